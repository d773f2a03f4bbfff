namespace Quorlix.Economy;

/// <summary>The countdown on a special offer's notice, which takes the notice away when no time is left.</summary>
public sealed class ChronoOffreCompteur : ChronoOffre
{
    public void InitTimer() => ResetChrono();

    protected override void Attached() => RanOut += Node.Hide;
}
