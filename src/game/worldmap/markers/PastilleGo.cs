/*
 * Builds the Go button as a sign pinned at a given spot by a marker, and hands its press on to the
 * map menu.
 */
using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.WorldMap;

/// <summary>The Go button, which stands by the selected marker.</summary>
public sealed class PastilleGo(MenuMonde menuControl) : Component
{
    public static readonly Vector2 Size = new(132, 70);

    public void GoPressed() => menuControl.GoPressed();

    internal Node Build(SignSpot spot) => PinnedSign.Build("Go",
        Widgets.Button(Texts.Key("map_go"), GoPressed, Shortcut.Main, width: Size.X, height: Size.Y), spot).Add(this);
}
