namespace Quorlix;

/// <summary>Puts Quorlix on an engine: its scenes by name, and the first of them.</summary>
public static class QuorlixGame
{
    const string StartScene = "start";

    public static void Launch(Game game)
    {
        game.Scenes.Register(StartScene, () => new Node(StartScene, new Node("Canvas", new Canvas(0), new Node("Logo", new Sprite("ui/logo")))));
        game.Scenes.Load(StartScene);
    }
}
