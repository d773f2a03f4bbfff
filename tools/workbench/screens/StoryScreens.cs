using Quorlix.Player;
using Quorlix.Services;
using Quorlix.Story;

namespace Quorlix.Workbench;

/// <summary>
/// The stage scenes. "story/M1P1" is a telling line; "-panel" the power's information panel. For film strips, "-whole" reads
/// itself from the start, and "-waking" and "-demonstration" are the starts of those passages.
/// </summary>
static class StoryScreens
{
    /// <summary>For each scene, a line to show and, where there is a stele, the last line before it is woken.</summary>
    static readonly (string Scene, int Line, int? BeforePower)[] Scenes =
    [
        ("M1P1", 3, 11), ("M1P2", 6, 11), ("M1P3", 10, 11), ("M1P4", 5, null), ("M2P1", 6, 18), ("M2P2", 11, 16), ("M2P3", 4, null),
        ("M3P1", 2, 7), ("M3P2", 4, 9), ("M3P3", 4, null), ("M4P1", 3, null),
    ];

    public static IEnumerable<NamedScreen> All =>
    [
        .. Scenes.SelectMany(each => Of(each.Scene, each.Line, each.BeforePower)),
        new("story/M2P1-daydream", host => After(host, "M2P1", 3).Wait(2)),
        new("story/M2P2-flight", host => After(host, "M2P2", 1)),
        new("story/M3P1-mime", host => Open(host, "M3P1").ReadUntil(() => host.IsShown("Mime"))),
        new("story/M4P1-shadow", host => Open(host, "M4P1").ReadTo(8).Wait(2.2)),
        new("story/M4P1-possession", host => After(host, "M4P1", 11)),
    ];

    static IEnumerable<NamedScreen> Of(string scene, int line, int? beforePower)
    {
        yield return new($"story/{scene}", host => Open(host, scene).ReadTo(line).Wait(1));
        yield return new($"story/{scene}-whole", host => Open(host, scene).Game.Scenes.Root.Add(new Node("Reader", new Reader())));
        if (beforePower is not { } last)
            yield break;

        yield return new($"story/{scene}-waking", host => After(host, scene, last));
        yield return new($"story/{scene}-demonstration", host => Open(host, scene).ReadUntil(() => host.IsShown("Pouvoir")));
        yield return new($"story/{scene}-panel", host => Open(host, scene).ReadUntil(() => host.IsShown("PanneauInfo")).Wait(1));
    }

    static Host Open(Host host, string scene) =>
        host.StartIn(scene, Saves.Veteran(GameTables.levelPrePalier[SceneName.Stories.ToList().IndexOf(scene)]));

    /// <summary>Just after the press that ends a line.</summary>
    static Host After(Host host, string scene, int line) => Open(host, scene).ReadTo(line).PressWhenReady(Dialogue.ButtonName);

    /// <summary>Presses Enter at a steady pace.</summary>
    sealed class Reader : Component
    {
        const float Pace = 1.5f;

        protected override void Started() => After(Pace, Press);

        void Press()
        {
            Game.Input.Push(InputEvent.KeyDown(Key.Enter));
            Game.Input.Push(InputEvent.KeyUp(Key.Enter));
            After(Pace, Press);
        }
    }
}
