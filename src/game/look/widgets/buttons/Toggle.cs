namespace Quorlix.Look;

/// <summary>The look of a switch: its knob slides over, and its track lights up.</summary>
public sealed class Toggle(Node lit, Node knob) : Component
{
    const float Travel = 27;
    const float Seconds = 0.16f;

    float progress;

    public bool IsOn { get; set; }

    protected override void Shown() => Pose(IsOn ? 1 : 0);

    protected override void Frame() => Pose(progress + (IsOn ? 1 : -1) * Time.RealDelta / Seconds);

    void Pose(float share)
    {
        progress = Math.Clamp(share, 0, 1);
        lit.Alpha = progress;
        knob.X = float.Lerp(-Travel, Travel, Ease.Smooth.At(progress));
    }
}
