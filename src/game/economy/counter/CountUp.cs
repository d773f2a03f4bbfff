/*
 * Turns a kind of gain into a number of ticks, and ticks into time, for both the figure and the
 * picture beside it. Run and Beats multiply by the same StepSeconds, so with equal steps and a
 * common start the figure and the beats end together, and only the light fades on for 0.3 s.
 */
using System.Globalization;

namespace Quorlix.Economy;

/// <summary>Runs a figure up to its new value, over a whole number of ticks.</summary>
static class CountUp
{
    public const float StepSeconds = 0.16666f;

    static readonly int[] CoinStepsByKind = [0, 3, 5, 7, 10, 15, 20];
    static readonly int[] StockStepsByKind = [0, 3, 5, 10];

    public static int CoinKinds => CoinStepsByKind.Length - 1;

    public static int StockKinds => StockStepsByKind.Length - 1;

    /// <summary>
    /// Zero for a kind outside the table, negative ones included, which CountCoins takes as nothing
    /// to animate.
    /// </summary>
    public static int CoinSteps(int kind) => CoinStepsByKind.ElementAtOrDefault(kind);

    public static int StockSteps(int kind) => StockStepsByKind.ElementAtOrDefault(kind);

    public static void Write(this Label label, int number) => label.Text = number.ToString(CultureInfo.InvariantCulture);

    public static Wait Run(Label label, int from, int to, int steps)
    {
        var shown = from;
        return Wait.Tween(steps * StepSeconds, share =>
        {
            var value = (int)MathF.Round(float.Lerp(from, to, share));
            if (value != shown)
                label.Write(shown = value);
        });
    }

    /// <summary>The picture beside the figure beats once for each step, under a light.</summary>
    public static Clip Beats(string name, int steps, Node icon, Node light)
    {
        var seconds = steps * StepSeconds;
        // One beat per step, swelling to 1.22 halfway through it: kind 1 has 3 steps, so three
        // beats in about 0.5 s, then still.
        float Beat(float time) => time < seconds ? 1 + 0.22f * MathF.Abs(float.SinPi(time / StepSeconds)) : 1;
        return new Clip(name, seconds + 0.3f)
            .Curve(icon, Property.ScaleX, Beat)
            .Curve(icon, Property.ScaleY, Beat)
            .Alpha(light, (0, 0), (0.1f, 1), (seconds, 1), (seconds + 0.3f, 0));
    }

    public static Clip Rest(Node icon, Node light) => new Clip("rest").Scale(icon, (0, 1)).Alpha(light, (0, 0));
}
