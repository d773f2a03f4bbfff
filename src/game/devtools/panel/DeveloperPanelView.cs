/*
 * Builds the whole panel once, hidden, and wires its buttons to the TempFastAccess that creates
 * it. That component adds tempMenu to its own node, shows it when the taps are complete and hides
 * it again in Exit. The text fields are exposed because the tools read what is typed there, and
 * write drawn values back for the daily challenge.
 */
using Quorlix.Look;

namespace Quorlix.DevTools;

/// <summary>The developer's panel. Its words are the developer's own, and are not translated. A button is named by its word.</summary>
sealed class DeveloperPanelView
{
    const float Width = 1180;
    /// <summary>
    /// Each width goes with a column count and must fit Width with its gaps: 6 x 176 = 1056, 7 x
    /// 150 = 1050, 9 x 115 = 1035.
    /// </summary>
    const float Cell = 176, SmallCell = 150, StoryCell = 115;
    const int Columns = 6, StoryColumns = 9;

    /// <summary>
    /// The tools are still in their own constructor here and their view field is not yet set, so
    /// this may only store their methods as handlers, not call them.
    /// </summary>
    public DeveloperPanelView(TempFastAccess tools)
    {
        var level = Widgets.Field(Cell, "1").Named("LevelField");
        var league = Widgets.Field(Cell).Named("LeagueField");
        var seed = Widgets.Field(2 * Cell + 8).Named("SeedField");
        (levelXText, dCLigueText, dCSeedText) = (level.Get<TextField>(), league.Get<TextField>(), seed.Get<TextField>());

        // The last section fills two rows of nine: six closing switches, ChangeJingle, then the
        // other eleven. ChangeJingle has no action, so unlike its neighbours it leaves the panel
        // open.
        var sections = Widgets.Column(4,
            Section("Story: just before…", StoryColumns, [.. ProgressPreset.All.Select(preset =>
                Command(preset.Name, () => tools.ApplyPreset(preset), preset.StartsWorld ? Rank.Gold : Rank.Main, StoryCell))]),
            Section("Progress, and the daily challenge's league and seed", Columns,
                level,
                Command("Open level", tools.LevelX, Rank.Main),
                Command("Unlock all", tools.Unlock),
                Command("Perfect forest", tools.BePerfect),
                Command("Replay scenes", tools.ResetAnims),
                Command("Reset", tools.Reset, Rank.Coral),
                league, seed, Command("Draw", tools.RandomDC), Command("Play seed", tools.StartChallenge, Rank.Main)),
            Section("Stock and tools", Columns + 1,
                Small("Shield +1", tools.BouclierPlusOne),
                Small("Combo +1", tools.ComboX2PlusOne),
                Small("Cards due", tools.Money),
                Small("Masteries", tools.TotalMaitrise),
                Small("Helps due", tools.Gratuit),
                Small("Daily spin", tools.CDS),
                Small("Notification", tools.NotifTest),
                Small("No shield", tools.NoBouclier),
                Small("No combo", tools.NoComboX2),
                Small("No coin", tools.NoCoin),
                Small("No charge", tools.NoLife),
                Small("Completion", tools.CompletionOnOff),
                Small("Refresh", tools.ResetMenu),
                Command("Restart", tools.CleanStart, Rank.Coral, SmallCell)),
            Section("Switches of old builds", StoryColumns, [
                .. TempFastAccess.ClosingSwitches.Take(6).Select(Switch),
                Command(TempFastAccess.ChangeJingle, null, width: StoryCell), // after the input types
                .. TempFastAccess.ClosingSwitches.Skip(6).Select(Switch)]));

        // Closing goes through tools.Exit rather than hiding the node directly, since Exit also
        // closes the tap door.
        tempMenu = new Node("DeveloperPanel", new Canvas(DrawOrder.Notices + 1),
            Widgets.Window("Tools", Width + 40, 716,
                sections.At(0, -14),
                Widgets.Title("Developer panel", ribbon: Surfaces.RibbonPlum),
                Widgets.CloseButton(tools.Exit)).At(0, -22)).Hidden();

        Node Switch(string name) => Command(name, tools.Exit, width: StoryCell);
    }

    /// <summary>The panel.</summary>
    public Node tempMenu { get; }

    /// <summary>
    /// Text that is not a whole number closes the panel and leaves the save alone; a number out of
    /// range opens level 1.
    /// </summary>
    public TextField levelXText { get; }

    /// <summary>The league of the daily challenge.</summary>
    public TextField dCLigueText { get; }

    /// <summary>
    /// Parsed as an int, so an empty or too large seed is replaced by a drawn one when the
    /// challenge starts.
    /// </summary>
    public TextField dCSeedText { get; }

    /// <summary>
    /// Shared with the old test screen. Without a rank the button is Stone.
    /// </summary>
    public static Node Command(string word, Action? action, Rank? rank = null, float width = Cell) =>
        Widgets.Button(word, action, rank: rank ?? Rank.Stone, width: width, height: 52).Named(word);

    static Node Small(string word, Action action) => Command(word, action, width: SmallCell);

    static Node Section(string title, int columns, params ReadOnlySpan<Node> items) =>
        Widgets.Column(0, Widgets.Text(title, TextStyles.Heading with { Size = 24 }, Width, 34), Widgets.Grid(columns, 6, items));
}
