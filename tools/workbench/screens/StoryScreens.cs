using Quorlix.Player;
using Quorlix.Services;
using Quorlix.Story;

namespace Quorlix.Workbench;

/// <summary>
/// The story. "story/M1P1" is a telling line; "-panel" the power's information panel. For film strips, "-whole" reads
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

    /// <summary>The intros and outros, each with a line to show.</summary>
    static readonly (string Scene, int Line)[] WorldScenes =
        [("ADM1", 5), ("ADM2", 3), ("ADM3", 4), ("ADM4", 6), ("AFM1", 3), ("AFM2", 5), ("AFM3", 2), ("AFM4", 3)];

    /// <summary>Their passages without words, each with the line that it follows.</summary>
    static readonly (string Scene, string Name, int Line)[] SetPieces =
    [
        ("ADM1", "gifts", 6), ("ADM3", "sunbeam", 4), ("ADM3", "clearing", 9), ("ADM4", "door", 8), ("AFM1", "medallion", 8),
        ("AFM2", "blunder", 1), ("AFM3", "door", 6), ("AFM4", "waking", 1), ("AFM4", "fall", 5),
    ];

    public static IEnumerable<NamedScreen> All =>
    [
        .. Scenes.SelectMany(each => Of(each.Scene, each.Line, each.BeforePower)),
        new("story/M2P1-daydream", host => After(host, "M2P1", 3).Wait(2)),
        new("story/M2P2-flight", host => After(host, "M2P2", 1)),
        new("story/M3P1-mime", host => Open(host, "M3P1").ReadUntil(() => host.IsShown("Mime"))),
        new("story/M4P1-shadow", host => Open(host, "M4P1").ReadTo(8).Wait(2.2)),
        new("story/M4P1-possession", host => After(host, "M4P1", 11)),
        .. WorldScenes.Select(each => new NamedScreen($"story/{each.Scene}", host => Open(host, each.Scene).ReadTo(each.Line).Wait(2.3))),
        .. WorldScenes.Select(each => new NamedScreen($"story/{each.Scene}-opening", host => Open(host, each.Scene))),
        .. SetPieces.Select(each => new NamedScreen($"story/{each.Scene}-{each.Name}", host => After(host, each.Scene, each.Line))),
        new("story/ADM1-vessel", host => Open(host, "ADM1").Wait(11.2)),
        new("story/AFM1-prize", host => After(host, "AFM1", 8).Wait(6.5)),
        new("story/AFM1-photo", host => After(host, "AFM1", 8).PressWhenReady("BoutonPhotoAF").Wait(1)),
        new("story/AFM4-final", host => After(host, "AFM4", 5).Wait(12)),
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
        host.StartIn(scene, Saves.Veteran(GameTables.levelPrePalier[Math.Max(0, SceneName.Stories.ToList().IndexOf(scene))]));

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
