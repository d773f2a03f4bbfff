/*
 * Builds the completion window's node tree once and wires it to the MenuCompletion component,
 * which later fills it in. Build makes one row per entry of Lines, then the buttons and the score
 * text, and hands the component the nodes it must write to. The texts it writes start empty, and
 * MenuCompletion.Shown sets them and the gauges from the menu's current score. The window is
 * returned hidden.
 */
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Menus;

/// <summary>The nodes of the completion window: the trophy and its score, and a gauge for each thing that counts.</summary>
static class CompletionView
{
    /// <summary>
    /// Count is called on two scores: on CompletionScore.Full for the total after the slash, and on
    /// the player's score for the figure won. The order here is the order of the rows.
    /// </summary>
    static readonly (Picture Icon, string Key, Func<CompletionScore, int> Count)[] Lines =
    [
        (Icons.Star, "mc_etoiles", score => score.Stars),
        (Icons.Perfect, "mc_parfaits", score => score.Perfects),
        (Icons.SuperStar, "mc_super_etoiles", score => score.SuperStars),
        (Icons.CardPack, "mc_cartes", score => score.Cards),
        (Icons.Crown, "mc_maitrises", score => score.Masteries),
    ];

    public static Node Build(MenuGeneralScript menu)
    {
        // Figure and Gauge are names that the Tally setup below looks up with Get, so renaming
        // them here breaks that lookup. The total is written now and does not change afterwards.
        var lines = Array.ConvertAll(Lines, line => Widgets.Well(490, 78,
            Widgets.Icon(line.Icon, 64).At(Anchors.Left, 44, 1),
            Widgets.Text(Texts.Key(line.Key), TextStyles.Body with { Size = 25, Align = TextAlign.Left }, 230, 32).At(-40, 15),
            Widgets.Gauge(230, 22).Named("Gauge").At(-40, -17),
            Widgets.Text("", TextStyles.Heading with { Align = TextAlign.Right }, 80, 44).Named("Figure").At(122, 2),
            Widgets.Text($"/ {line.Count(CompletionScore.Full)}", TextStyles.Caption with { Align = TextAlign.Left }, 62, 30).At(200, -2)));

        // Built with no action, because its action is a method of the component, which itself
        // needs this button in its Buttons list. The action is set once both exist.
        var photo = Widgets.RoundButton(Icons.Camera, null, rank: Rank.Main).Named("Photo").At(Anchors.BottomLeft, 226, 20);
        var cross = Widgets.CloseButton(menu.CloseMenuCompletion);
        var percent = Widgets.Text("", TextStyles.Banner with { Size = 66, Align = TextAlign.Right }, 210, 84).Named("Percent");
        // Lines and lines have the same length and order, so Zip pairs each counter with its own
        // row.
        var completion = new MenuCompletion(menu)
        {
            completionText = percent,
            Tallies = [.. Lines.Zip(lines, (line, node) =>
                new MenuCompletion.Tally(line.Count, node.Get("Figure"), node.Get("Gauge").Get<Gauge>()))],
            Buttons = [photo, cross],
        };
        photo.Get<Button>().Action = completion.BoutonPhotoCompletion;

        var trophy = new Node("Trophy",
            Widgets.Sunburst(380).At(0, 80),
            Widgets.Icon(Icons.Trophy, 200).At(56, 80).Add(Motions.Rock(3)),
            Cast.Rera(Cue.PersoWin).Scaled(0.55f).At(-88, -22),
            Widgets.Sparkles(300, 240).At(0, 90),
            percent.At(-28, -84),
            Widgets.Text("%", TextStyles.Banner with { Size = 44 }, 56, 60).At(110, -90),
            Widgets.Text(Texts.Key("mc_bravo"), TextStyles.Caption, 320, 56).At(0, -158));
        // The photo button and the cross are also in the component's Buttons list, which hides
        // them while the photo is taken.
        return Widgets.Window("CompletionWindow", 980, 560, Closing.Menu,
            // Its rectangle is that of the photo, which takes in the ribbon and the corners.
            new Node("MenuCompletion", completion).Stretched(-56),
            trophy.At(-264, 0),
            Widgets.Column(8, lines).At(190, -12),
            Widgets.Title(Texts.Key("mc_titre")),
            photo,
            cross).Hidden();
    }
}
