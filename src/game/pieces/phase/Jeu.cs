using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Pieces;

/// <summary>The phase driver of a level. This half sets an attempt up and throws it; the other half deals with its outcome.</summary>
public sealed partial class Jeu(RefHolder field, IPlayDirector mControl, IPlayHud? menuControl, Bonus powerUps) : PhaseDriver(field)
{
    const float SideInterval = 0.2f;
    const float SideGateSeconds = 0.5f;
    const float ThrowVolume = 0.8f;
    const float ShieldBurstForce = 400;
    const float BannerHeight = -1.7f;

    /// <summary>Where the orvas of a side throw wait for their turn, out of sight.</summary>
    static readonly Vector2 Wings = new(-5, 5);

    readonly NumberBannerView banner = new();
    BallPools? pools;

    public Bonus bonus => powerUps;

    /// <summary>The colour that has to be caught; null while any will do.</summary>
    public BallType? couleurActive { get; internal set; }

    /// <summary>The number that has to be caught next.</summary>
    public BallType chiffreAttendu { get; internal set; }

    /// <summary>The shop is open over the continue offer, and a lost phase must wait.</summary>
    public bool shopIsOpen { get; set; }

    public override bool IsLastPhase => mControl.currentPhase == mControl.nbPhases - 1;

    BallPools Pools => pools ?? throw new InvalidOperationException($"{nameof(Initialisation)} must come before the first phase.");

    /// <summary>Makes all the orvas of the level. Called once, when the director knows its phases.</summary>
    public void Initialisation()
    {
        pools = new BallPools(mControl.listeLancer, CreateBall);
        rH.Fx.Node.Add(Node.InPixels("Captation123", banner));
    }

    /// <summary>The shield bursts, and throws every orva up and away from the ring.</summary>
    public void GeneralKick()
    {
        var ring = rH.pControl.dynAnneau.Node.WorldPosition;
        foreach (var ball in InPlay)
        {
            var away = ball.Position == ring ? Vector2.Zero : Vector2.Normalize(ball.Position - ring);
            ball.rb.AddForce(ShieldBurstForce * (away + Vector2.UnitY) / 2);
        }
    }

    /// <summary>Shows the number just caught over the hero.</summary>
    /// <param name="isFinal">It ends its series.</param>
    internal void CaptationNumerote(int numero, bool isFinal)
    {
        banner.Node.At(rH.pControl.Node.X, BannerHeight);
        banner.Announce(numero, isFinal);
        SfxController.control.Play(isFinal ? Sounds.Orvas.CatchLastNumber : Sounds.Orvas.CatchNumber, 0.6f);
    }

    /// <summary>Brings one more split orva into play, which has to be caught like the others.</summary>
    internal CouleurScript AddHalf()
    {
        var half = (CouleurScript)Pools.Take(BallType.Split);
        Enlist(half);
        half.Node.Show();
        return half;
    }

    protected internal override bool TryShield()
    {
        if (!mControl.bouclierActif)
            return false;

        mControl.DestroyBouclier();
        return true;
    }

    protected override void Shown()
    {
        (shopIsOpen, couleurActive, chiffreAttendu) = (false, null, BallType.One);
        menuControl?.Ready();
        Pools.TakeAllBack();
        Begin(mControl.currentLancer.listeBoule.Select(boule => Pools.Take(boule.type)));
        Start(WaitAndLaunch(mControl.currentLancer));
    }

    protected override void Hidden()
    {
        base.Hidden();
        bonus.ResetBonus();
        menuControl?.IntermedePierreOff();
    }

    protected override void OrvaGobe() => mControl.OrvaGobe();

    protected override void LancerInvalide() => mControl.LancerInvalide();

    protected override void EndWaiting()
    {
        base.EndWaiting();
        foreach (var side in bonus.FilledSides)
            menuControl?.LightOnBonus(side);
        menuControl?.Go();
    }

    BouleScript CreateBall(BallType type)
    {
        BouleScript ball = type switch
        {
            >= BallType.One and <= BallType.Five => new UnDeuxTroisScript(rH, type, this),
            >= BallType.Red and <= BallType.Blue => new RVBScript(rH, type, this),
            BallType.Black => new NoirScript(rH),
            BallType.Switching => new BlancNoirScript(rH),
            BallType.Lock => new LockScript(rH),
            _ => new BlancScript(rH, type),
        };
        Component? modifier = type switch
        {
            BallType.StopAndGo => new StopAndGo(rH, ball),
            BallType.Spin => new CurvyFinal(ball),
            BallType.Split => new SplittingMod(rH, (CouleurScript)ball, this),
            _ => null,
        };
        return ball.Store(modifier);
    }

    IEnumerable<Wait> WaitAndLaunch(DataLancer phase)
    {
        if (phase.typeLancer != ThrowType.Centre)
            yield return Wait.Seconds(readyWait);

        foreach (var (ball, boule) in listeBoule.Zip(phase.listeBoule))
        {
            ball.Node.Show();
            ball.Equip(boule);
        }

        var launches = lanceur.CreateData(phase.typeLancer, nbBoule);
        if (phase.typeLancer == ThrowType.Bottom)
        {
            ThrowFromBottom(launches);
            JingleController.control.Play(Sounds.Orvas.Throw, ThrowVolume);
        }
        else
        {
            yield return Wait.For(phase.typeLancer == ThrowType.Sides ? ThrowFromSides(launches) : ThrowFromCentre(launches));
        }
    }

    IEnumerable<Wait> ThrowFromSides(Launch[] launches)
    {
        rH.checkEnterLeft.Node.IsShown = rH.checkEnterRight.Node.IsShown = true;
        foreach (var ball in listeBoule)
        {
            ball.Entrance.ComeThroughWalls();
            ball.HoldAt(Wings);
        }

        for (var i = 0; i < nbBoule; i++)
        {
            listeBoule[i].Throw(launches[i]);
            listeBoule[i].View.Appear();
            rH.Fx.Play(Effects.Sparkle, launches[i].Position);
            SfxController.control.Play(Sounds.Orvas.Throw, ThrowVolume);
            yield return Wait.Seconds(SideInterval);
        }

        // The first orvas of a long throw may already have decided the phase.
        if (!IsOver)
            EndWaiting();
        yield return Wait.Seconds(SideGateSeconds);
        rH.checkEnterLeft.Node.IsShown = rH.checkEnterRight.Node.IsShown = false;
    }

    IEnumerable<Wait> ThrowFromCentre(Launch[] launches)
    {
        foreach (var (ball, launch) in listeBoule.Zip(launches))
        {
            ball.HoldAt(launch.Position);
            if (ball is CouleurScript)
                ball.View.Highlight();
            ball.View.Appear();
        }

        yield return Wait.Seconds(readyWait);
        foreach (var (ball, launch) in listeBoule.Zip(launches))
            ball.Throw(launch);
        SfxController.control.Play(Sounds.Orvas.Throw);
        EndWaiting();
    }
}
