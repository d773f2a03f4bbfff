/*
 * Builds the window that explains one stele's power, with a small picture of the stage and the
 * awake stone on the left and the words on the right. The stele supplies its likeness and the slot
 * number that picks the texts. The window comes back hidden, so the caller has to show it, and the
 * corner cross and the footer button both run the caller's close action.
 */
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;
using Quorlix.Services;
using static Quorlix.Look.Widgets;

namespace Quorlix.Story;

/// <summary>The window that says what a newly woken power does.</summary>
static class PowerPanel
{
    const float PictureWidth = 340, PictureHeight = 400, GroundY = -172;
    /// <summary>
    /// The column spans -25 to 405 from the window's middle, and the picture's plate -407 to -49,
    /// which leaves a gap of 24 between them.
    /// </summary>
    const float ColumnX = 190, ColumnWidth = 430;

    /// <summary>Dims the scenery, so that the stele is what lights the picture.</summary>
    static readonly Color Dusk = new(0.4f, 0.46f, 0.62f);

    public static Node Build(Stele stele, Stage stage, Action close)
    {
        // Completes the text keys, so a power needs both a stele_power and a stele_effect entry
        // for its slot.
        var slot = stele.Power.MasterySlot;
        var picture = new Node("Emblem", new Mask(14), Scenery.Miniature(stage, GroundY, stele.Likeness()));
        picture.Get("Picture/Scenery").Tint = Dusk;
        var words = TextStyles.Body with { Size = 28, IsBalanced = true };
        var hint = TextStyles.Caption with { Size = 24, Align = TextAlign.Left, IsBalanced = true };
        var control = DeviceHint.Build(
            Row(4, KeyCap(DeviceHint.KeyOf(Side.Left)), KeyCap(DeviceHint.KeyOf(Side.Right))),
            Icon(Icons.MouseLeft, 76),
            Row(0, Icon(Icons.Finger, 60), Icon(Icons.Up, 36)));
        return Window("PanneauInfo", width: 920, height: 570,
            Surface(Surfaces.PlateGold, PictureWidth + 18, PictureHeight + 20, picture.Sized(PictureWidth, PictureHeight).At(0, 1))
                .At(-228, 0),
            Title(Texts.Key("stele_title"), 560, Surfaces.RibbonAzure),
            CloseButton(close),
            Text(Texts.Key($"stele_power_{slot}"), TextStyles.Heading with { Size = 48 }, ColumnWidth, 62).At(ColumnX, 168),
            Divider(360).At(ColumnX, 122),
            Text(Texts.Key($"stele_effect_{slot}"), words, ColumnWidth, 176).At(ColumnX, 18),
            Well(ColumnWidth, 124, control.At(-148, 0), HelpText.Build(Texts.Help("stele_use"), hint, 290, 104).At(60, 0))
                .At(ColumnX, -146),
            Footer(Button(Texts.Key("stele_close"), close, Shortcut.Main, width: 280))).Hidden();
    }
}
