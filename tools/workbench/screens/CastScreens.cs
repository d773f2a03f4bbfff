/*
 * Stages the cast of the game as named screens: a line-up, one gesture sheet per character, the
 * hero as built for play, and the portraits. Characters pairs each name with a function that
 * builds a new node, so one entry serves the line-up and its own sheet. Every screen starts from
 * the same canvas and background, and ShowGestures fills it with one captioned cell for each clip
 * of the character's animator.
 */
using Quorlix.Look;

namespace Quorlix.Workbench;

/// <summary>The cast side by side, and for each character a sheet on which all its gestures start at once, for film strips.</summary>
public static class CastScreens
{
    const int Columns = 7;

    static readonly TextStyle Caption = new("Dosis-ExtraBold", 16, Color.Hex(0xFFF6E0));
    /// <summary>
    /// Seven columns and four rows hold 28 gestures; a 29th starts a fifth row.
    /// </summary>
    static readonly Vector2 Cell = new(Canvas.LayoutWidth / Columns, Screen.Height / 4);

    public static IReadOnlyList<(string Name, Func<Node> Build)> Characters { get; } =
    [
        ("rera", () => Cast.Rera()),
        ("zadav", () => Cast.Zadav()),
        ("lali", () => Cast.Lali()),
        ("bibu", () => Cast.Bibu()),
        ("ridozu", () => Cast.Ridozu()),
        ("ogg", () => Cast.Ogg()),
        ("guardian", () => Cast.Guardian()),
        ("governor", () => Cast.Governor()),
        ("priestess", () => Cast.Priestess()),
        ("storm-lord", () => Cast.StormLord()),
        ("shadow", () => Cast.Shadow()),
    ];

    public static IEnumerable<NamedScreen> All =>
    [
        new("cast", host => host.Show(LineUp()).Wait(0.5)),
        .. Characters.Select(character => new NamedScreen($"cast/{character.Name}", host => ShowGestures(host, character.Build))),
        new("cast/rera-in-play", host => ShowGestures(host, HeroInPixels)),
        new("cast/portraits", ShowPortraits),
    ];

    static Node LineUp()
    {
        var sheet = Sheet();
        // Eleven characters fall into rows of six and five, at heights 40 and -330.
        foreach (var (row, characters) in Characters.Chunk(6).Index())
        {
            var spacing = (Canvas.LayoutWidth - 60) / characters.Length;
            // Spacing depends on the row's own length, and subtracting half of the last index
            // centres it: six characters stand at -2.5 to 2.5 spacings, five at -2 to 2.
            foreach (var (column, (_, build)) in characters.Index())
                sheet.Add(build().Scaled(0.56f).At((column - (characters.Length - 1) / 2f) * spacing, 40 - 370 * row));
        }

        return sheet;
    }

    static void ShowPortraits(Host host)
    {
        Node[] portraits = [Portraits.Guardian(), Portraits.StormLord(), Portraits.Governor(), Portraits.Shadow(), Portraits.Priestess()];
        // Index 2 is the middle, so the five stand at x -460, -230, 0, 230 and 460, alternately
        // high and low.
        host.Show(Sheet().Add([.. portraits.Select((portrait, i) => portrait.Scaled(0.8f).At((i - 2) * 230, i % 2 == 0 ? 190 : -190))]));
        foreach (var portrait in portraits)
            Portraits.Sitter(portrait).IsTalking = true;
        host.Wait(0.5);
    }

    static Node HeroInPixels()
    {
        // Nothing follows the end of a gesture here, so both callbacks are empty.
        var hero = HeroView.Build(new() { DyingToDizzy = () => { }, VictoryToWaiting = () => { } }, out _);
        return new Node("Pixels", hero.At(0, 1.1f)).Scaled(Camera.PixelsPerUnit * 1.8f);
    }

    static void ShowGestures(Host host, Func<Node> build)
    {
        var sheet = Sheet();
        host.Show(sheet);
        // This first character is built only to read its clip names, and is not put on the sheet.
        var states = build().All<Animator>().First().Clips.Select(clip => clip.Name).Where(state => state != Cue.Absent);
        foreach (var (index, state) in states.Index())
        {
            // A character for each gesture, since each cell plays a different clip.
            var character = build();
            // Index 9 lands in column 2 and row 1, with its centre 2.5 cells from the left and 1.5
            // down.
            sheet.Add(new Node(state, new Mask(0),
                    new Node("Stand", character).Scaled(0.3f).At(8, 22 - Cell.Y / 2),
                    new Node("Caption", new Label(Caption, state)).At(Anchors.Bottom, 0, 10))
                .Sized(Cell.X, Cell.Y).At(Anchors.TopLeft, (index % Columns + 0.5f) * Cell.X, -(index / Columns + 0.5f) * Cell.Y));
            character.All<Animator>().First().Play(state, blend: 0.1f);
        }
    }

    static Node Sheet() => new("Canvas", new Canvas(0), new Panel(Color.Hex(0x27607A)));
}
