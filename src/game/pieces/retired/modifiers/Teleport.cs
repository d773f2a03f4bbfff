namespace Quorlix.Pieces;

/// <summary>Now and then moves an orva somewhere else in the upper half of the field, at the same speed.</summary>
public sealed class Teleport : ExperimentalModifier
{
    const float meanTime = 3, timeDispersion = 1;
    const float Reach = 3.25f, Highest = 3;

    float nextJump;

    protected override void Shown() => DrawNextJump();

    protected override void PhysicsStep()
    {
        if (!RunsOut(ref nextJump))
            return;

        DrawNextJump();
        rb.Position = new(Dice.Between(-Reach, Reach), Dice.Between(0, Highest));
    }

    void DrawNextJump() => nextJump = Dice.Between(meanTime - timeDispersion, meanTime + timeDispersion);
}
