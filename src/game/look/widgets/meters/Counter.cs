using System.Globalization;

namespace Quorlix.Look;

/// <summary>A whole number beside the picture of what it counts.</summary>
public sealed class Counter(Label label, Node icon) : Meter
{
    /// <summary>Setting it shows it at once.</summary>
    public int Value
    {
        get => (int)Target;
        set => MoveTo(value, 0);
    }

    /// <summary>Runs through the numbers on the way, and makes the picture jump.</summary>
    public void RollTo(int value, float seconds = 0.6f)
    {
        if (value != Value)
            icon.Punch();
        MoveTo(value, seconds);
    }

    protected override void Display(float value) => label.Text = ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);
}
