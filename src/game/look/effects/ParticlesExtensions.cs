namespace Quorlix.Look;

public static class ParticlesExtensions
{
    /// <summary>Moves the effect's node to a point of the world, and plays it there afresh.</summary>
    public static void PlayAt(this Particles particles, Vector2 worldPosition)
    {
        particles.Clear();
        particles.Node.WorldPosition = worldPosition;
        particles.Play();
    }
}
