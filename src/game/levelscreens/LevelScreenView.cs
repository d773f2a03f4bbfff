using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;
using Quorlix.WorldMap;
using static Quorlix.Look.Widgets;

namespace Quorlix.LevelScreens;

/// <summary>
/// Lays out the level screens: Rera over a floating altar, under the crest of stars, with a column of tablets on either side. Every
/// block that comes and goes is stored hidden, and makes its own entrance when it is shown.
/// </summary>
sealed class LevelScreenView
{
    /// <summary>The title turns over, as the level changes.</summary>
    public const string ChangNiv = "ChangNiv";

    public const float SecondsToTurnTitle = 0.183f, SecondsToSpendCharge = 0.68f;

    const float ButtonsY = -312, VerdictY = -202, TitleY = 190, NextX = 56, RetryX = -156;

    /// <summary>The hero before the play, after a win and after a defeat.</summary>
    public readonly Node persoJouer = Poses.Ready(), persoWin = Poses.Won(), persoLose = Poses.Lost();

    /// <summary>The words for a win, a perfect and a defeat.</summary>
    public readonly Node
        bravoText = Verdict("BravoText", "screen_win", TextStyles.Banner),
        parfaitText = Verdict("ParfaitText", "screen_perfect", TextStyles.Banner),
        oupsText = Verdict("OupsText", "screen_lose", TextStyles.Banner with { Color = Palette.Cream, FootColor = Palette.Rim });

    /// <summary>Play, replay, next, retry and quit; and the tick and the cross that end a challenge run.</summary>
    public readonly Node boutonJouer, boutonRejouer, boutonNext, boutonRetry, boutonQuitter, boutonTick, boutonCroix;

    /// <summary>The gauges of stars and perfects, and that of super stars.</summary>
    public readonly Node jaugeEtoileObj, jaugeEtoileObjSC;

    /// <summary>The invitations to rate the game and to share a picture.</summary>
    public readonly Node blocCommenter, blocShare;

    /// <summary>A play charge being spent, and one coming back.</summary>
    public readonly Node consoPierre = SpentCharge(), gainPierre = ReturnedCharge();

    /// <summary>Stands in for the stars in the last world.</summary>
    public readonly Node titreMonde4 = LastWorldTitle();

    /// <summary>Swallows every press, the coin counter's too.</summary>
    public readonly Node Blocker = new Node("Blocker", new Canvas(OverlayView.Order), new Blocker()).Hidden();

    public readonly Photo sharePreviewImg = new();
    public readonly Animator niveauAnim;
    public readonly MedaillonMenuScript medalScript;

    readonly Node niveauBloc = Ribbon("", 470).Named("NiveauBloc");
    readonly Node sCChallengeBloc = Ribbon("", 470, Surfaces.RibbonPlum).Named("SCChallengeBloc").Hidden();
    readonly OrvaKindGrid orvaConteneur = new(room: new(226, 150), mostZoom: 1.9f);
    readonly Node orvaBloc;

