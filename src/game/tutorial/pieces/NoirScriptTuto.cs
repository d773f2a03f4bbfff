using Quorlix.Pieces;

namespace Quorlix.Tutorial;

/// <summary>The tutorial's black orva, which strikes whichever way it is flying.</summary>
public sealed class NoirScriptTuto(RefHolder field) : NoirScript(field)
{
    protected override (float Knock, float Wall) Volumes => BouleScriptTuto.Volumes;

    protected override bool Wobbles => false;

    /// <summary>The play is won: it no longer meets the hero or his line, and simply falls out.</summary>
    public override void Disarm()
    {
        Layer = Layers.Disarmed;
        Unsting();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other == rH.tetePerso && !jeu.IsOver)
            Strike();
    }
}
