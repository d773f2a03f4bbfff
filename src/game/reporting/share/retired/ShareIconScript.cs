namespace Quorlix.Reporting;

/// <summary>Chooses among the share signs of several systems: always the second.</summary>
public sealed class ShareIconScript(params Picture[] icons) : Component
{
    protected override void Created() => Node.Get<Sprite>().Picture = icons[1];
}