    public LevelScreenView(GestionScreen rules, Node? foreground, Node blocComboDoubler, Node blocBouclier)
    {
        boutonJouer = MainButton("Play", Texts.Key("screen_play"), Icons.Play, rules.BoutonJouer);
        boutonRejouer = MainButton("Replay", Texts.Key("screen_replay"), Icons.Replay, rules.BoutonRejouer);
        boutonNext = MainButton("Next", Texts.Key("screen_next"), Icons.Next, rules.BoutonSuivant);
        boutonRetry = AtFoot("Retry", RoundButton(Icons.Replay, rules.BoutonRetry, size: 92));
        boutonTick = AtFoot("Tick", RoundButton(Icons.Tick, rules.SCBoutonTick, Shortcut.Main | Shortcut.Back, Rank.Main, 112));
        boutonCroix = AtFoot("Cross", RoundButton(Icons.Cross, rules.SCBoutonTick, Shortcut.Main | Shortcut.Back, Rank.Coral, 112));
        boutonQuitter = RoundButton(Icons.Map, rules.BoutonMenu, Shortcut.Back).Named("Menu").At(Anchors.TopLeft, 66, -60);

        orvaBloc = Tablet.Upper("OrvaBloc", Texts.Key("screen_orvas"), 220, Well(242, 162, orvaConteneur.Node).At(0, -14));
        jaugeEtoileObj = Tablet.Middle("JaugeEtoile", Texts.Key("screen_rewards"), 250,
            StarGauge.Node.At(0, 38), PerfectGauge.Node.At(0, -62));
        jaugeEtoileObjSC = Tablet.Middle("JaugeEtoileSC", Texts.Key("screen_rewards"), 150, SuperStarGauge.Node.At(0, -12));
        blocShare = ShareBlock(rules.BoutonPhoto);
        blocCommenter = RateBlock(rules.BoutonCommenter);
        medalScript = MedaillonMenuScript.OnLoseScreen(refilled: rules.ReactivateReplayButton, regained: () => AllowReplay(true));

        niveauAnim = new Animator(
            new Clip("arrive", 0.45f).ScaleX(Target.Self, (0, 0.3f), (0.45f, 1, Ease.Overshoot)).Alpha(Target.Self, (0, 0), (0.1f, 1)),
            new Clip(ChangNiv, 0.5f).ScaleX(Target.Self, (0, 1)).Alpha(Target.Self, (0, 1))
                .ScaleY(Target.Self, (0, 1), (SecondsToTurnTitle, 0, Ease.In), (0.5f, 1, Ease.Overshoot)));

        new Node("ScreenInOut_H", new Canvas(DrawOrder.Screens),
            foreground,
            new Node("169Limiter",
                PowerUpAltar.Island(),
                Stars.Node.At(0, 280),
                titreMonde4.At(0, 284),
                new Node("Title", niveauAnim, niveauBloc, sCChallengeBloc).At(0, TitleY),
                Track.Node,
                persoJouer, persoWin, persoLose,
                rules.Altar.Node,
                bravoText, parfaitText, oupsText,
                orvaBloc, Objectives.Node, jaugeEtoileObj, jaugeEtoileObjSC,
                blocBouclier, blocComboDoubler, blocShare, blocCommenter,
                boutonRetry, boutonJouer, boutonRejouer, boutonNext, boutonTick, boutonCroix,
                consoPierre, gainPierre),
            boutonQuitter,
            medalScript.Node,
            Blocker,
            rules);
    }

    public StarCrest Stars { get; } = new();

    public ChallengeTrack Track { get; } = new();

    public NextObjectives Objectives { get; } = new();

    public RewardGauge StarGauge { get; } = new(CardKind.Stars);

    public RewardGauge PerfectGauge { get; } = new(CardKind.Perfects);

    public RewardGauge SuperStarGauge { get; } = new(CardKind.Challenges);

    public void ShowLevel(int level) => niveauBloc.SetText(Texts.Key("pause_level", LevelNumeral.Of(level)));

    /// <summary>Shows a challenge's title in place of the level's.</summary>
    public void SCSetTitle(int number)
    {
        Hide(niveauBloc, Stars.Node);
        sCChallengeBloc.SetText(Texts.Key("pause_challenge", number));
        sCChallengeBloc.Show();
    }

    /// <summary>Shows the kinds of orvas that the level throws.</summary>
    public void SetSerieBoulesScreenIn(ContenuBoules level)
    {
        orvaConteneur.Show(level);
        orvaBloc.Show();
    }

    /// <summary>Shows the win screen's buttons.</summary>
    public void SetBoutonScreenOutWin(bool hasNext)
    {
        (boutonRetry.X, boutonNext.X) = (hasNext ? RetryX : 0, NextX);
        boutonRetry.Show();
        boutonNext.IsShown = hasNext;
    }

    public void AllowReplay(bool isAllowed)
    {
        boutonRejouer.All<Button>().Single().IsInteractable = isAllowed;
        boutonRejouer.Alpha = isAllowed ? 1 : 0.5f;
    }

    /// <summary>Hides what only the start screen shows.</summary>
    public void ClearPreparations() => Hide(orvaBloc, persoJouer, boutonJouer, Objectives.Node);

    /// <summary>Hides what only the win and lose screens show.</summary>
    public void ClearOutcome() => Hide(
        persoWin, persoLose, bravoText, parfaitText, oupsText, boutonRejouer, boutonNext, boutonRetry,
        blocCommenter, blocShare, gainPierre, jaugeEtoileObj);

