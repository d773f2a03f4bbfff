using Quorlix.Look;

namespace Quorlix.Pieces;

/// <summary>The protect power-up, which runs while its node is shown: orvas whose turn has not come bounce instead of killing.</summary>
sealed class Protection(RefHolder rH) : Component
{
    /// <summary>Two numbered orvas are in play, or two colours.</summary>
    public bool ProtectIsUseful => Numbered.Count() > 1 || Coloured.DistinctBy(ball => ball.Type).Count() > 1;

    IEnumerable<UnDeuxTroisScript> Numbered => rH.jeu.InPlay.OfType<UnDeuxTroisScript>();

    IEnumerable<RVBScript> Coloured => rH.jeu.InPlay.OfType<RVBScript>();

    /// <param name="auraPlace">Where its leaves rise for as long as it runs.</param>
    public void Cast(Vector2 auraPlace)
    {
        Node.At(auraPlace).Show();
        if (Numbered.Count() > 1)
            Protect(Numbered.Where(ball => !ball.IsDue));

        // While any colour would do, the first in play is left free.
        if (Coloured.FirstOrDefault(ball => ball.IsDue) is { } free)
            Protect(Coloured.Where(ball => ball.Type != free.Type));
    }

    protected override void Attached() => Node.Add(
        new AudioSource { Clip = Sounds.PowerUps.ProtectHum, Loop = true, PlaysWhenShown = true },
        Node.InPixels("Aura", Effects.ProtectAura.CreatePlaying()));

    static void Protect(IEnumerable<CouleurScript> balls)
    {
        foreach (var ball in balls)
            ball.isProtected = true;
    }
}
