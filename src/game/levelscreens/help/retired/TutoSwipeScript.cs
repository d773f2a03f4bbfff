using Quorlix.Level;
using Quorlix.Pieces;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.LevelScreens;

/// <summary>The first form of the power-up lesson, which had no orva and asked for a swipe on each side.</summary>
public sealed class TutoSwipeScript(Master mControl) : Component
{
    /// <summary>The request for the right side.</summary>
    public required Node blocD { get; init; }

    /// <summary>The request for the left side.</summary>
    public required Node blocG { get; init; }

    /// <summary>The words on power-ups in general.</summary>
    public required Node infoGen { get; init; }

    /// <summary>The words on the wave.</summary>
    public required Node infoVague { get; init; }

    public required Node bouton { get; init; }

    public void BoutonExit()
    {
        SfxController.control.PlayBoutonStandard();
        mControl.ExitInfoDebut();
        Node.Remove();
    }

    protected override void Created() => Start(Teach());

    IEnumerable<Wait> Teach()
    {
        yield return Wait.For(Ask(HeroState.TestingRight, blocD));
        blocG.Show();
        yield return Wait.For(Ask(HeroState.TestingLeft, blocG));
        infoGen.Hide();
        infoVague.Show();
        mControl.menuControl.PowerUpContainer(FirstTimeHelp.WaveSide(PlayDataSP.control)).Show();
        yield return Wait.Seconds(1);
        bouton.Show();
    }

    IEnumerable<Wait> Ask(HeroState test, Node request)
    {
        yield return Wait.Seconds(1);
        mControl.pControl.State = test;
        yield return Wait.Until(() => mControl.pControl.State != test);
        request.Hide();
        yield return Wait.Seconds(1);
    }
}
