using Quorlix.Look;

namespace Quorlix.Pieces;

/// <summary>The bursts that belong to a place rather than to an orva. Each has a few copies, which take turns.</summary>
public sealed class FieldEffects : Component
{
    /// <summary>The height at which what happens below the screen is shown.</summary>
    public const float Floor = -3.75f;

    /// <summary>The usual number of copies.</summary>
    public const int MostAtOnce = 7;

    readonly Dictionary<Effect, Queue<Particles>> copies = [];

    /// <param name="facing">The side toward which an effect drawn for the right is turned.</param>
    public void Play(Effect effect, Vector2 position, Side facing = Side.Right, int mostAtOnce = MostAtOnce)
    {
        if (!copies.TryGetValue(effect, out var queue))
            copies[effect] = queue = new(mostAtOnce);

        var particles = queue.TryPeek(out var oldest) && (!oldest.IsPlaying || queue.Count == mostAtOnce) ? queue.Dequeue() : Add(effect);
        queue.Enqueue(particles);
        particles.Node.Scale = new Vector2((int)facing, 1) / Camera.PixelsPerUnit;
        particles.PlayAt(position);
    }

    Particles Add(Effect effect)
    {
        Node.Add(new Node(effect.Name, effect.Create().As(out var particles)));
        return particles;
    }
}
