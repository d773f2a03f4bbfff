using System.Globalization;
using System.Text;

namespace Quorlix.DevTools;

/// <summary>Records the length of each frame between two presses, and writes them to a file, one to a line.</summary>
public sealed class FPSRecorder(Node startButton, Node stopButton) : Component
{
    public const string path = "/FPSRecord.csv";
    public const int maxSize = 4096;

    readonly float[] recordings = new float[maxSize];
    bool recordingOn;
    int index;

    public void StartRecording()
    {
        Array.Clear(recordings);
        index = 0;
        SetRecording(true);
    }

    /// <summary>Writes every entry, those that were not reached as 0.</summary>
    public void StopRecording()
    {
        SetRecording(false);
        var lines = string.Concat(recordings.Select(seconds => seconds.ToString(CultureInfo.InvariantCulture) + "\n"));
        DeveloperFiles.Try(files => files.Write(path, Encoding.UTF8.GetBytes(lines)));
    }

    protected override void Created() => SetRecording(false);

    protected override void Frame()
    {
        if (recordingOn && index < maxSize)
            recordings[index++] = Time.Delta;
    }

    void SetRecording(bool isOn) => (recordingOn, startButton.IsShown, stopButton.IsShown) = (isOn, !isOn, isOn);
}
