/*
 * Lays out the window for a cleared stage: picture, title, sign, text and two ways out. The flag
 * isBoss chooses sign, ribbon and words, while the stage number alone chooses the picture, so the
 * caller must keep the two in step. The cross and the map button only call back into the rules.
 */
using Quorlix.Look;
using Quorlix.Services;
using static Quorlix.Look.Widgets;

namespace Quorlix.LevelScreens;

static class StagePanelView
{
    /// <summary>From the panel's arrival to the moment when the gate in its picture opens, or the boss rears up.</summary>
    public const float SecondsToOpen = 0.833f;

    /// <param name="stage">The stage that has been cleared, from 0.</param>
    public static Node Build(PanneauPalierScript rules, int stage, bool isBoss)
    {
        // The mask cuts the picture to 770 by 350. The plate is 788 by 370, which leaves a golden
        // rim of 9 at each side.
        var picture = new Node("Pal_contener", new Mask(14), StagePictures.Of(stage)).Sized(StagePictures.Width, StagePictures.Height);
        var pictogram = isBoss
            ? Icon("worldmap/markers#boss", 92).Named("BossPicto").Add(Icon(OrvaLook.Black.Still, 70))
            : Icon("worldmap/markers#gate-open", 92).Named("TrianglePicto");
        var window = Window("169Limiter", 880, 620,
            Surface(Surfaces.PlateGold, StagePictures.Width + 18, StagePictures.Height + 20, picture.At(0, 1)).At(0, 72),
            Title(Texts.Key("stage_cleared"), 560, isBoss ? Surfaces.RibbonPlum : Surfaces.RibbonAzure),
            pictogram.At(-326, -174).Add(Motions.Pulse()),
            Text(Texts.Key(isBoss ? "boss_debloque" : "palier_debloque"), TextStyles.Body with { Size = 30, IsBalanced = true }, 630, 90)
                .Named("Texte").At(54, -174),
            CloseButton(rules.ExitPanel),
            Footer(Button(Texts.Key("stage_to_map"), rules.BackToCarte, Shortcut.Main, width: 340, icon: Icons.Map).Named("ToMap")));
        return new Node("PanPalierDebloque", new Canvas(OverlayView.Order), window);
    }
}
