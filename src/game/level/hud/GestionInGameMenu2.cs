using Quorlix.Economy;
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Level;

/// <summary>
/// The HUD. It holds no state of the play: each showing sets its displays from the director, and the phase driver tells it what
/// to celebrate. Whatever takes time runs on this component, and so stops when the HUD is hidden.
/// </summary>
public sealed class GestionInGameMenu2 : Component, IPlayHud
{
    /// <summary>From the middle to the columns of displays, which clear the play field even at 4:3.</summary>
    internal const float ColumnX = 576;
    internal const float TopRowX = 556, TopRowY = -50, BarY = 26, PowerUpY = 98;

    /// <summary>Where the orva counter stands, from the middle.</summary>
    internal const float CounterX = TopRowX + 8;

    /// <summary>What a display beside the field keeps clear, on a screen so narrow that it has to move and shrink.</summary>
    const float EdgeMargin = 12, FieldMargin = 12, TopRowHeight = 64;

    /// <summary>In the world: inside the corner where a finger does not move the hero.</summary>
    const float PauseX = 3.05f;

    readonly Master mControl;
    readonly PlayDataSP data;
    readonly Node intermedePierre;
    readonly HeartRow hearts = new();
    readonly OrvaCounter orvas = new(TopRow(CounterX, OrvaCounter.Width));
    readonly ChallengeMarks challenge = new();
    readonly DailyCounters daily = new();
    readonly PhaseSignals signals = new();
    readonly FieldBorders borders = new();
    readonly LevelBar levelBar;
    readonly ComboBar comboBar;
    readonly PowerUpDisplay left, right;
    readonly ContinueOffer offer;
    readonly AudioSource source = new();
    readonly Node pause;

    /// <param name="intermedePierre">The stone doors, which shut on a won level.</param>
    public GestionInGameMenu2(Master master, PlayDataSP data, Node intermedePierre)
    {
        (mControl, this.data, this.intermedePierre) = (master, data, intermedePierre);
        levelBar = new LevelBar(master.nbPhases);
        comboBar = new ComboBar(master, this, source);
        left = new PowerUpDisplay(Side.Left, () => PowerUpPressed?.Invoke(Side.Left));
        right = new PowerUpDisplay(Side.Right, () => PowerUpPressed?.Invoke(Side.Right));
        offer = new ContinueOffer(master, data, this);
        pause = Widgets.RoundButton(Icons.Pause, master.OnPauseEnter, Shortcut.Back, size: 66).Named("Pause");
    }

    /// <summary>The picture of a power-up has been pressed.</summary>
    public event Action<Side>? PowerUpPressed;

    public Button pauseButton => pause.Get<Button>();

    /// <summary>The holder of one side's power-up, which the swipe lesson hides and shows.</summary>
    public Node PowerUpContainer(Side side) => Display(side).Node;

    public void Ready()
    {
        JingleController.control.Ready();
        signals.Ready();
    }

    public void Go()
    {
        JingleController.control.Go();
        signals.Go();
    }

    public void LightOnBonus(Side side) => Display(side).LightOn();

    public void LightOffBonus(Side side) => Display(side).LightOff();

    public void hLBonus(Side side) => Display(side).Fire();

    public void RefreshBonus(Side side) => Display(side).Set(mControl.Slots[side]);

    /// <summary>Redraws both power-ups.</summary>
    public void SetBonus()
    {
        RefreshBonus(Side.Right);
        RefreshBonus(Side.Left);
    }

    public void RefreshOrvasCollectes() => orvas.Count(data.orvasCollectes, data.OrvasPerCoin);

    /// <summary>Redraws how many orvas make a coin, which buying the bibu halves.</summary>
    public void SetOrvaObjective() => RefreshOrvasCollectes();

    /// <summary>The orvas collected turn into a coin.</summary>
    public void GainCoin() => orvas.GainCoin();

    public void LifeDown() => hearts.Lose(mControl.nbVies, withShield: mControl.bouclierActif);

