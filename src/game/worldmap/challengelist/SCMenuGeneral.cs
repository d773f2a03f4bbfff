using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.WorldMap;

/// <summary>The window that lists the challenges, in the main menu.</summary>
/// <param name="starsCurrent">Shows how many challenges are finished.</param>
/// <param name="starsTotal">Shows how many are unlocked.</param>
public sealed class SCMenuGeneral(Node starsCurrent, Node starsTotal) : Component
{
    ScrollView Scroller => field ??= Node.All<ScrollView>().Single();

    /// <summary>Remembers where the list stands, until the game is closed.</summary>
    public void RecPosSCMenu() => PlayDataSP.control.posScrollerSCFenetre = Scroller.Progress;

    protected override void Shown()
    {
        var data = PlayDataSP.control;
        starsCurrent.SetText($"{data.superStars}");
        starsTotal.SetText($"/{data.sCprogress.TakeWhile(best => best != ChallengeProgress.Locked).Count()}");
        Scroller.Progress = data.posScrollerSCFenetre;
    }
}
