/*
 * Builds the probes and a plate of buttons that drive them, and returns them as one node tree for
 * the caller to place.
 */
using Quorlix.Look;
using static Quorlix.DevTools.DeveloperPanelView;

namespace Quorlix.DevTools;

/// <summary>The small probes on one plate, to lay over any scene. No scene of the shipped game has it.</summary>
public static class ProbeBoard
{
    const float ButtonWidth = 260;

    public static Node Build(string supportAddress)
    {
        var events = new InitializeEvents();
        // Both start without an action: the recorder needs the two buttons in its constructor, so
        // its methods can only be assigned afterwards. They share one button's space on the plate,
        // since the recorder shows just one of them at a time.
        var start = Command("Record frames", null, width: ButtonWidth);
        var stop = Command("Stop recording", null, Rank.Coral, ButtonWidth);
        var recorder = new FPSRecorder(start, stop);
        start.Get<Button>().Action = recorder.StartRecording;
        stop.Get<Button>().Action = recorder.StopRecording;

        return new Node("Probes",
            new Node("StatRecording", new StatRecording(supportAddress)),
            new Node("FPSCount", new FPSCount()),
            new Node("ProbeBoard", new Canvas(DrawOrder.Windows), events, recorder, new TestVersioning(),
                Widgets.Plate(ButtonWidth + 50, 236, Widgets.Column(10,
                    new Node("Recorder", start, stop).Sized(ButtonWidth, start.Size.Y),
                    Command("Mail the notes", () => StatRecording.control.SendStats(), width: ButtonWidth),
                    Command("Send the events", events.SendEvents, width: ButtonWidth))).At(Anchors.Left, 180, 0)));
    }
}
