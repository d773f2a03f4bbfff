namespace Quorlix.Workbench;

/// <summary>How well the autopilot plays. All skills think alike; they differ in how late and how truly they see.</summary>
/// <param name="ReactionFrames">From seeing something to the first key that answers it.</param>
/// <param name="AimError">By how much it typically misjudges where an orva is, in world units.</param>
public sealed record Skill(string Name, int ReactionFrames, float AimError)
{
    public static Skill Expert { get; } = new("expert", ReactionFrames: 0, AimError: 0);

    public static Skill Casual { get; } = new("casual", ReactionFrames: 15, AimError: 0.12f);

    public static IReadOnlyList<Skill> All { get; } = [Expert, Casual];
}
