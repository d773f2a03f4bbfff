namespace Quorlix.Engine;

/// <summary>The name of a picture: "hub/logo" is the file art/hub/logo.svg, and "ui/icons#coin" a group on the sheet art/ui/icons.svg.</summary>
public readonly record struct Picture(string Name)
{
    public string Name { get => field ?? ""; } = Name;

    public static implicit operator Picture(string name) => new(name);

    public override string ToString() => Name;
}
