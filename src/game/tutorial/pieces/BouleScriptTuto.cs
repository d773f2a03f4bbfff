namespace Quorlix.Tutorial;

/// <summary>What the tutorial's white and black orvas have in common, beyond being orvas.</summary>
static class BouleScriptTuto
{
    /// <summary>With so few in the air, their knocks can be louder than in a level.</summary>
    public static readonly (float Knock, float Wall) Volumes = (0.7f, 1);
}
