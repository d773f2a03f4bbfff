using System.Globalization;

namespace Quorlix.Look;

/// <summary>A whole number beside the picture of what it counts.</summary>
public sealed class Counter(Label label) : Component
{
    public int Value
    {
        get;
        set => (field, label.Text) = (value, value.ToString(CultureInfo.InvariantCulture));
    }
}
