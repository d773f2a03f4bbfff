/*
 * Builds the help screens as named recipes: each entry of All pairs a name with a delegate that
 * drives a Host to one moment and leaves it there. Tutorial recipes go through a Pupil, which
 * plays on to a step or until a condition holds, while panel and sage recipes start at the panel
 * itself and, where needed, page through it with ReadOn. The closing Wait sets how far the
 * animation on screen has got.
 */
using Quorlix.LevelScreens;
using Quorlix.Player;
using Quorlix.Tutorial;
using static Quorlix.Tutorial.TutorialStep;

namespace Quorlix.Workbench;

/// <summary>The tutorial, the information panels, the power-up lesson and the sage. A lesson is caught early, for film strips.</summary>
public static class HelpScreens
{
    /// <summary>
    /// Filtered out of the plain first-time list in All, because this level's panel has its own
    /// help/wave recipes with other waits and presses.
    /// </summary>
    const int SwipeLevel = 6;
    const double Opening = 0.7;

    static readonly int[] TwoPageLevels = [2, 3, 96, 111];

    static readonly (string Name, TutorialStep Step)[] TutorialPanels =
    [
        ("move", MoveDrill), ("white", WhitePanel), ("line", LinePanel), ("line-drill", LineDrill), ("reload", ReloadPanel),
        ("last-thing", OneLastThing), ("black", BlackPanel),
    ];

    static readonly (string Name, Device Device)[] OtherDevices = [("mouse", Device.Mouse), ("touch", Device.TouchScreen)];

    public static IEnumerable<NamedScreen> All =>
    [
        .. TutorialPanels.Select(panel =>
            new NamedScreen($"tutorial/{panel.Name}", host => Tutorial(host).PlayTo(panel.Step).Wait(Opening))),
        .. OtherDevices.Select(other =>
            new NamedScreen($"tutorial/line-drill-{other.Name}", host => Tutorial(host, other.Device).PlayTo(LineDrill).Wait(1.4))),
        Stamp("Great"),
        Stamp("Oops"),
        Stamp("Excellent"),
        new("tutorial/pause", host => Tutorial(host).PlayTo(OneWhite).Wait(2).Press(Key.Escape).Wait(0.6)),

        .. GameTables.FirstTimePanelLevels.Where(level => level != SwipeLevel)
            .Select(level => new NamedScreen($"help/level-{level}", host => host.StartAtPanel(level).Wait(Opening))),
        .. TwoPageLevels.Select(level =>
            new NamedScreen($"help/level-{level}-next", host => ReadOn(host.StartAtPanel(level), 1).Wait(Opening))),

        new("help/wave", host => host.StartAtPanel(SwipeLevel).Wait(1.5)),
        new("help/wave-asked", host => ReadOn(host.StartAtPanel(SwipeLevel), 2).Wait(3)),
        .. OtherDevices.Select(other =>
            new NamedScreen($"help/wave-asked-{other.Name}", host => ReadOn(host.StartAtPanel(SwipeLevel), 2, other.Device).Wait(3))),
        new("help/wave-done", host => ReadOn(host.StartAtPanel(SwipeLevel), 2).Wait(3).Press(Key.E).Wait(3).Press(Key.E).Wait(2.5)),

        .. GameTables.SagePanelLevels.Select(level =>
            new NamedScreen($"help/sage-{level}", host => ReadOn(host.StartAtSage(level), 1).Wait(3))),
    ];

    /// <summary>
    /// The entry delay is waited out before the Pupil is made, so that its first move does not fall
    /// within that delay.
    /// </summary>
    static Pupil Tutorial(Host host, Device device = Device.Keyboard) =>
        new(host.StartTutorial().Wait(MasterTuto.tempsAttenteEntree), device);

    /// <summary>
    /// The name serves twice: unchanged to look for what is shown, and in lower case for the
    /// screen, so "Great" gives tutorial/great.
    /// </summary>
    static NamedScreen Stamp(string name) =>
        new($"tutorial/{name.ToLowerInvariant()}", host => Tutorial(host).PlayUntil(() => host.IsShown(name)).Wait(0.8));

    /// <summary>
    /// Returns straight after the last press, so the caller must add the wait that lets the next
    /// page appear.
    /// </summary>
    static Host ReadOn(Host host, int presses, Device device = Device.Keyboard)
    {
        for (var i = 0; i < presses; i++)
        {
            // Checked again before each press, since the button may not be pressable yet when a
            // page has only just been turned.
            host.WaitUntil(() => host.CanPress(LessonView.ButtonName));
            new Pupil(host, device).PressOn();
        }

        return host;
    }
}
