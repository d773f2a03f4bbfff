namespace Quorlix.Reporting;

/// <summary>The pop-up that offers to share the game's page.</summary>
public sealed class ShareTheGameScript : Component
{
    public static void Open() => Game.Current.Scenes.Root.Add(new Node("ShareTheGame", new ShareTheGameScript()));
}
