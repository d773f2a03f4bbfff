namespace Quorlix.Tests;

static class LevelWatching
{
    public static int LitHearts(this Host host) =>
        host.Node("Vies").Branch(shownOnly: true).Count(node => node is { Name: "Heart", Scale.X: > 0.5f });

    /// <summary>Waits for the level to load a scene, which is emptied so that nothing of its own runs.</summary>
    public static double SecondsToLeaveFor(this Host host, string scene)
    {
        host.Game.Scenes.Register(scene, () => new Node(scene));
        return host.WaitForScene(scene);
    }
}
