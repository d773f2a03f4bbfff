namespace Quorlix.Menus;

public sealed partial class MenuGeneralScript
{
    /// <summary>Shows the collections only once the look up to the sky is over.</summary>
    public void VersMenuCollection() => After(0.55f, view.Collections.Node.Show);
}
