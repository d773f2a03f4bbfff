using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Menus;

/// <summary>The book of discoveries.</summary>
public sealed class MenuDecouvertes : Component
{
    /// <summary>The book, on a canvas of its own and stored hidden.</summary>
    public static MenuDecouvertes Build(Action close) =>
        Widgets.Window("MenuDecouvertes", 1100, 600, Widgets.Title(""), Widgets.CloseButton(close))
            .Add(new Canvas(DrawOrder.Windows), new MenuDecouvertes()).Hidden().Get<MenuDecouvertes>();

    public void InitText() => Node.SetText(Texts.Get("mg_boutondecouverte"));

    /// <summary>Takes the book away, then calls back. Says false, and does nothing, unless it was open.</summary>
    public bool Close(Action then) => Node.Get<Window>().Close(then);

    protected override void Created() => InitText();
}
