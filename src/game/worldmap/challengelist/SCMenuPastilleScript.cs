using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.WorldMap;

/// <summary>One entry of the list of challenges: it shows the best run, and leads to the challenge on the map.</summary>
/// <param name="SCmenu">The list.</param>
/// <param name="challengeNumber">From 1.</param>
public sealed class SCMenuPastilleScript(SCMenuGeneral SCmenu, int challengeNumber) : Component
{
    const float LockedAlpha = 0.2f;
    const float LeavingSeconds = 0.15f;

    bool clicked;

    /// <summary>The gauge, with a stone lit for each level of the best run.</summary>
    public required Sprite jauge { private get; init; }

    public required Node badgeNew { private get; init; }

    /// <summary>The mark of a finished challenge.</summary>
    public required Node tick { private get; init; }

    /// <summary>The light behind an entry that the arrow keys have picked.</summary>
    public required Node mark { private get; init; }

    public bool IsOpen => Best != ChallengeProgress.Locked;

    static PlayDataSP Data => PlayDataSP.control;

    ref int Best => ref Data.sCprogress[challengeNumber - 1];

    public void SectionPressed()
    {
        if (clicked)
            return;
        clicked = true;
        SfxController.control.PlayBoutonStandard();
        Data.sCCurrentSection = challengeNumber;
        if (Best == ChallengeProgress.Open)
            Best = ChallengeProgress.Selected;
        Data.currentWorldNumber = new ChallengeSection(challengeNumber).World;
        SCmenu.RecPosSCMenu();
        After(LeavingSeconds, () => Game.Scenes.Load(SceneName.WorldMap));
    }

    /// <summary>Lights the entry, and lets Enter press it, or puts it back as it was.</summary>
    public void Pick(bool isPicked)
    {
        mark.IsShown = isPicked;
        Node.Get<Button>().Shortcut = isPicked ? Shortcut.Main : Shortcut.None;
    }

    protected override void Shown()
    {
        clicked = false;
        var isLocked = Best == ChallengeProgress.Locked;
        jauge.Picture = ChallengeListView.GaugeOf(Math.Max(0, Best));
        badgeNew.IsShown = Best == ChallengeProgress.Open;
        tick.IsShown = Best == ChallengeProgress.Completed;
        Node.Alpha = isLocked ? LockedAlpha : 1;
        Node.Get<Button>().IsInteractable = !isLocked;
    }
}
