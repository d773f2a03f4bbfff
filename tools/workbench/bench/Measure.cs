namespace Quorlix.Workbench;

/// <summary>One figure of the bench, with its target if it has one.</summary>
public sealed record Measure(string Name, double Value, string Unit)
{
    public double? AtMost { get; init; }

    public double? AtLeast { get; init; }

    public bool IsMet => !(Value > AtMost || Value < AtLeast);

    public override string ToString() =>
        $"{Name,-58} {Value,10:0.###} {Unit}{AtMost:' (at most '0.###')'}{AtLeast:' (at least '0.###')'}";
}
