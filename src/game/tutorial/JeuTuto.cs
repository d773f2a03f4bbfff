/*
 * Runs one throw each time its node is shown. Shown picks the orvas of the current step,
 * WaitAndLaunch throws them, and Victoire or Defaite waits for the field to clear before telling
 * MasterTuto. MasterTuto then hides the node, and shows it again when another attempt is due, so a
 * retry comes back through Shown. Initialisation has to run before the first showing, because
 * Shown picks orvas from the pool by index.
 */
using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Services;
using static Quorlix.Tutorial.TutorialStep;

namespace Quorlix.Tutorial;

/// <summary>The tutorial's phase driver, which takes its orvas from the step instead of from a level.</summary>
public sealed class JeuTuto : PhaseDriver
{
    /// <summary>
    /// One launch for each orva of a pair, with opposite sideways values so that the two part.
    /// </summary>
    static readonly Launch[] Apart = [new(new(-0.21875f, -8.5f), new(-3, 18)), new(new(0.71875f, -8.5f), new(3, 18))];

    readonly MasterTuto mControl;
    readonly PhaseSignals signals;

    /// <summary>Two white orvas, then two black ones.</summary>
    BouleScript[] pool = [];

    internal JeuTuto(RefHolder field, MasterTuto master, PhaseSignals signals)
        : base(field) => (mControl, this.signals) = (master, signals);

    /// <summary>
    /// The phase counts from 0: with three phases, this is true at 2.
    /// </summary>
    public override bool IsLastPhase => mControl.currentPhase + 1 == mControl.nbPhases;

    protected override Effect CatchEffect => IsLastPhase ? Effects.LastCatch : Effects.Catch;

    bool IsPair => mControl.stepTuto is TwoWhitesWithoutLine or TwoWhites;

    /// <summary>Makes the orvas.</summary>
    public void Initialisation() => pool =
        [new BlancScriptTuto(rH).Store(), new BlancScriptTuto(rH).Store(), new NoirScriptTuto(rH).Store(), new NoirScriptTuto(rH).Store()];

    protected override void Shown()
    {
        JingleController.control.Ready();
        signals.Ready();
        // Indexes 0 and 1 are white, 2 and 3 black. The default serves both steps with two whites.
        Begin(mControl.stepTuto switch
        {
            OneWhite => [pool[0]],
            OneBlack => [pool[0], pool[2]],
            TwoBlacks => [pool[0], pool[2], pool[3]],
            _ => [pool[0], pool[1]],
        });
        Start(WaitAndLaunch());
    }

    protected override void EndWaiting()
    {
        base.EndWaiting();
        JingleController.control.Go();
        signals.Go();
    }

    protected override void Victoire()
    {
        SfxController.control.Play(Sounds.Phases.Yeah, 0.8f);
        base.Victoire();
        if (mControl.stepTuto == TwoBlacks)
        {
            JingleController.control.VictoireJingle();
            MusicController.control.FadeToSilence(0.5f);
            signals.victoireObj.Show();
            mControl.Excellent();
        }
        else if (mControl.stepTuto != TwoWhitesWithoutLine)
        {
            // Winning the play that is meant to be lost earns no praise, since VictoirePhase has
            // it thrown again.
            mControl.Great();
        }

        Start(Gagne());
    }

    protected override void Defaite()
    {
        base.Defaite();
        Start(Perdu());
        if (mControl.stepTuto == TwoWhitesWithoutLine)
            mControl.Oops();
    }

    /// <summary>
    /// The master hides and shows this node, which runs Shown again without counting another
    /// attempt.
    /// </summary>
    protected override void LancerInvalide() => mControl.LancerInvalide();

    IEnumerable<Wait> WaitAndLaunch()
    {
        yield return Wait.Seconds(readyWait);
        SfxController.control.Play(Sounds.Orvas.Throw);
        foreach (var ball in listeBoule)
            ball.Node.Show();

        // Pairs use the fixed launches. The other steps take theirs from the level's data, for the
        // number of orvas in play.
        ThrowFromBottom(IsPair ? Apart : lanceur.CreateData(mControl.currentLancer.typeLancer, nbBoule));
    }

    IEnumerable<Wait> Gagne()
    {
        yield return Wait.For(FieldCleared(timeWinningToWaiting));
        mControl.VictoirePhase();
    }

    IEnumerable<Wait> Perdu()
    {
        yield return Wait.For(FieldCleared(timeDyingToWaiting));
        // Has to come before DefaitePhase, which may show the node and begin the next attempt at
        // once.
        Revive();
        mControl.DefaitePhase();
    }
}
