namespace Quorlix.Engine;

/// <summary>
/// A service that exists once in a game and lives through scene loads, with its node and all below it. The first to be created
/// takes the place; a later one removes its own node.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>The instance of the game running on this thread.</summary>
    public static T control => controlOrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name} yet.");

    /// <summary>The instance, or null before it is created and after its node is removed.</summary>
    public static T? controlOrNull =>
        Game.Current.Singletons.GetValueOrDefault(typeof(T)) is T { Node.IsRemoved: false } found ? found : null;

    protected sealed override void Created()
    {
        if (controlOrNull is not null)
        {
            Node.Remove();
            return;
        }

        Game.Singletons[typeof(T)] = this;
        Game.Scenes.Persist(Node);
        Installed();
    }

    /// <summary>Created, for the one instance that stays.</summary>
    protected virtual void Installed()
    {
    }
}
