using Quorlix.Pieces;

namespace Quorlix.Tutorial;

/// <summary>The tutorial's black orva, which strikes whichever way it is flying.</summary>
public sealed class NoirScriptTuto(RefHolder field) : NoirScript(field)
{
    protected override (float Knock, float Wall) Volumes => BouleScriptTuto.Volumes;

    protected override void TriggerEntered(Collider other)
    {
        if (other == rH.tetePerso && !jeu.IsOver)
            Strike();
    }
}
