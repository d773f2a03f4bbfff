namespace Quorlix.Engine;

/// <summary>A picture's name: "ui/logo" is the file art/ui/logo.svg, "ui/icons#coin" a group on the sheet art/ui/icons.svg.</summary>
public readonly record struct Picture(string Name)
{
    public string Name { get => field ?? ""; } = Name;

    public static implicit operator Picture(string name) => new(name);

    public override string ToString() => Name;
}
