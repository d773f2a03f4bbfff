using System.Globalization;
using Quorlix.Economy;
using Quorlix.Menus;
using Quorlix.Player;
using Quorlix.Reporting;
using Quorlix.Services;

namespace Quorlix.DevTools;

/// <summary>
/// The developer's panel, which eleven quick clicks open in the main menu of a game started for those who make and test it. Its
/// buttons rewrite the save without asking, so a game started for players has none: see <see cref="Platform.DeveloperTools"/>.
/// </summary>
public sealed class TempFastAccess : Component
{
    public const int TapsToOpen = 11;

    /// <summary>Written to the log each time the panel opens, since a panel opened and closed at once leaves no other trace.</summary>
    public const string OpenedMessage = "Developer panel opened";

    const int LeagueCount = 4;

    /// <summary>The save of builds long gone. Today's is never deleted.</summary>
    const string OldSavePath = "/playerInfo.dat";

    /// <summary>The button of a tune that was never made. It does nothing.</summary>
    public const string ChangeJingle = "ChangeJingle";

    readonly MenuGeneralScript menuControl;
    readonly DeveloperPanelView view;
    readonly TapDoor door = new(TapsToOpen, isGuarded: false);
    bool isRestarting;

    public TempFastAccess(MenuGeneralScript menuControl) => (this.menuControl, view) = (menuControl, new DeveloperPanelView(this));

    static PlayDataSP Data => PlayDataSP.control;

    /// <summary>The buttons of switches that builds long gone had. They only close the panel now.</summary>
    public static IReadOnlyList<string> ClosingSwitches { get; } =
        ["ZoomIn", "NoZoomIn", .. Numbered("InputType", 4), .. Numbered("DecorType", 11)];

    public void Exit()
    {
        door.Close();
        view.tempMenu.Hide();
    }

    public void ApplyPreset(ProgressPreset preset)
    {
        if (preset.StartsWorld)
            MusicController.control.source.Volume = 0;
        Exit();
        Rewrite(preset.Apply);
        ResetMenu();
    }

    /// <summary>Opens the level whose number is typed.</summary>
    public void LevelX()
    {
        Exit();
        if (Typed(view.levelXText) is not { } level)
            return;

        Rewrite(data => ProgressTools.LevelX(data, level));
        ResetMenu();
    }

    public void Reset()
    {
        (Data.currentLevelNumber, Data.etatDecor) = (1, []);
        Rewrite(ProgressTools.Reset);
    }

    public void Unlock() => Rewrite(ProgressTools.Unlock);

    public void BePerfect()
    {
        Data.currentLevelNumber = GameTables.LastLevelOfWorld(1);
        Rewrite(ProgressTools.BePerfect);
    }

    public void ResetAnims() => Rewrite(ProgressTools.ResetAnims);

    /// <summary>Masters every power-up.</summary>
    public void TotalMaitrise() => ChangeAndExit(data => Array.Fill(data.maitriseBonus, true));

    public void ComboX2PlusOne() => ChangeAndExit(data => data.nbComboX2++);

    public void NoComboX2() => ChangeAndExit(data => data.nbComboX2 = 0);

    /// <summary>One more shield.</summary>
    public void BouclierPlusOne() => ChangeAndExit(data => data.nbBouclier++);

    public void NoBouclier() => ChangeAndExit(data => data.nbBouclier = 0);

    /// <summary>Leaves cards to be drawn in the collections. They are written with the next save.</summary>
    public void Money()
    {
        Exit();
        (Data.rewardNotif, Data.rewardCollect) = ([9, 2, 1], [0, 0, 0]);
    }

    public void NoCoin()
    {
        ChangeAndExit(data => data.coins = 0);
        menuControl.UpdateCoins();
    }

    /// <summary>Empties the medallion.</summary>
    public void NoLife()
    {
        Rewrite(data => data.nbFuel = 0);
        Exit();
    }

    /// <summary>Makes the helps of the medallion and of the continue offer due again, with their free refills.</summary>
    public void Gratuit() => ChangeAndExit(data => data.tutoMedaillonVu = data.tutoContinueVu = false);

    public void CompletionOnOff()
    {
        Rewrite(data => data.completionState = data.completionState == default ? Completion.ScreenShown : default);
        ResetMenu();
        menuControl.SetCompletionButton();
        Exit();
    }

    /// <summary>Opens the daily spin afresh.</summary>
    public void CDS()
    {
        MusicController.control.ToZadavDS();
        menuControl.zadavDailySpin.Reset();
        menuControl.zadavDailySpin.Node.Show();
        Exit();
    }

    public void NotifTest()
    {
        DeviceNotification.control.TempNotif("Test!");
        SfxController.control.PlayBoutonStandard();
    }

    /// <summary>Draws a league and a seed into the fields of the daily challenge.</summary>
    public void RandomDC()
    {
        view.dCLigueText.Text = RandomLeague().ToString(CultureInfo.InvariantCulture);
        view.dCSeedText.Text = RandomSeed().ToString(CultureInfo.InvariantCulture);
        Game.Platform.Log.Write($"Daily challenge: league {view.dCLigueText.Text}, seed {view.dCSeedText.Text}");
    }

    /// <summary>Plays the generated level of the typed league and seed. What is not a number is drawn.</summary>
    public void StartChallenge()
    {
        var league = Typed(view.dCLigueText) ?? RandomLeague();
        Data.dCLigue = league is >= 1 and <= LeagueCount ? league : 1;
        Data.dCSeed = Typed(view.dCSeedText) ?? RandomSeed();
        Data.dCMode = true;
        Data.currentLevelName = PlayDataSP.DailyChallengeLevelName;
        MusicController.control.ToDC();
        Game.Scenes.Load(SceneName.Level);
    }

    /// <summary>Forgets the player's data in memory, and starts again from the save as a launch does.</summary>
    public void CleanStart()
    {
        DeveloperFiles.Try(files => files.Delete(OldSavePath));
        isRestarting = true;
        Game.Scenes.Load(SceneName.Start);
    }

    /// <summary>Has the main menu show the data as it now stands.</summary>
    public void ResetMenu()
    {
        menuControl.SetSteles();
        menuControl.CheckNotif();
        menuControl.UpdateCoins();
        menuControl.SetCadenas();
    }

    protected override void Attached() => Node.Add(view.tempMenu);

    protected override void Frame()
    {
        if (door.Frame(Game))
        {
            view.tempMenu.Show();
            Game.Platform.Log.Write(OpenedMessage);
        }
    }

    // Not before: the menu reads the data until its last frame. The other services go with it, since they all lean on it.
    protected override void Removed()
    {
        if (isRestarting)
            Game.Scenes.PersistentRoot.RemoveChildren();
    }

    static IEnumerable<string> Numbered(string name, int count) => Enumerable.Range(1, count).Select(number => $"{name}{number}");

    static int? Typed(TextField field) => int.TryParse(field.Text, CultureInfo.InvariantCulture, out var number) ? number : null;

    static void Rewrite(Action<PlayerData> change)
    {
        SfxController.control.PlayBoutonStandard();
        change(Data);
        Data.Save();
    }

    void ChangeAndExit(Action<PlayerData> change)
    {
        change(Data);
        Data.Save();
        Exit();
    }

    int RandomLeague() => Game.Chance.Rules.Range(1, LeagueCount + 1);

    int RandomSeed() => Game.Chance.Rules.Range(0, int.MaxValue);
}
