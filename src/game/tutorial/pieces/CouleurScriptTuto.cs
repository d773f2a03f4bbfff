using Quorlix.Pieces;
using Quorlix.Player;

namespace Quorlix.Tutorial;

/// <summary>A tutorial orva that has to be caught. The head never pushes it off: any touch counts, unless the line is up.</summary>
public abstract class CouleurScriptTuto(RefHolder field, BallType type) : CouleurScript(field, type)
{
    /// <summary>It is on the head, and will be dealt with once the line is down and it falls.</summary>
    bool kickLoaded;

    protected override (float Knock, float Wall) Volumes => BouleScriptTuto.Volumes;

    protected override void Hidden() => kickLoaded = false;

    protected override void TriggerEntered(Collider other)
    {
        if (other != rH.tetePerso || jeu.IsOver)
            return;

        kickLoaded = rH.pControl.isLining;
        if (!kickLoaded)
            MeetHead();
    }

    protected override void TriggerStayed(Collider other)
    {
        if (kickLoaded && rb.Velocity.Y < 0)
            TriggerEntered(other);
    }
}
