namespace Quorlix.Look;

/// <summary>An orva's eyes and mouth, in the units of its drawing. It blinks by itself, and a passing expression wears off.</summary>
sealed class OrvaFaceView : Component
{
    const float MouthDrop = 24;
    const float BlinkSeconds = 0.16f;

    readonly Sprite eyes = new(OrvaFace.Smiling.Eyes);
    readonly Sprite mouth = new(OrvaFace.Smiling.Mouth);
    OrvaFace current = OrvaFace.Smiling;
    float passingSeconds;
    float untilBlink;

    /// <summary>The expression that it comes back to.</summary>
    public OrvaFace Resting
    {
        get;
        set
        {
            field = value;
            Pull(value, 0);
        }
    } = OrvaFace.Smiling;

    public void Pull(OrvaFace face, float seconds) =>
        (current, eyes.Picture, mouth.Picture, passingSeconds) = (face, face.Eyes, face.Mouth, seconds);

    protected override void Attached() => Node.Add(new Node("eyes", eyes), new Node("mouth", mouth).At(0, -MouthDrop));

    protected override void Shown() => AwaitBlink();

    protected override void Frame()
    {
        if (passingSeconds > 0 && (passingSeconds -= Time.Delta) <= 0)
            Pull(Resting, 0);

        untilBlink -= Time.Delta;
        if (untilBlink < -BlinkSeconds)
            AwaitBlink();

        var closed = untilBlink < 0 && current.Blinks ? float.SinPi(-untilBlink / BlinkSeconds) : 0;
        eyes.Node.Scale = new(1, 1 - 0.9f * closed);
    }

    void AwaitBlink() => untilBlink = Game.Chance.Looks.Between(1, 4);
}
