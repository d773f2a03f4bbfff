using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Story;

/// <summary>The window that says what a newly woken power does.</summary>
static class PowerPanel
{
    public static Node Build(PowerUp power, Action close)
    {
        var slot = power.MasterySlot;
        var emblem = new Node("Emblem",
            Widgets.Sunburst(330),
            Widgets.Socket(power.Picture, 210).Add(Motions.PopIn(delay: 0.15f)),
            Widgets.Sparkles(260, 240));
        var heading = TextStyles.Heading with { Size = 44, Align = TextAlign.Left };
        var words = TextStyles.Body with { Align = TextAlign.Left };
        var hint = TextStyles.Caption with { Size = 25, IsBalanced = true };
        return Widgets.Window("PanneauInfo", width: 900, height: 520,
            Widgets.Title(Texts.Key("stele_title"), 560, Surfaces.RibbonAzure),
            Widgets.CloseButton(close),
            emblem.At(-262, 58),
            Widgets.Text(Texts.Key($"stele_power_{slot}"), heading, 500, 56).At(140, 150),
            Widgets.Text(Texts.Key($"stele_effect_{slot}"), words, 500, 160).At(140, 34),
            Widgets.Well(790, 92, HelpText.Build(Texts.Help("stele_use"), hint, 740, 70)).At(0, -128),
            Widgets.Footer(Widgets.Button(Texts.Key("stele_close"), close, Shortcut.Main, width: 280))).Hidden();
    }
}
