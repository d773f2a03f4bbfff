/*
 * Turns one parsed SVG document into pictures that can be drawn whole or moved part by part. The
 * constructor parses the text and indexes its elements by id; Artwork then finds a picture's
 * element and box, and describes it both as a single Drawing and as a tree of Joints, which
 * TakeApart builds by walking down the groups. Both get their SVG from Cut, which copies the
 * chosen shapes, with the surroundings and definitions they depend on, into a document of its own.
 * The parsed tree is shared by these cuts and is only read after construction.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Quorlix.Engine;

/// <summary>An SVG file, which cuts its pictures and their parts out as small documents of their own. See docs/content.md.</summary>
sealed partial class SvgFile
{
    const string BoxAttribute = "data-box";
    /// <summary>
    /// Two numbers, x and y. Their presence is what makes a group a joint of its own.
    /// </summary>
    const string PivotAttribute = "data-pivot";
    const string SliceAttribute = "data-slice";

    /// <summary>What a group hands down to the shapes inside it, and so must still surround a part that is cut out of it.</summary>
    static readonly string[] InheritedAttributes = ["fill", "stroke", "color", "style", "class"];
    /// <summary>
    /// Skipped when shapes are gathered. Definitions among them still reach a cut document when
    /// something in it refers to their id.
    /// </summary>
    static readonly string[] UnpaintedElements =
    [
        "defs", "title", "desc", "metadata", "style", "linearGradient", "radialGradient", "clipPath", "mask", "filter", "symbol", "pattern",
    ];

    readonly string name;
    readonly RecordingCache? cache;
    readonly XElement root;
    /// <summary>
    /// Where an id occurs twice, the first element in document order keeps it.
    /// </summary>
    readonly Dictionary<string, XElement> byId = [];

    public SvgFile(string name, string text, RecordingCache? cache)
    {
        this.name = name;
        this.cache = cache;
        try
        {
            root = XElement.Parse(text);
        }
        catch (XmlException error)
        {
            throw new ContentException($"The picture \"{name}\" is not well-formed: {error.Message}", error);
        }

        foreach (var element in root.Descendants())
        {
            if (IdOf(element) is { } id)
                byId.TryAdd(id, element);
        }
    }

    /// <summary>
    /// Direct children of the root that carry a box make the file a sheet, and then the file as a
    /// whole is not listed.
    /// </summary>
    public IEnumerable<Picture> Pictures =>
        SheetPictures.Any() ? SheetPictures.Select(group => new Picture($"{name}#{IdOf(group)}")) : [name];

    IEnumerable<XElement> SheetPictures => root.Elements().Where(element => element.Attribute(BoxAttribute) is not null);

    public Artwork Artwork(string picture)
    {
        // The file's name and the "#" are skipped: with the name "ui/icons", "ui/icons#coin" gives
        // "coin".
        var id = picture == name ? null : picture[(name.Length + 1)..];
        var top = id is null ? root : SheetPictures.FirstOrDefault(group => IdOf(group) == id)
            ?? throw new ContentException($"There is no picture \"{picture}\".");
        var box = Numbers(top, id is null ? "viewBox" : BoxAttribute, 4) is [var x, var y, var width, var height]
            ? SKRect.Create(x, y, width, height)
            : throw new ContentException($"The picture \"{picture}\" has no box.");

        // The pivot of the whole drawing, and of the outermost joint when its element names none.
        var centre = new SKPoint(box.MidX, box.MidY);
        var slice = Numbers(top, SliceAttribute, 4) is [var left, var upper, var right, var lower]
            ? (left, upper, right, lower)
            : ((float, float, float, float)?)null;

        // A file ends at its edge, as in any viewer. On a sheet, and in a puppet's parts, paint may spill.
        var spilled = SKRect.Inflate(box, Drawing.MostSpill, Drawing.MostSpill);
        var limit = id is null ? box : spilled;
        var whole = new Drawing(picture, () => Cut(top, top.Elements(), limit, keepsOpacity: true), limit, centre, cache)
        {
            Size = new(box.Width, box.Height),
            Slice = slice,
        };
        // Without any pivot inside, the picture is a single joint that holds the whole drawing.
        // Joints take the pivot with y negated, since SVG's y points down; drawings take it as the
        // SVG has it.
        return new Artwork(whole, () => top.DescendantsAndSelf().Any(IsJoint)
            ? TakeApart(picture, top, PivotOf(top) ?? centre, spilled)
            : new Joint(JointName(top, picture), new(centre.X, -centre.Y), IsShown: true, Opacity: 1, [whole]));
    }

    static string JointName(XElement group, string picture) => IdOf(group) ?? picture.Split('/')[^1];

    static string? IdOf(XElement element) => (string?)element.Attribute("id");

    /// <summary>
    /// Only the part before the first hyphen is compared, so "stroke-width" and "fill-opacity"
    /// count as inherited, while "opacity" and "transform" do not.
    /// </summary>
    static bool IsInherited(XAttribute attribute) => InheritedAttributes.Contains(attribute.Name.LocalName.Split('-')[0]);

    static bool IsPainted(XElement element) => !UnpaintedElements.Contains(element.Name.LocalName);

    static bool IsJoint(XElement element) => element.Attribute(PivotAttribute) is not null;

    /// <summary>
    /// Matches "#id" at the start of a value, as in href, and "url(#id)" anywhere in it, with or
    /// without a quote.
    /// </summary>
    [GeneratedRegex(@"(?:^|url\(['""]?)#([\w.-]+)")]
    private static partial Regex Reference();

    /// <summary>
    /// Neighbouring shapes share one drawing, and each joint among them closes the run, so the
    /// pieces keep the document's order of painting. Shapes a and b, joint c, then shape d give a
    /// drawing of a and b, the joint c, and a drawing of d.
    /// </summary>
    Joint TakeApart(string picture, XElement group, SKPoint pivot, SKRect limit)
    {
        var pieces = new List<object>();
        var run = new List<XElement>();
        foreach (var element in group.Elements().Where(IsPainted))
        {
            if (IsJoint(element))
            {
                // Cut gives a part only the inherited attributes of the groups around it, so a
                // transform here would be lost.
                if (element.Attribute("transform") is not null)
                    throw new ContentException($"The part \"{IdOf(element)}\" of \"{picture}\" carries a transform.");

                EndRun();
                pieces.Add(TakeApart(picture, element, PivotOf(element)!.Value, limit));
            }
            else
            {
                run.Add(element);
            }
        }

        EndRun();
        // The joint carries the opacity because the cuts of its pieces leave it out; kept in both,
        // it would count twice.
        var opacity = Numbers(group, "opacity", 1) is [var value] ? value : 1;
        return new Joint(JointName(group, picture), new(pivot.X, -pivot.Y), (string?)group.Attribute("display") != "none", opacity, pieces);

        void EndRun()
        {
            // The lambda below holds on to this array, so it must be a copy: the run is emptied
            // and filled again for the next piece.
            XElement[] shapes = [.. run];
            run.Clear();
            if (shapes.Length > 0)
                pieces.Add(new Drawing(picture, () => Cut(group, shapes, limit, keepsOpacity: false), limit, pivot, cache));
        }
    }

    /// <summary>A document that shows only these children of a group, through the given window, with all that they refer to.</summary>
    string Cut(XElement group, IEnumerable<XElement> shapes, SKRect window, bool keepsOpacity)
    {
        var svg = root.Name.Namespace;
        // An element that already has a parent is cloned when added to another, so the source tree
        // stays whole.
        var body = new XElement(svg + "g", shapes.Where(IsPainted));
        if (keepsOpacity && group.Attribute("clip-path") is not null)
        {
            // Clipped shape by shape, a half-covered edge would let the lower shapes show through: a hairline between two tiles.
            body.SetAttributeValue("style", "isolation:isolate");
            body = new XElement(svg + "g", body);
        }

        // These act on the group as one image, so they sit on a single element around all its
        // shapes. Absent ones are null, which Add ignores.
        if (keepsOpacity)
            body.Add(group.Attribute("opacity"), group.Attribute("clip-path"), group.Attribute("mask"), group.Attribute("filter"));
        // Goes from the group outward, so the nearest ancestor ends up innermost and its values
        // win. The root takes part too, as the new svg element copies only its namespaces.
        foreach (var ancestor in group.AncestorsAndSelf())
            body = new XElement(svg + "g", ancestor.Attributes().Where(IsInherited), body);

        var definitions = new XElement(svg + "defs", root.Descendants(svg + "style"));
        var present = body.Descendants().Select(IdOf).ToHashSet();
        // A definition may need others: a fill of "url(#a)" brings in a, and an href of "#b" on a
        // then brings in b. Marking each id as present copies it once and ends circles of
        // references.
        var unread = new Queue<XElement>([body]);
        while (unread.TryDequeue(out var element))
        {
            foreach (var match in element.DescendantsAndSelf().Attributes().SelectMany(attribute => Reference().Matches(attribute.Value)))
            {
                // A colour such as "#fff" looks like a reference too, but names nothing.
                var id = match.Groups[1].Value;
                if (!byId.TryGetValue(id, out var definition) || !present.Add(id))
                    continue;

                definitions.Add(definition);
                unread.Enqueue(definition);
            }
        }

        // The invariant culture keeps the decimal point; a decimal comma would split one number
        // into two.
        var viewBox = string.Create(CultureInfo.InvariantCulture, $"{window.Left} {window.Top} {window.Width} {window.Height}");
        var size = new XAttribute[] { new("viewBox", viewBox), new("width", window.Width), new("height", window.Height) };
        // The namespace declarations keep prefixes that copied attributes use. Formatting is off
        // because indentation would add white space to the document.
        return new XElement(svg + "svg", size, root.Attributes().Where(a => a.IsNamespaceDeclaration), definitions, body)
            .ToString(SaveOptions.DisableFormatting);
    }

    SKPoint? PivotOf(XElement element) => Numbers(element, PivotAttribute, 2) is [var x, var y] ? new SKPoint(x, y) : null;

    /// <summary>The numbers of an attribute; none where it is absent.</summary>
    float[] Numbers(XElement element, string attribute, int count)
    {
        // Absent and malformed differ: an absent attribute gives an empty array, which fails the
        // callers' patterns and leads to their fallback, while "0 0 64" or "12px" where four
        // numbers are due throws.
        if ((string?)element.Attribute(attribute) is not { } text)
            return [];

        var numbers = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers.Length == count && !numbers.Any(float.IsNaN)
            ? numbers
            : throw new ContentException($"In the picture \"{name}\", {attribute}=\"{text}\" is not {count} numbers.");
    }
}
