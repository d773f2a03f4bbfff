using Quorlix.LevelScreens;
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Level;

/// <summary>The scene "main": builds its parts, and holds them for the director to show and hide.</summary>
public sealed class LevelScene
{
    readonly Node root;
    readonly LevelBackdrop? backdrop;
    readonly PlayField playField;

    LevelScene(PlayDataSP data)
    {
        var master = new Master(data, this);
        backdrop = LevelBackdrop.For(data);
        MonstresScript? monsters = null;
        var boss = data.IsBossLevel ? Boss.Build(data.currentWorldNumber, out monsters) : null;
        monstres = monsters;

        var interlude = StoneInterlude.Build(data, out var cue);
        intermedePierre = cue;
        menuControl = new GestionInGameMenu2(master, data, intermedePierre);
        playField = new PlayField(master, menuControl);
        menuControl.PowerUpPressed += playField.Controls.Click;
        sControl = GestionScreen.Build(master, backdrop?.screenInOut1erPlan);

        root = new Node(SceneName.Level,
            new Node("Main Camera", new Camera(), new CameraScriptLandscape(), boss is null ? null : new Animator(Rumble())),
            backdrop?.fondDecor,
            backdrop?.arbresDecor,
            boss,
            playField.Node,
            new Node("InGame", new Canvas(DrawOrder.Screens), menuControl).Hidden(),
            sControl.Node.Hidden(),
            new Node("PanneauAntiTouch", new Canvas(DrawOrder.Windows - 1), new Blocker()).Hidden().As(out var blocker),
            new Node("Windows", new Canvas(DrawOrder.Windows + 10),
                PauseView.Pause(data, master.OnPauseExit, master.OnPauseQuit, out var pause, HasPowerUps(master.currentLevel)),
                PauseView.QuitWarning(master).As(out var warning)),
            interlude,

            // Last, so that all the rest has been created when the director starts on it.
            new Node("Master", master));
        (panneauAntiTouch, screenPause, sCQuitterWarning) = (blocker, pause, warning.Get<Window>());
    }

    /// <summary>The first levels have none, and their pause says nothing of them.</summary>
    static bool HasPowerUps(LevelClass level) => level.bonusDroite != PowerUp.None || level.bonusGauche != PowerUp.None;

    /// <summary>The HUD.</summary>
    internal GestionInGameMenu2 menuControl { get; }

    internal Node inGameMenu => menuControl.Node;

    /// <summary>The start, win and lose screens.</summary>
    internal GestionScreen sControl { get; }

    internal Jeu jeu => playField.Jeu;

    /// <summary>Showing it starts an attempt at the current phase, and hiding it ends the attempt.</summary>
    internal Node jeuObj => jeu.Node;

    internal PlayerTouchControl pControl => playField.Hero;

    /// <summary>The hero.</summary>
    internal Node persoObj => pControl.Node;

    /// <summary>The shield round the hero.</summary>
    internal Node newBouclier => bouclierAnim.Node;

    internal ShieldView bouclierAnim => playField.Shield;

    internal MonstresScript? monstres { get; }

    /// <summary>Shown, it shuts the stone doors.</summary>
    internal Node intermedePierre { get; }

    internal Node panneauAntiTouch { get; }

    internal PauseScreen screenPause { get; }

    internal Window sCQuitterWarning { get; }

    public static Node Build() => new LevelScene(PlayDataSP.control).root;

    internal void MuteField(bool isMuted) => playField.Mute(isMuted);

    internal void ShowScreens()
    {
        sControl.Node.Show();
        backdrop?.screenInOut1erPlan.Show();
    }

    /// <summary>Puts the HUD in the place of the screens, and sets the scenery going. The hero makes his own entrance.</summary>
    internal void ShowPlay()
    {
        inGameMenu.Show();
        backdrop?.arbresDecor.Show();
        backdrop?.ResetPosition();
        backdrop?.screenInOut1erPlan.Hide();
        sControl.Node.Hide();
    }

    internal void HidePlay()
    {
        inGameMenu.Hide();
        persoObj.Hide();
        backdrop?.arbresDecor.Hide();
    }

    /// <summary>The ground shakes as a boss comes in, and is still again before the first orva has to be caught.</summary>
    static Clip Rumble()
    {
        const float Seconds = 1.8f, Reach = 0.07f;
        return new Clip("rumble", Seconds)
            .Curve(Target.Self, Property.X, time => Swell(time) * MathF.Sin(47 * time))
            .Curve(Target.Self, Property.Y, time => Swell(time) * MathF.Sin(61 * time));

        static float Swell(float time) => Reach * float.SinPi(time / Seconds);
    }
}
