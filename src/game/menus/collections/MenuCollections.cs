using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Menus;

/// <summary>The collections, which turn stars into the pieces of seven puzzles.</summary>
public sealed class MenuCollections : Component
{
    /// <summary>The panel, on a canvas of its own and stored hidden.</summary>
    public static MenuCollections Build(Action close) => new Node("MenuCollections", new MenuCollections(), new Canvas(DrawOrder.Windows),
        Widgets.Frame(1100, 600, Widgets.Title(""), Widgets.CloseButton(close))).Hidden().Get<MenuCollections>();

    public void InitText() => Node.SetText(Texts.Get("mg_boutoncollection"));

    protected override void Created() => InitText();
}
