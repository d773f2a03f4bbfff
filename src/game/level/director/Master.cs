using Quorlix.Economy;
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;
using Quorlix.Reporting;
using Quorlix.Services;
using Quorlix.WorldMap;

namespace Quorlix.Level;

/// <summary>
/// Directs the play of a level: all that lasts longer than one phase. This file holds its state and takes it as far as the first
/// throw; the others hold the outcomes of the phases, and the pause with the ways out of the scene.
/// </summary>
public sealed partial class Master : Component, IPlayDirector
{
    /// <summary>The seconds between the hero's arrival and the first phase, or the panel that comes before it.</summary>
    public const float tempsAttenteEntree = 1;

    /// <summary>A challenge plays only the end of each of its levels.</summary>
    const int ChallengePhases = 3;

    const float CoinShowSeconds = 3.7f;

    readonly PlayDataSP data;
    readonly LevelScene scene;
    readonly FirstTimeHelp help;

    /// <summary>When the daily challenge started (UTC).</summary>
    DateTime dCStartTime;

    /// <summary>The play is decided, and nothing may give the pause button back.</summary>
    bool isPauseLocked;

    public Master(PlayDataSP data, LevelScene scene)
    {
        (this.data, this.scene) = (data, scene);
        help = new FirstTimeHelp(this, data);
        Statistics = new PlayStatistics(this, data);
        currentLevel = GetLevelData();
        listeLancer = data.sCMode ? [.. currentLevel.dataLevel.TakeLast(ChallengePhases)] : currentLevel.dataLevel;
        SetBonus();
    }

    public LevelClass currentLevel { get; }

    public IReadOnlyList<DataLancer> listeLancer { get; }

    public DataLancer currentLancer => listeLancer[currentPhase];

    public int nbPhases => listeLancer.Count;

    public int currentPhase { get; private set; }

    public bool IsLastPhase => currentPhase == nbPhases - 1;

    public int nbVies { get; set; }

    public int currentCombo { get; set; }

    public int currentComboMax { get; set; }

    /// <summary>A play is running: from the end of the interlude until it is won, lost or given up.</summary>
    public bool partieEnCours { get; private set; }

    public PlayStatistics Statistics { get; }

    public PowerUpSlots Slots { get; } = new();

    public PowerUp bonusGauche => Slots.Left.Kind;

    public PowerUp bonusDroite => Slots.Right.Kind;

    public int nbBonusGauche { get => Slots.Left.Charges; set => Slots.Left.Charges = value; }

    public int nbBonusDroite { get => Slots.Right.Charges; set => Slots.Right.Charges = value; }

    /// <summary>The most charges that the start screen lets into the left slot.</summary>
    public int nbBonusGaucheMax => Slots.Left.Most;

    /// <summary>The most charges that the start screen lets into the right slot.</summary>
    public int nbBonusDroiteMax => Slots.Right.Most;

    /// <summary>The power-ups fired in this play.</summary>
    public int nbBonusUsed { get; set; }

    /// <summary>The continues paid for in this play.</summary>
    public int continueUsed { get; set; }

    /// <summary>A continue of this play was the daily spin's gift.</summary>
    public bool zadavContinueUsed { get; set; }

    public bool doubleCombo { get; set; }

    /// <summary>The shield booster is taken: the shield comes back with each life.</summary>
    public bool bouclierSelected { get; set; }

    public bool bouclierActif { get; private set; }

    /// <summary>How the double combo was paid for, until the play ends.</summary>
    public BoosterPurchase achatComboX2 { get; } = new(Gift.DoubleCombo, owner => owner.nbComboX2++);

    /// <summary>How the shield was paid for, until the play ends.</summary>
    public BoosterPurchase achatBouclier { get; } = new(Gift.Shield, owner => owner.nbBouclier++);

    public bool gainCoinEnCours { get; private set; }

    public bool panSageLoaded => help.IsSageDue;

    /// <summary>The daily challenge's time at its last won phase.</summary>
    public TimeSpan dCTimeSpan { get; private set; }

    public MonstresScript? monstres => scene.monstres;

    /// <summary>The HUD.</summary>
    public GestionInGameMenu2 menuControl => scene.menuControl;

    /// <summary>The hero's control.</summary>
    public PlayerTouchControl pControl => scene.pControl;

    /// <summary>The phase driver.</summary>
    public Jeu jeu => scene.jeu;

    public Button pauseButton => menuControl.pauseButton;

    /// <summary>Play: spends the play charge, and shuts the stone doors on the start screen.</summary>
    public void Jouer()
    {
        if (!data.sCMode)
            RefillClock.PlayCharges.Spend();

        Statistics.CountStart();
        data.Save();
        Slots.RememberCharges();
        ShareManager.control.ResetInGameScreenShot();
        Start(IntermedeAndJeu());
    }

    /// <summary>Makes ready for a new play of the same level, from its start screen.</summary>
    public void InitialisationRejouer()
    {
        MusicController.control.FadeInToCarte(2);
        Init();
        SetBonus();
        scene.persoObj.Hide();
    }

    /// <summary>Exchanges the two power-up slots.</summary>
    public void PermuteBonus() => Slots.Swap();

