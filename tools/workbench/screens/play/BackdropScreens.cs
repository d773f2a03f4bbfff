/*
 * Shows the scenery of the stages, one at a time or together on a sheet. Show prepares the player
 * data, builds the backdrop from it and puts it before the level's camera; Play adds four orvas
 * and lets the scene settle. Sheet runs such a function in a separate host for each stage, takes a
 * picture of it and lays the pictures out in the calling host. Because those hosts take over as
 * the current game, the calling one must be made current again before its own scene is built.
 */
using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Workbench;

/// <summary>The scenery of each stage as a level shows it, with white and black orvas to judge it by.</summary>
public static class BackdropScreens
{
    /// <summary>Long enough for the first pieces of the front decor to be in the picture.</summary>
    const float SettleSeconds = 6.5f;

    /// <summary>
    /// Four cells and three gaps make a row 4 * 334 + 3 * 6 = 1354 wide.
    /// </summary>
    const float CellWidth = 334, Gap = 6;

    public static IEnumerable<NamedScreen> All =>
    [
        new("backdrops", host => Sheet(host, (cell, stage) => Play(cell, stage))),
        new("backdrops-challenge", host => Sheet(host, (cell, stage) => Play(cell, stage, isChallenge: true))),
        new("backdrops-ground", host => Sheet(host, (cell, stage) => cell.Show(Scenery.Standing(stage)))),
        new("backdrops-foreground", host => Sheet(host, Framed)),
        .. Stage.All.Select(stage => new NamedScreen($"backdrop-{stage.Name}", host => Play(host, stage))),
        .. Stage.All.Select(stage => new NamedScreen($"backdrop-{stage.Name}-challenge", host => Play(host, stage, isChallenge: true))),
        new("backdrop-interlude", Interlude),
    ];

    /// <summary>Shows the scenery of a stage's last level, through the level's camera.</summary>
    public static LevelBackdrop Show(Host host, Stage stage, bool isChallenge = false)
    {
        // The data is filled in before the backdrop is built, because the backdrop receives it in
        // its constructor.
        var data = host.StartWith(Saves.Newcomer).Data;
        // levelPrePalier is read by the stage's place in Stage.All, so the two must keep the same
        // order.
        data.currentLevelNumber = GameTables.levelPrePalier[Stage.All.IndexOf(stage)];
        (data.currentWorldNumber, data.sCMode) = ((int)stage.Land, isChallenge);

        var backdrop = new LevelBackdrop(stage, data);
        var camera = new Node("Camera", new Camera(), new CameraScriptLandscape());
        // The front decor goes on a canvas of its own, while the ground and the trees are seen
        // through the camera.
        var screens = new Node("Screens", new Canvas(DrawOrder.Screens), backdrop.screenInOut1erPlan);
        host.Show(camera, backdrop.fondDecor, backdrop.arbresDecor, screens);
        return backdrop;
    }

    /// <summary>
    /// The orvas are placed at fixed points, two white and two black, so that stages can be
    /// compared like with like.
    /// </summary>
    static void Play(Host host, Stage stage, bool isChallenge = false)
    {
        Show(host, stage, isChallenge);
        host.Game.Scenes.Root.Add(
            Orva(BallType.White, -0.8f, 2.4f), Orva(BallType.Black, 2.2f, 1.6f),
            Orva(BallType.Black, -1.8f, -2.2f), Orva(BallType.White, 1, -0.6f));
        host.Wait(SettleSeconds);
    }

    /// <summary>
    /// Brings the front decor in by hand instead of waiting for it as Play does.
    /// </summary>
    static void Framed(Host host, Stage stage) => Show(host, stage).screenInOut1erPlan.Show();

    /// <summary>
    /// The interlude starts over a city backdrop that has already settled.
    /// </summary>
    static void Interlude(Host host)
    {
        Play(host, Stage.CityDawn);
        host.Game.Scenes.Root.Add(StoneInterlude.Build(host.Data, out var cue));
        cue.Show();
        // Hides the cue again after three seconds, so a film strip catches both its arrival and
        // its leaving.
        cue.Get<StoneInterlude>().After(3, cue.Hide);
    }

    static Node Orva(BallType type, float x, float y) => Node.InPixels("Orva", new OrvaView(OrvaLook.Of(type))).At(x, y);

    /// <summary>
    /// The function is given a fresh host per stage, so nothing one stage sets up reaches the next.
    /// </summary>
    static void Sheet(Host host, Action<Host, Stage> show)
    {
        // The collection expression takes all the pictures right here. Left as a lazy query, they
        // would be taken after MakeCurrent and leave another game current.
        Snapshot[] shots = [.. Stage.All.Select(Shoot)];
        host.Game.MakeCurrent();

        // The cells keep the window's shape: cropped, they would hide the very edges that are to be judged.
        var height = CellWidth * shots[0].Height / shots[0].Width;
        // Places four cells to a row, filling from the top left. Index 5 is column 1 of the middle
        // row: x = (1 - 1.5) * 340 = -170 and y = 0. Whole-number division gives the row, and
        // three rows fit around the centre.
        var cells = shots.Select((shot, index) => new Node("Stage", new Photo { Snapshot = shot })
            .Sized(CellWidth, height)
            .At((index % 4 - 1.5f) * (CellWidth + Gap), (1 - index / 4) * (height + Gap)));
        // The dark panel stands before the cells in the list, so that they are drawn over it.
        host.Show(new Node("Canvas", [new Canvas(0), new Panel(Color.Hex(0x0B2131)), .. cells]));

        Snapshot Shoot(Stage stage)
        {
            // Uses the calling host's window size, so all pictures have the same shape and the
            // first can give the height for all.
            var cell = new Host(window: host.Game.Screen.WindowPixels);
            show(cell, stage);
            // One step brings the scene up to date before it is drawn.
            return cell.Step().Draw();
        }
    }
}
