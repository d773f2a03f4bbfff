using Quorlix.Level;
using Quorlix.LevelScreens;
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;
using Quorlix.Services;
using static Quorlix.Look.Widgets;

namespace Quorlix.Tutorial;

/// <summary>The scene "tuto": builds its parts, and holds them for the director to show and hide.</summary>
sealed class TutorialScene
{
    readonly Node root;

    TutorialScene(PlayDataSP data)
    {
        var master = new MasterTuto(data, this);
        var signals = new PhaseSignals();
        Field = new RefHolder(
            line: field => new LineDynamicsTuto(field),
            hero: field => new PlayerTouchControlTuto(field, master),
            phase: field => new JeuTuto(field, master, signals));
        tutoDG = LessonView.Drill(TutorialLessons.Moving, Stage,
            Pill(370, 70, Row(8, Icon(Icons.Left, 36), LeftTally.Node, Space(16, 0), RightTally.Node, Icon(Icons.Right, 36)))).Hidden();
        tutoLigne2 = LessonView.Drill(TutorialLessons.HoldingLine, Stage, Pill(210, 70, LineTally.Node)).Hidden();

        // In the corner and over the panels, so that there is a way out at every step.
        var pause = RoundButton(Icons.Pause, master.OnPauseEnter, Shortcut.Back, size: 66).Named("Pause").At(Anchors.TopRight, -56, -50);
        pauseButton = pause.Get<Button>();

        root = new Node(SceneName.Tutorial,
            new Node("Main Camera", new Camera(), new CameraScriptLandscape()),
            Scenery.Rising(Stage),
            new FieldBorders().Node,
            new Node("Signals", new Canvas(DrawOrder.PlayField - 1, CanvasFit.Height), signals.BehindOrvas),
            Field.Node,
            new Node("Lessons", new Canvas(DrawOrder.Screens),
                signals.OverField, greatGO, oopsGO, excellentGO,
                tutoDG, tutoBlanc.Node, tutoLigne1.Node, tutoLigne2, tutoLigne3.Node, oneLastThing.Node, tutoNoir.Node,
                pause),
            new Node("Windows", new Canvas(DrawOrder.Windows),
                PauseView.Pause(data, master.OnPauseExit, master.OnPauseQuit, out var screen, powerUps: false)),

            // Last, so that all the rest has been created when the director starts on it.
            new Node("Master", master));
        screenPause = screen;
    }

    public static Stage Stage => Stage.ForestMorning;

    public RefHolder Field { get; }

    /// <summary>The panel of the drill of flying left and right.</summary>
    public Node tutoDG { get; }

    /// <summary>The panel on white orvas.</summary>
    public TutorialPanel tutoBlanc { get; } = TutorialPanel.Build("TutoBlanc", TutorialLessons.Catching);

    /// <summary>The panel on what the line is for.</summary>
    public TutorialPanel tutoLigne1 { get; } = TutorialPanel.Build("TutoLigne1", TutorialLessons.Line, leadsToPanel: true);

    /// <summary>The panel of the line's drill.</summary>
    public Node tutoLigne2 { get; }

    /// <summary>The panel on the line's gauge.</summary>
    public TutorialPanel tutoLigne3 { get; } = TutorialPanel.Build("TutoLigne3", TutorialLessons.Reloading, leadsToPanel: true);

    public TutorialPanel oneLastThing { get; } = TutorialPanel.Build("OneLastThing", TutorialLessons.Warning, 1.5f, leadsToPanel: true);

    /// <summary>The panel on black orvas.</summary>
    public TutorialPanel tutoNoir { get; } = TutorialPanel.Build("TutoNoir", TutorialLessons.Dodging);

    public Tally LeftTally { get; } = new("LeftTally", 2);

    public Tally RightTally { get; } = new("RightTally", 2);

    public Tally LineTally { get; } = new("LineTally", 3);

    public Node greatGO { get; } = Stamps.Great();

    public Node oopsGO { get; } = Stamps.Oops();

    public Node excellentGO { get; } = Stamps.Excellent();

    public Button pauseButton { get; }

    public PauseScreen screenPause { get; }

    public static Node Build() => new TutorialScene(PlayDataSP.control).root;
}
