/*
 * Builds two windows as hidden node trees and leaves their behaviour to others. The pause window
 * carries a PauseScreen component, handed back through the out parameter so that the caller can
 * open it and resume it, while its quit and resume buttons run the caller's own actions. The
 * warning's buttons call the director directly. In both windows the main and back shortcuts sit on
 * the button that declines to quit.
 */
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;
using Quorlix.Services;
using static Quorlix.Look.Widgets;

namespace Quorlix.Level;

/// <summary>The pause's window, and the warning that comes before a challenge run is given up. Both start hidden.</summary>
static class PauseView
{
    const float CardWidth = 194;

    /// <summary>The window of a play; one with no power-ups leaves out their reminder.</summary>
    public static Node Pause(PlayDataSP data, Action resume, Action quit, out PauseScreen pause, bool powerUps = true)
    {
        // The component must exist before the widgets, since the two switches bind to its methods.
        // It joins the window's node only at the end of the chain, and its Open then shows that
        // node.
        pause = new PauseScreen(data);
        var music = RoundButton(Icons.Music, pause.MusicBouton, size: 76).Named("Music");
        var effects = RoundButton(Icons.Sound, pause.SfxBouton, size: 76).Named("Effects");
        // Open and each flip raise this event, so the icons given above hold only until the first
        // opening; from then on they follow the player's settings.
        pause.SwitchesChanged += () =>
        {
            music.SetIcon(data.music ? Icons.Music : Icons.MusicOff);
            effects.SetIcon(data.fxSounds ? Icons.Sound : Icons.SoundOff);
        };

        return Window("ScreenPause", width: 740, height: 490,
            Title(Texts.Key("pause_title"), 420, Surfaces.RibbonAzure),
            Row(10, music, Text(NameOfPlay(data), TextStyles.Heading with { Size = 42 }, 420, 60), effects).At(0, 128),
            Row(14, [.. Controls(powerUps)]).At(0, -42),
            Footer(
                Button(Texts.Key("pause_quit"), quit, rank: Rank.Coral, width: 280, icon: Icons.Flag).Named("Quit"),
                Button(Texts.Key("pause_resume"), resume, Shortcut.Main | Shortcut.Back, Rank.Main, 280, icon: Icons.Play)
                    .Named("Resume")))
            .Hidden().Add(pause);
    }

    public static Node QuitWarning(Master master) => Window("SCQuitterWarning", width: 800, height: 380,
        Title(Texts.Key("quit_title"), 540, Surfaces.RibbonPlum),
        new Node("Stake", Sunburst(300), Socket(Icons.Moon, 180).Add(Motions.Rock(4)), Sparkles(210, 190)).At(-236, 2),
        Text(Texts.Key("quit_text"), TextStyles.Body with { Align = TextAlign.Left }, 430, 170).At(106, 6),
        Footer(
            Button(Texts.Key("quit_yes"), master.sCFenetreTerminerYes, rank: Rank.Coral, width: 270).Named("Yes"),
            Button(Texts.Key("quit_no"), master.sCFenetreTerminerNo, Shortcut.Main | Shortcut.Back, Rank.Main, 270).Named("No"))).Hidden();

    /// <summary>
    /// The boss test comes first, then the challenge, and the map level's number is the fallback,
    /// so a play gets exactly one name.
    /// </summary>
    static Phrase NameOfPlay(PlayDataSP data) =>
        data.IsBossLevel ? Texts.Key("pause_boss", data.currentWorldNumber)
        : data.sCMode ? Texts.Key("pause_challenge", data.sCCurrentSection)
        : Texts.Key("pause_level", LevelNumeral.Of(data.currentLevelNumber));

    /// <summary>
    /// With all three cards the row takes 3 x 194 = 582 of the window's 740, before gaps; without
    /// power-ups it takes 388.
    /// </summary>
    static IEnumerable<Node> Controls(bool powerUps)
    {
        // The three pictures go in the order keyboard, mouse, touch, which Control hands on to
        // DeviceHint.
        yield return Control(Texts.Key("pause_walk"), Texts.Help("pause_walk_how"),
            Row(6, ArrowCap(Icons.Left), ArrowCap(Icons.Right)),
            Row(0, Icon(Icons.MouseLeft, 60), Icon(Icons.MouseRight, 60)),
            Row(0, Icon(Icons.Left, 30), Icon(Icons.Finger, 60), Icon(Icons.Right, 30)));
        yield return Control(Texts.Key("pause_line"), Texts.Help("pause_line_how"),
            ArrowCap(Icons.Down),
            Icon(Icons.MouseBoth, 60),
            Row(0, Icon(Icons.Finger, 60).Scaled(-1, 1), Icon(Icons.Finger, 60)));
        if (powerUps)
            yield return PowerUpsControl();
    }

    static Node PowerUpsControl() => Control(Texts.Key("pause_power_ups"), Texts.Help("pause_power_ups_how"),
        Row(6, KeyCap(DeviceHint.KeyOf(Side.Left)), KeyCap(DeviceHint.KeyOf(Side.Right))),
        Row(0, Socket(PowerUp.Wave.Picture, 60), Icon(Icons.MouseLeft, 60)),
        Row(0, Icon(Icons.Finger, 60), Icon(Icons.Up, 40))).Named("PowerUpsControl");

    /// <summary>A reminder of one control, for the device last used.</summary>
    static Node Control(Phrase name, Phrase how, Node keyboard, Node mouse, Node touch) => Well(CardWidth, 214,
        Text(name, TextStyles.Heading with { Size = 28 }, CardWidth - 20, 40).At(0, 74),
        DeviceHint.Build(keyboard, mouse, touch).At(0, 14),
        Text(how, TextStyles.Caption with { Size = 21 }, CardWidth - 20, 72).At(0, -62));
}
