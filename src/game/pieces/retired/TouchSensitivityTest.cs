using System.Globalization;

namespace Quorlix.Pieces;

/// <summary>Times the hero's run from the right wall to the left one, and lists the time and the place of each of its frames.</summary>
public sealed class TouchSensitivityTest(Node player, Label chronoText, Label timeText, Label posText) : Component
{
    readonly List<(float Time, float X)> frames = [];
    bool chronoRunning;
    bool readyToRun;
    float chronoTime;

    protected override void Shown()
    {
        chronoText.Text = timeText.Text = posText.Text = "";
        readyToRun = false;
        StopChrono();
    }

    protected override void Frame()
    {
        // The hero is clamped to his bounds, so he does reach them exactly.
        var x = player.X;
        if (!chronoRunning)
        {
            chronoRunning = readyToRun && x < Tuning.bornes.xMax;
            readyToRun = !chronoRunning && (readyToRun || x == Tuning.bornes.xMax);
        }
        else if (x != Tuning.bornes.xMin)
        {
            chronoTime += Time.Delta;
            frames.Add((chronoTime, x));
        }
        else
        {
            UpdateChronoText();
            StopChrono();
        }
    }

    static string Lines(IEnumerable<float> values) =>
        string.Concat(values.Select(value => value.ToString(CultureInfo.InvariantCulture) + "\n"));

    void UpdateChronoText()
    {
        chronoText.Text = chronoTime.ToString(CultureInfo.InvariantCulture);
        timeText.Text = Lines(frames.Select(frame => frame.Time));
        posText.Text = Lines(frames.Select(frame => frame.X));
    }

    void StopChrono()
    {
        (chronoRunning, chronoTime) = (false, 0);
        frames.Clear();
    }
}
