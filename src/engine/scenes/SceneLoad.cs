namespace Quorlix.Engine;

/// <summary>A scene that has been asked for and waits to be let in.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    public bool IsAllowed { get; private set; }

    public void Allow() => IsAllowed = true;
}