    /// <summary>The shield of the current life breaks.</summary>
    public void BouclierDown() => hearts.BreakShield(mControl.nbVies);

    /// <summary>A continue gives two lives back, and the power-ups.</summary>
    public void LifeUp()
    {
        hearts.Recharge(ContinueOffer.LivesGiven);
        left.Refill();
        right.Refill();
        After(PowerUpDisplay.RefillSeconds, SetBonus);
    }

    public void UpdateComboStampText() => signals.WriteCombo(mControl.currentCombo);

    public void ShowComboStamp() => Start(PlayPS(signals.comboObj, 2));

    public void ComboUpAnim() => Start(comboBar.Step());

    public void DoubleComboUpAnim() => Start(comboBar.DoubleStep());

    public void PlaySonCroissance() => source.PlayOneShot(Sounds.Phases.DoubleCombo);

    public void sonVictoire() => source.PlayOneShot(Sounds.Phases.Combo);

    public void ResetComboBar() => comboBar.Break();

    public void LevelUpAnim() => Start(levelBar.RiseTo(mControl.currentPhase + 2));

    public void SetDCCompteurs() => daily.Set(mControl.currentPhase + 1, mControl.dCTimeSpan);

    public void LastRoundCor() => Start(LastRound());

    public void EffetFinalStandard() => Start(FinalStandard());

    public void EffetFinalSage() => Start(FinalSage());

    public void IntermedePierreOff() => intermedePierre.Hide();

    public void ContinuePopUp() => offer.ContinuePopUp();

    /// <summary>The shop has closed over the continue offer, which asks again.</summary>
    public void ConfirmationContinuerPostShop() => offer.ConfirmationContinuerPostShop();

    public void DesactiveCompteur()
    {
        // The play is lost from this frame on: a press in the offer's last instant must not be charged.
        offer.Close();
        CompteurJetons.control.DesactiveCompteur();
    }

    protected override void Attached()
    {
        var pauseX = PauseX * Camera.PixelsPerUnit / Node.Get<Canvas>().Zoom;
        Node.Add(
            source,
            borders.Node,

            // Behind the play field, so that no signal ever hides an orva.
            new Node("Field", new Canvas(DrawOrder.PlayField - 1, CanvasFit.Height), signals.BehindOrvas),
            new Node("169Limiter", new UI169PlusLimiter(),
                Entering("Lancer_mover", Anchors.Centre, -ColumnX, BarY, levelBar.Node),
                Entering("Combo_mover", Anchors.Centre, ColumnX, BarY, comboBar.Node),
                Entering("Challenge_mover", Anchors.Centre, ColumnX, BarY, challenge.Node),
                Entering("Daily_mover", Anchors.Centre, -ColumnX - 12, BarY, daily.Node),
                Entering("Vies_mover", TopRow(-TopRowX, HeartRow.Width), hearts.Node),
                PowerUpPlace(Side.Left).Put(left.Node).Add(SlideIn(-ColumnX)),
                PowerUpPlace(Side.Right).Put(right.Node).Add(SlideIn(ColumnX))).Stretched(),
            Entering("OrvaCompteur_v5", TopRow(CounterX, OrvaCounter.Width), orvas.Node),
            pause.At(Anchors.Top, pauseX, TopRowY),
            signals.OverField,
            offer.Node);
    }

    protected override void Shown()
    {
        RefreshOrvasCollectes();
        hearts.Reset(data.nbVies, mControl.bouclierSelected);
        left.LightOff();
        right.LightOff();
        SetBonus();
        borders.TintFor(data);

        var hasNoBars = data.IsBossLevel || data.dCMode;
        levelBar.Node.IsShown = !hasNoBars;
        Start(levelBar.RiseTo(1));

        comboBar.Node.IsShown = !hasNoBars && !data.sCMode && data.currentWorldNumber != GameTables.WorldCount;
        comboBar.Reset();

        challenge.Node.IsShown = data.sCMode;
        challenge.SetSCBarre(data.sCCurrentSC);

        daily.Node.IsShown = data.dCMode;
        daily.Set(0, TimeSpan.Zero);
    }