    static void Hide(params ReadOnlySpan<Node> blocks)
    {
        foreach (var block in blocks)
            block.Hide();
    }

    static Node MainButton(string name, Phrase text, Picture icon, Action action) =>
        AtFoot(name, Button(text, action, Shortcut.Main, width: 290, height: 92, icon: icon).Add(Motions.Pulse(0.025f, 1.4f)));

    static Node AtFoot(string name, Node button) => new Node(name, button, Motions.PopIn(seconds: 0.3f)).At(0, ButtonsY).Hidden();

    static Node Verdict(string name, string key, TextStyle style) => new Node(name,
        new Animator(new Clip("land", 0.6f)
            .Scale(Target.Self, (0, 2.2f), (0.22f, 0.9f, Ease.In), (0.6f, 1, Ease.Spring)).Alpha(Target.Self, (0, 0), (0.18f, 1))),
        Image(Art.VerdictShade),
        Text(Texts.Key(key), style with { Size = 72 }, 540, 96).At(0, 4).Add(Motions.Rock(1.5f, 3))).At(0, VerdictY).Hidden();

    static Node LastWorldTitle() => new Node("TitreMonde4", Motions.PopIn(),
        Glow(420, Palette.DeepCoral).Add(Motions.Glimmer(0.5f, 3)),
        Image(Art.BeyondCrest),
        Text(Texts.Key("carte_titre_4"), TextStyles.Heading with { Size = 40, FootColor = Palette.Coral }, 290, 54).At(0, -22)).Hidden();

    static Node SpentCharge() => new Node("ConsoPierre",
        new Node("Gem", Glow(200, Palette.Azure), Icon(Icons.Charge, 72), new Animator(new Clip("fly", SecondsToSpendCharge)
            .Y(Target.Self, (0, 0), (0.5f, 200, Ease.Out))
            .Scale(Target.Self, (0, 0.3f), (0.2f, 1.2f, Ease.Out), (0.45f, 1), (SecondsToSpendCharge, 0, Ease.Anticipate)))),
        new Node("Burst", Effects.Sparkle.CreatePlaying())).At(0, ButtonsY + 30).Hidden();

    static Node ReturnedCharge() => new Node("GainPierre",
        new Animator(new Clip("rise", 2.6f)
            .Scale(Target.Self, (0.2f, 0), (0.55f, 1, Ease.Overshoot))
            .Y(Target.Self, (0.2f, -30), (2.6f, 50, Ease.Out))
            .Alpha(Target.Self, (2, 1), (2.6f, 0))),
        Glow(190, Palette.Azure),
        Icon(Icons.Charge, 66),
        Text("+1", TextStyles.Title with { Size = 34 }, 60, 44).At(44, -14)).At(236, -66).Hidden();

    static Node RateBlock(Action pressed) => new Node("BlocCommenter", Motions.PopIn(delay: 0.7f),
        Button(Texts.Key("screen_rate"), pressed, rank: Rank.Gold, width: 280, height: 72, icon: Icons.Heart))
        .At(Tablet.ColumnX, -176).Hidden();

    /// <summary>An instant photo. The stage's sky shows in it when the last phase was over before the picture could be taken.</summary>
    Node ShareBlock(Action pressed)
    {
        var picture = new Node("Picture", new Mask(4),
            Image(Stage.OfLevel(PlayDataSP.control.currentLevelNumber).Picture("sky")).Scaled(0.22f),
            Image(OrvaLook.White.Still).Scaled(0.5f),
            new Node("SharePreview", sharePreviewImg).Stretched()).Sized(216, 176);
        var print = Image(Art.Print).Add(
            picture.At(0, 22),
            Image(Art.PrintPin).At(0, 124),
            Text(Texts.Key("screen_share"), TextStyles.Ink, 150, 40).At(-24, -95),
            Surface(Surfaces.BadgeAzure, 64, 60, Icon(Icons.Camera, 40)).At(96, -102));
        return new Node("BlocShare", Motions.SlideIn(420, 60, delay: 0.25f, seconds: 0.55f),
            Pressable(print.Named("Share"), pressed).Rotated(-4).Add(Motions.Rock(1.2f, 4))).At(Tablet.ColumnX, 50).Hidden();
    }
}
