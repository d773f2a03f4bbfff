namespace Quorlix.WorldMap;

/// <summary>The Go button, which stands over the selected marker.</summary>
public sealed class PastilleGo(MenuMonde menuControl) : Component
{
    public void GoPressed() => menuControl.GoPressed();
}