    /// <summary>A first-time panel has closed: the first phase starts.</summary>
    public void ExitInfoDebut()
    {
        pControl.ReleasePerso();
        AllowPause();
        scene.jeuObj.Show();
    }

    public void UpdateDCTimer() => dCTimeSpan = data.UtcNow - dCStartTime;

    public void LockPause()
    {
        isPauseLocked = true;
        pauseButton.IsInteractable = false;
    }

    /// <summary>Gives the pause button back, unless the play is already decided.</summary>
    public void AllowPause() => pauseButton.IsInteractable = !isPauseLocked;

    /// <summary>Raises the shield.</summary>
    public void CreateBouclier()
    {
        bouclierActif = true;
        scene.newBouclier.Show();
    }

    /// <summary>Takes the shield away, quietly.</summary>
    public void DeselectBouclier()
    {
        bouclierActif = false;
        scene.newBouclier.Hide();
    }

    public void DestroyBouclier()
    {
        JingleController.control.Play(Sounds.Hero.ShieldBursts, 0.6f);
        bouclierActif = false;
        jeu.GeneralKick();
        menuControl.BouclierDown();
        scene.bouclierAnim.Shatter();
        After(1, scene.newBouclier.Hide);
    }

    public void OrvaGobe()
    {
        if (++data.orvasCollectes >= data.OrvasPerCoin)
            GainCoin();
        menuControl.RefreshOrvasCollectes();
    }

    protected override void Created()
    {
        Init();
        jeu.Initialisation();
        help.LoadingPanneauSage();
        if (data.dCMode)
        {
            dCStartTime = data.UtcNow;
            LockPause();
        }

        if (data.IsBossLevel || data.dCMode)
            DemarrageSansScreenIn();
        else
            Demarrage();
    }

    LevelClass GetLevelData() => data.dCMode
        ? LevelGenerator.GenerateLevel(data.dCLigue, data.dCSeed)
        : LevelFile.Load(Game.Platform.Content, data.IsBossLevel ? LevelFile.BossNameOf(data.currentWorldNumber) : data.currentLevelName);

    void SetBonus() => Slots.Fill(currentLevel, data);

    void Init()
    {
        (currentPhase, currentCombo, currentComboMax, continueUsed, nbBonusUsed) = (0, 0, 0, 0, 0);
        zadavContinueUsed = isPauseLocked = false;
        nbVies = data.nbVies;
        DropBoosters();
    }

    /// <summary>Starts on the start screen.</summary>
    void Demarrage()
    {
        scene.ShowScreens();
        if (data.sCMode)
            scene.sControl.SCSetScreenIn();
        else
            scene.sControl.SetScreenIn();
        help.ShowStartOverlay(scene.sControl);
    }

    /// <summary>Starts in play, as bosses and daily challenges do.</summary>
    void DemarrageSansScreenIn()
    {
        if (data.IsBossLevel)
            SfxController.control.Play(Sounds.Phases.BossIntro);

        SetPlaying(true);
        scene.persoObj.Show();
        scene.inGameMenu.Show();
        Start(AttenteEntree());
    }

    /// <summary>Swaps the start screen for the play, behind the stone doors.</summary>
    IEnumerable<Wait> IntermedeAndJeu()
    {
        scene.intermedePierre.Show();
        yield return Wait.Seconds(1.9f);

        MusicController.control.ToGameAsym(1.1f, 0.1f, 0.1f);
        yield return Wait.Seconds(0.6f);

        JingleController.control.Whoosh();
        yield return Wait.Seconds(0.4f);

        scene.ShowPlay();
        SetPlaying(true);
        CompteurJetons.control.DesactiveCompteur();
        yield return Wait.Seconds(0.1f);

        scene.intermedePierre.Hide();
        scene.persoObj.Show();
        Start(AttenteEntree());
    }

    /// <summary>Waits for the hero to fly in, then starts the first phase or shows the level's first-time panel.</summary>
    IEnumerable<Wait> AttenteEntree()
    {
        var isPanelDue = help.IsPanelDue;
        if (isPanelDue)
        {
            pControl.State = HeroState.ComingInForPanel;
            pauseButton.IsInteractable = false;
            yield return Wait.EndOfFrame;

            help.ClearHudForPanel();
        }

        yield return Wait.Seconds(tempsAttenteEntree);
        if (isPanelDue)
            help.ShowPanel();
        else
            scene.jeuObj.Show();
    }

    void GainCoin()
    {
        gainCoinEnCours = true;
        pauseButton.IsInteractable = false;
        After(CoinShowSeconds, () =>
        {
            gainCoinEnCours = false;
            AllowPause();
        });

        CompteurJetons.control.gainCoinCollecteOrva();
        menuControl.GainCoin();
        data.coins++;
        data.stat_lvl_nbCoinCollecteOrva++;
        data.orvasCollectes = 0;
        data.Save();
    }

    void SetPlaying(bool isPlaying) => Game.Input.IsMultiTouchOn = partieEnCours = isPlaying;

    /// <summary>The boosters are used up: nothing is left to give back.</summary>
    void DropBoosters()
    {
        doubleCombo = bouclierSelected = false;
        achatComboX2.Payment = achatBouclier.Payment = Payment.None;
        DeselectBouclier();
    }
}
