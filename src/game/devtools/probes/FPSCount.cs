/*
 * Keeps a running average of the frame time and rewrites one label with it on each frame, on a
 * canvas that Attached adds with the highest possible order.
 */
using System.Globalization;
using Quorlix.Look;

namespace Quorlix.DevTools;

/// <summary>Writes the smoothed frame time and the frame rate in the top left corner, over everything.</summary>
public sealed class FPSCount : Singleton<FPSCount>
{
    const float Smoothing = 0.1f;
    const int LetterHeight = 2 * (int)Screen.Height / 50;

    readonly Label label = new(TextStyles.Ink with
    {
        Size = LetterHeight,
        Color = new Color(0, 0, 0.5f),
        Align = TextAlign.Left,
        HangsFromTop = true,
    });

    float deltaTime;

    protected override void Attached() =>
        Node.Add(new Node("FrameTime", new Canvas(int.MaxValue, CanvasFit.Height), new Node("Text", label).Stretched()));

    protected override void Frame()
    {
        // Closes a tenth of the gap to the newest frame: from 20 ms, a single 30 ms frame moves
        // the reading to 21 ms.
        deltaTime += (Time.Delta - deltaTime) * Smoothing;
        label.Text = string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000, 1 / deltaTime);
    }
}
