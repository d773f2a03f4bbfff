/*
 * Builds a grid of level buttons above a row of commands. Each button carries a LoadOnClick, which
 * shows the level's progress and starts the level when pressed. The commands go to one
 * ControlTemp, which changes the save and then has the buttons in the grid redraw themselves.
 */
using Quorlix.Look;
using Quorlix.Player;
using static Quorlix.DevTools.DeveloperPanelView;

namespace Quorlix.DevTools;

/// <summary>The old screen for trying levels: a button for each, with a candle lit for every star. Only the workbench goes there.</summary>
public static class OldTestScene
{
    public const string Name = "test-levels";

    const int Columns = 10;

    public static Node Build()
    {
        var click = new AudioSource { Clip = Sounds.Interface.Click };
        var buttons = Widgets.Grid(Columns, 10, [.. Enumerable.Range(1, GameTables.LevelCount).Select(level => LevelButton(level, click))]);
        // Both texts start empty and are filled when Stars or Charges is pressed; Unlock and Reset
        // do not refresh them.
        var stars = Widgets.Text("", TextStyles.Number, 130, 40).Named("Palier");
        var fuel = Widgets.Text("", TextStyles.Number, 130, 40).Named("Fuel");
        var control = new ControlTemp(buttons, stars, fuel);

        return new Node(Name,
            Scenery.Still(Stage.ForestDusk),
            new Node("Canvas", new Canvas(DrawOrder.Screens), click, control,
                Widgets.Frame(1220, 700,
                    Widgets.Scroll(1130, 510, buttons).At(8, 44),
                    Widgets.Row(10,
                        Command("Back", control.Back, Rank.Main, 130),
                        Command("Unlock", control.Unlock, width: 130),
                        Command("Reset", control.Reset, Rank.Coral, 130),
                        Command("Save", control.FreeOrva, width: 130),
                        Command("Stars", control.UpdatePalier, width: 130),
                        stars,
                        Command("Charges", control.UpdateFuel, width: 130),
                        fuel).At(0, -260))));
    }

    /// <summary>
    /// Candles and the perfect mark start hidden, and ResetButton reveals them from the save. For
    /// level 1 it only enables the button, so there they stay hidden.
    /// </summary>
    static Node LevelButton(int level, AudioSource click)
    {
        // Left to right, since ResetButton lights the flames whose index is below the star count:
        // two stars light the left and middle ones.
        Node[] flames = [Flame(-24, 25), Flame(0, 33), Flame(24, 25)];
        var candles = Widgets.Image("ui/candles#candles").Named("Bougies").At(0, -22).Add(flames).Hidden();
        var perfect = Widgets.Icon(Icons.Perfect, 34).Named("Perfect").At(Anchors.TopRight, -12, -14).Hidden();
        var rules = new LoadOnClick { bougies = candles, flammes = flames, perfect = perfect, sonBouton = click };
        var plate = Widgets.Plate(100, 118,
            Widgets.Text($"{level}", TextStyles.Number with { Size = 26 }, 70, 34).At(0, 38), candles, perfect);
        // The name and the rules go on the pressable node itself, because LoadOnClick reads its
        // level and its Button from its own node.
        return Widgets.Pressable(plate, rules.LoadLevel).Named($"{LoadOnClick.NamePrefix}{level}").Add(rules);
    }

    /// <summary>
    /// The phase follows the position, about -0.34, 0 and 0.34, so the three flames do not rock in
    /// step.
    /// </summary>
    static Node Flame(float x, float y) => Widgets.Image("ui/candles#flame").At(x, y).Add(Motions.Rock(8, 0.9f, phase: x / 70)).Hidden();
}
