using Quorlix.Look;

namespace Quorlix.Pieces;

/// <summary>
/// One attempt at a phase, from the showing of its node to its hiding: the counters and flags that the orvas report to, and what a
/// victory and a defeat do to the field. What is thrown, and who hears of the outcome, is left to levels and to the tutorial.
/// </summary>
public abstract class PhaseDriver : Component
{
    /// <summary>The pause before a throw.</summary>
    protected const float readyWait = 1;

    /// <summary>The least time from a victory to the end of the attempt.</summary>
    protected const float timeWinningToWaiting = 3;

    /// <summary>The least time from a death to the end of the attempt.</summary>
    protected const float timeDyingToWaiting = 3;

    /// <summary>A bottom throw that is not all in after this long is void.</summary>
    const float EntrySeconds = 2;

    const float SluggishDrag = 6;
    const float SluggishSeconds = 0.4f;

    readonly List<BouleScript> balls = [];

    protected PhaseDriver(RefHolder rH) => (this.rH, lanceur) = (rH, new Lancer(Game.Chance.Rules));

    /// <summary>The orvas of the attempt in the order of their throw, then the halves that splits added; in play or not.</summary>
    public IReadOnlyList<BouleScript> listeBoule => balls;

    public IEnumerable<BouleScript> InPlay => balls.Where(static ball => ball.IsRunning);

    /// <summary>The orvas thrown.</summary>
    public int nbBoule { get; private set; }

    /// <summary>The orvas still in play.</summary>
    public int nbBouleEnJeu { get; private set; }

    /// <summary>The orvas still to catch.</summary>
    public int nbBouleActiveEnJeu { get; private set; }

    /// <summary>The orvas that have cleared the bottom gate.</summary>
    public int nbPasseTrigger { get; private set; }

    /// <summary>The orvas caught in this attempt.</summary>
    public int Caught { get; private set; }

    public Death typeOfDeath { get; private set; }

    public bool isDead => typeOfDeath != Death.None;

    public bool isVictorious { get; private set; }

    public bool IsOver => isDead || isVictorious;

    public abstract bool IsLastPhase { get; }

    protected RefHolder rH { get; }

    protected Lancer lanceur { get; }

    protected virtual Effect CatchEffect => isVictorious ? Effects.LastCatch : Effects.Catch;

    /// <summary>Makes the orvas that have to be caught sluggish for a moment, while the hero is busy with a power-up.</summary>
    public void FixBonus() => Start([Wait.Tween(SluggishSeconds, ViscosityChange)]);

    /// <summary>An orva has cleared the bottom gate.</summary>
    internal void CountEntry()
    {
        if (++nbPasseTrigger != nbBoule)
            return;

        rH.checkEnterDown.Node.Hide();
        if (!IsOver)
            EndWaiting();
    }

    /// <summary>An orva goes into the ring. It leaves play afterwards, so a victory starts with it still counted.</summary>
    internal void Captation(CouleurScript ball)
    {
        nbBouleActiveEnJeu--;
        Caught++;
        OrvaGobe();
        if (nbBouleActiveEnJeu == 0)
            Victoire();

        var ring = rH.pControl.dynAnneau;
        ring.Swallow(ball.View.Look, ball.Position);
        rH.Fx.Play(CatchEffect, ring.Node.WorldPosition);
    }

    /// <summary>An orva has struck the hero or fallen out. Only the first death of an attempt counts, and none after a victory.</summary>
    internal void CountDeath(Death death)
    {
        if (IsOver)
            return;

        typeOfDeath = death;
        Defaite();
    }

    internal void CountExit() => nbBouleEnJeu--;

    /// <summary>One orva takes another's place in play.</summary>
    internal void Substitute(BouleScript leaving, BouleScript entering)
    {
        balls.Remove(leaving);
        nbBouleActiveEnJeu -= leaving is CouleurScript ? 1 : 0;
        leaving.LeavePlay();
        Enlist(entering);
    }

    /// <summary>Takes a deadly blow on the shield, if one is up.</summary>
    protected internal virtual bool TryShield() => false;

    /// <summary>Starts the attempt's accounts, with these orvas still hidden.</summary>
    protected void Begin(IEnumerable<BouleScript> thrown)
    {
        balls.Clear();
        (typeOfDeath, isVictorious, Caught, nbPasseTrigger, nbBouleEnJeu, nbBouleActiveEnJeu) = (Death.None, false, 0, 0, 0, 0);
        foreach (var ball in thrown)
            Enlist(ball);
        nbBoule = balls.Count;
    }

    protected void Enlist(BouleScript ball)
    {
        balls.Add(ball);
        nbBouleEnJeu++;
        nbBouleActiveEnJeu += ball is CouleurScript ? 1 : 0;
    }

    /// <summary>Sends the orvas, shown by now, up through the hero and the bottom gate.</summary>
    protected void ThrowFromBottom(IReadOnlyList<Launch> launches)
    {
        rH.checkEnterDown.Node.Show();
        for (var i = 0; i < nbBoule; i++)
        {
            balls[i].Entrance.ComeFromBelow();
            balls[i].Throw(launches[i]);
        }

        After(EntrySeconds, TestLancer);
    }

    /// <summary>Waits for a least time, and then for the last orva to leave.</summary>
    protected IEnumerable<Wait> FieldCleared(float seconds)
    {
        yield return Wait.Seconds(seconds);
        yield return Wait.Until(() => nbBouleEnJeu == 0);
    }

    /// <summary>Brings the hero round after a death.</summary>
    protected void Revive()
    {
        rH.pControl.DizzyToWaiting();
        rH.tetePerso.IsEnabled = true;
    }

    /// <summary>An orva is caught.</summary>
    protected virtual void OrvaGobe()
    {
    }

    /// <summary>The throw is over, and the hero gets full control.</summary>
    protected virtual void EndWaiting() => rH.pControl.EndWaiting();

    /// <summary>The phase is won: the black orvas lose their sting, and the hero cheers.</summary>
    protected virtual void Victoire()
    {
        isVictorious = true;
        foreach (var black in InPlay.OfType<NoirScript>())
            black.Disarm();
        rH.pControl.GestionVictoire();
    }

    /// <summary>The phase is lost: the hero reels, and nothing can touch him any more.</summary>
    protected virtual void Defaite()
    {
        rH.pControl.GestionDefaite(typeOfDeath);
        rH.tetePerso.IsEnabled = false;
    }

    /// <summary>The throw is void, and has to be made again.</summary>
    protected abstract void LancerInvalide();

    protected override void Hidden()
    {
        foreach (var ball in balls)
            ball.Node.Hide();
        foreach (var fixture in (ReadOnlySpan<Collider>)[rH.checkEnterDown, rH.checkEnterLeft, rH.checkEnterRight, rH.ligneFixe])
            fixture.Node.Hide();
        rH.tetePerso.IsEnabled = true;
    }

    void TestLancer()
    {
        if (nbPasseTrigger == nbBoule)
            return;

        if (!IsOver)
        {
            LancerInvalide();
            return;
        }

        // Too late to throw again: the outcome stands, and an orva that never came in must not hold it up.
        foreach (var straggler in InPlay.Where(ball => !ball.Entrance.IsIn))
            straggler.LeavePlay();
    }

    void ViscosityChange(float progress)
    {
        var drag = float.Lerp(SluggishDrag, Tuning.BallDrag, Math.Abs(2 * progress - 1));
        foreach (var ball in balls)
        {
            if (ball is CouleurScript)
                ball.rb.Drag = drag;
        }
    }
}
