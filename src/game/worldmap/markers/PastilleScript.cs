using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.WorldMap;

/// <summary>A level's marker. In the challenge view it shows the best run instead, and the first of the five starts a new one.</summary>
public sealed class PastilleScript : Component
{
    const float BestDelay = 0.5f;

    readonly MenuMonde menuControl;
    readonly MarkerView view;

    public PastilleScript(MenuMonde menuControl, int levelNumber)
    {
        (this.menuControl, this.levelNumber) = (menuControl, levelNumber);
        view = new MarkerView(this, Code.Stars);
    }

    public int levelNumber { get; }

    public MarkerLook Look => view.Look;

    /// <summary>Its level can be selected: it is open, and no animation of the map is waiting to open it.</summary>
    public bool IsPressable => view.IsPressable;

    /// <summary>While a Go button is out, the main key is its own.</summary>
    public bool GivesWayToGo
    {
        set => view.IsMain = !value && menuControl.Challenge is null && Code == Progress.Open;
    }

    static PlayDataSP Data => PlayDataSP.control;

    Progress Code => Data.progressList[levelNumber - 1];

    /// <summary>The tutorial and the last world give no stars, and so show no empty ones.</summary>
    bool HasStars => Code > Progress.Won || (Code.IsWon && levelNumber != MenuMonde.TutorialLevel && !menuControl.IsLastWorld);

    public void PastillePressed()
    {
        if (menuControl.Challenge is not null)
            return;

        SfxController.control.Play(Sounds.Map.Marker, 0.8f);
        menuControl.Select(levelNumber);
    }

    /// <summary>Opens the marker that waited for the map's animation.</summary>
    public void UnlockPastille()
    {
        view.Look = MarkerLook.Open;
        view.IsPressable = true;
        view.Bounce();
    }

    /// <summary>Drops the stars just won onto the marker.</summary>
    public Wait LandStars() => HasStars ? view.LandStars() : Wait.NextFrame;

    /// <summary>Spends the moon, and starts the challenge on this level.</summary>
    public void StartSCPressed()
    {
        if (menuControl.RefusesWithoutCharge() || !menuControl.TryLeave())
            return;

        SfxController.control.Play(Sounds.Map.StartLevel);
        RefillClock.ChallengeCharge.Spend();
        Data.stat_chall_nbCont = Data.stat_chall_nbBouc = 0;
        Data.stat_chall_nbPlay_tot[Data.sCCurrentSection - 1]++;
        Data.stat_session_nbPlaySC++;
        Data.Save();

        (Data.sCEnCours, Data.sCCurrentSC) = (true, 0);
        (Data.currentLevelName, Data.currentLevelNumber) = (LevelFile.NameOf(levelNumber), levelNumber);
        Data.currentOrigineMenu = Game.Scenes.Current;
        After(MenuMonde.StartDelay, () => Game.Scenes.Load(SceneName.Level));
    }

    protected override void Started()
    {
        var awaitsUnlock = Code == Progress.Open && Data.animCarteDeblocage;
        var awaitsStars = Data.animCarteEtoiles && Data.scrollType[Data.currentWorldNumber - 1] == levelNumber;
        view.IsPressable = Code.IsUnlocked && !awaitsUnlock;
        view.Look = !view.IsPressable ? MarkerLook.Locked : Code == Progress.Perfect ? MarkerLook.Perfect : MarkerLook.Open;
        view.ShowsStars = HasStars && !awaitsStars;

        if (menuControl.Challenge is not { } challenge)
        {
            view.IsMain = Code == Progress.Open;
            return;
        }

        if (challenge.Levels.Contains(levelNumber))
            ShowRun(challenge, best: Data.sCprogress[challenge.Number - 1]);
        else
            view.FadeIntoNight();
    }

    /// <param name="best">The most levels won in one run.</param>
    void ShowRun(ChallengeSection challenge, int best)
    {
        const int Last = ChallengeSection.Length - 1;
        var place = levelNumber - challenge.FirstLevel;
        view.ShowsStars = false;
        view.Look = place < best ? MarkerLook.Cleared1 + place : MarkerLook.Open;
        if (place is 0 or Last || place == best)
            Node.BringToFront();
        if (place == 0)
            Node.Add(ChallengeBadges.Start(StartSCPressed, challenge));
        if (place == Last)
            Node.Add(ChallengeBadges.Finish(), best == ChallengeProgress.Completed ? ChallengeBadges.SuperStar() : null);
        if (place > 0 && place == best)
            After(BestDelay, () => Node.Add(ChallengeBadges.Best(challenge, levelNumber)));
    }
}
