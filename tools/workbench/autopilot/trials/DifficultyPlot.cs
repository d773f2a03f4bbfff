/*
 * Turns surveys into the text of an SVG picture of fixed size. Draw lays down the white
 * background, then the grid, then a curve for each entry of Series, since SVG paints later
 * elements over earlier ones. Grid and curves both place themselves through X and Y, which keeps
 * them aligned when a margin or the size changes.
 */
using System.Globalization;
using System.Xml.Linq;
using Quorlix.Player;

namespace Quorlix.Workbench;

/// <summary>Draws the win rates as an SVG picture: a line through the levels for each skill, and a diamond for each boss.</summary>
static class DifficultyPlot
{
    const int Width = 1100, Height = 400;
    const int Left = 56, Right = 20, Top = 56, Bottom = 40;
    const string Ink = "#334", Faint = "#dde";

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// Two entries share a skill and differ only in Rate, so Draw filters by skill and Curve picks
    /// the figure. The index of an entry also sets where its caption stands.
    /// </summary>
    static readonly (Skill Skill, string Caption, string Colour, Func<Survey, double> Rate)[] Series =
    [
        (Skill.Expert, "expert: plays won", "#1f7a8c", survey => survey.WinRate),
        (Skill.Expert, "expert: without losing a life", "#9cc9d1", survey => survey.FlawlessRate),
        (Skill.Casual, "casual: plays won", "#d9622b", survey => survey.WinRate),
    ];

    public static string Draw(IReadOnlyList<Survey> surveys) => new XElement(Svg + "svg",
        new XAttribute("viewBox", $"0 0 {Width} {Height}"),
        new XAttribute("font-family", "sans-serif"),
        new XAttribute("font-size", 14),
        Shape("rect", ("width", Width), ("height", Height), ("fill", "#fff")),
        Grid(),
        Series.Index().Select(series => Curve(series.Index, [.. surveys.Where(survey => survey.Skill == series.Item.Skill)]))) + "\n";

    /// <summary>
    /// Dividing by one more than the level count leaves room at the right for marks half a step
    /// past the last level.
    /// </summary>
    static double X(double level) => Math.Round(Left + level / (GameTables.LevelCount + 1) * (Width - Left - Right), 1);

    /// <summary>
    /// SVG counts y downwards, so a higher rate gives a smaller y: 0 lands on 360, 0.5 on 208 and 1
    /// on 56.
    /// </summary>
    static double Y(double rate) => Math.Round(Height - Bottom - rate * (Height - Top - Bottom), 1);

    static IEnumerable<XElement> Grid()
    {
        // A step of 0.25 is exact in binary, so the sum hits 1 and the top line is drawn too.
        for (var rate = 0.0; rate <= 1; rate += 0.25)
        {
            yield return Shape("line", ("x1", Left), ("x2", Width - Right), ("y1", Y(rate)), ("y2", Y(rate)), ("stroke", Faint));
            yield return Text($"{rate:0%}", Left - 8, Y(rate) + 5, "end", Ink);
        }

        foreach (var last in GameTables.levelPrePalier.Take(GameTables.StageCount))
        {
            var colour = last == GameTables.LastLevelOfWorld(GameTables.WorldOf(last)) ? Ink : Faint;
            yield return Shape("line", ("x1", X(last + 0.5)), ("x2", X(last + 0.5)), ("y1", Y(0)), ("y2", Y(1)), ("stroke", colour));
            yield return Text($"{last}", X(last + 0.5), Y(0) + 22, "middle", Ink);
        }
    }

    static IEnumerable<XElement> Curve(int index, List<Survey> surveys)
    {
        var (_, caption, colour, rate) = Series[index];
        var (levels, bosses) = (surveys.Where(survey => !survey.Trial.Level.IsBoss), surveys.Where(survey => survey.Trial.Level.IsBoss));
        var points = levels.Select(level => Point(X(level.Trial.Level.Number), Y(rate(level))));
        yield return Text(caption, Left + 280 * index, Top - 24, "start", colour);
        yield return Shape("polyline", ("points", string.Join(' ', points)), ("fill", "none"), ("stroke", colour), ("stroke-width", 2));
        // The path starts 7 above the centre and runs by the right, bottom and left corners back
        // to the top.
        foreach (var centre in bosses.Select(boss => Point(X(boss.Trial.Level.Number + 0.5), Y(rate(boss)))))
            yield return Shape("path", ("d", $"M{centre}m0-7l7 7-7 7-7-7z"), ("fill", colour));
    }

    /// <summary>
    /// A culture with a decimal comma would garble the pair, as the comma also parts x from y.
    /// </summary>
    static string Point(double x, double y) => string.Create(CultureInfo.InvariantCulture, $"{x},{y}");

    static XElement Shape(string name, params (string Name, object Value)[] attributes) =>
        new(Svg + name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));

    static XElement Text(string text, double x, double y, string anchor, string colour)
    {
        var element = Shape("text", ("x", x), ("y", y), ("text-anchor", anchor), ("fill", colour));
        element.Add(text);
        return element;
    }
}