    protected override void Hidden()
    {
        signals.Clear();
        offer.Close();
        pauseButton.IsInteractable = true;
    }

    /// <summary>Where a display of the top row stands, from the top of the canvas.</summary>
    /// <param name="x">From the middle, at 16:9.</param>
    internal static HudPlace TopRow(float x, float width)
    {
        var (at, scale) = BesideField(x, width);
        return new(Anchors.Top, new(at, TopRowY + (1 - scale) * TopRowHeight / 2), scale);
    }

    /// <summary>Where one side's power-up stands, from the bottom of the canvas.</summary>
    internal static HudPlace PowerUpPlace(Side side)
    {
        var (at, scale) = BesideField((int)side * ColumnX, PowerUpDisplay.Width);
        return new(Anchors.Bottom, new(at, PowerUpY), scale);
    }

    /// <summary>
    /// How far from the middle a display beside the field stands, and its scale. From 16:10 to 21:9 it stands where it was drawn;
    /// nearer 4:3 the band beside the field narrows, and the display moves out and shrinks so as to stay inside it.
    /// </summary>
    static (float X, float Scale) BesideField(float x, float width)
    {
        var zoom = Math.Min(1, Engine.Game.Current.Screen.Width / Canvas.LayoutWidth);
        var fieldEdge = Screen.Height / 2 / zoom + FieldMargin;
        var inner = Math.Max(Math.Abs(x) - width / 2, fieldEdge);
        var scale = Math.Min(1, (Canvas.LayoutWidth / 2 - EdgeMargin - inner) / width);
        return (MathF.Sign(x) * (inner + scale * width / 2), scale);
    }

    /// <summary>Shows an effect for a time.</summary>
    static IEnumerable<Wait> PlayPS(Node pSObj, float duree) => pSObj.ShowFor(duree);

    static Node Entering(string name, Vector2 anchor, float x, float y, Node display) =>
        new Node(name, display, SlideIn(x)).At(anchor, x, y);

    static Node Entering(string name, HudPlace place, Node display) => place.Put(new Node(name, display, SlideIn(place.At.X)));

    static Animator SlideIn(float x) => Motions.SlideIn(MathF.Sign(x) * 420, 0, delay: 0.2f, seconds: 0.55f);

    PowerUpDisplay Display(Side side) => side == Side.Left ? left : right;

    IEnumerable<Wait> LastRound()
    {
        // After the combo stamp has had its turn.
        yield return Wait.Seconds(1.8f);

        signals.lastRoundObj.Show();
        yield return Wait.Seconds(0.05f);

        JingleController.control.Play(Sounds.Phases.LastRoundIn, 0.4f);
        yield return Wait.Seconds(1.2f);

        JingleController.control.Play(Sounds.Phases.LastRoundOut, 0.5f);
    }

    IEnumerable<Wait> FinalStandard()
    {
        yield return Wait.For(Triumph(stampSeconds: 4));
        yield return Wait.Seconds(2.8f);

        intermedePierre.Show();
        yield return Wait.Seconds(2.4f);

        JingleController.control.Whoosh();
    }

    IEnumerable<Wait> FinalSage()
    {
        yield return Wait.For(Triumph(stampSeconds: 5.9f));
        yield return Wait.Seconds(4.8f);

        signals.DismissVictory();
    }

    IEnumerable<Wait> Triumph(float stampSeconds)
    {
        JingleController.control.VictoireJingle();
        MusicController.control.FadeToSilence(0.5f);
        Start(PlayPS(signals.victoireObj, 5));
        yield return Wait.Seconds(0.2f);

        Start(PlayPS(signals.victoireStamp, stampSeconds));
    }
}

/// <summary>A display's place on the HUD's canvas, from one of its <see cref="Anchors"/>, and its scale.</summary>
readonly record struct HudPlace(Vector2 Anchor, Vector2 At, float Scale)
{
    public Node Put(Node node) => node.At(Anchor, At.X, At.Y).Scaled(Scale);
}
