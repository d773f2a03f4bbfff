using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Story;

/// <summary>The button that leaves the first intro for the map, at any moment of either half.</summary>
public sealed class ADM1SkipScript(ADM1Part1 part1script, ADM1Part2 part2script) : Component
{
    public const string ButtonName = "Skip";

    const float LeaveSeconds = 0.5f;

    /// <summary>Swallows every press once the skip has begun.</summary>
    readonly Node antitouch = new Node("Antitouch", new Blocker()).Stretched().Hidden();

    public void Skip()
    {
        antitouch.Show();
        SfxController.control.PlayBoutonStandard();
        MusicController.control.StopCors();
        part1script.StopSequences();
        part2script.Interrupt();

        PlayDataSP.control.stat_intro_refDate = PlayDataSP.control.UtcNow;
        ADM1Part2.EndIntroStep(ADM1Part2.Skipped);
        MusicController.control.FadeToSilence(LeaveSeconds);
        After(LeaveSeconds, part2script.ToMap);
    }

    protected override void Attached() => Node.Add(new Canvas(DrawOrder.Windows),
        Widgets.RoundButton(Icons.Skip, Skip, Shortcut.Back, size: 76).Named(ButtonName).At(Anchors.TopRight, -64, -60),
        antitouch);
}
