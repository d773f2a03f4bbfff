/*
 * Names regions of the "ui/panels" sheet, for Widgets.Surface to size and put parts on.
 * Widgets.Image names the node after the text behind the '#', so a changed region name changes the
 * node's name too.
 */
namespace Quorlix.Look;

/// <summary>The pictures that things stand on. All but the seal and the socket stretch to any size.</summary>
public static class Surfaces
{
    /// <summary>
    /// Widgets.Frame lays the joints and clasps 11 pixels in from the edges, to meet this picture's
    /// stone border.
    /// </summary>
    public static readonly Picture Window = "ui/panels#window";
    public static readonly Picture Plate = "ui/panels#plate";
    public static readonly Picture PlateGold = "ui/panels#plate-gold";
    public static readonly Picture Well = "ui/panels#well";
    public static readonly Picture Card = "ui/panels#card";
    public static readonly Picture CardAzure = "ui/panels#card-azure";
    public static readonly Picture CardPlum = "ui/panels#card-plum";
    public static readonly Picture CardGold = "ui/panels#card-gold";
    public static readonly Picture Parchment = "ui/panels#parchment";
    /// <summary>
    /// The tail is a picture of its own, which Widgets.Bubble adds at the bottom edge and mirrors
    /// when its offset is above zero.
    /// </summary>
    public static readonly Picture Bubble = "ui/panels#bubble";
    public static readonly Picture Band = "ui/panels#band";

    // These stretch sideways only: their ends grow with their height.
    public static readonly Picture Pill = "ui/panels#pill";
    public static readonly Picture PillDark = "ui/panels#pill-dark";
    public static readonly Picture RibbonCoral = "ui/panels#ribbon-coral";
    public static readonly Picture RibbonAzure = "ui/panels#ribbon-azure";
    public static readonly Picture RibbonPlum = "ui/panels#ribbon-plum";
    public static readonly Picture BadgeCoral = "ui/panels#badge-coral";
    public static readonly Picture BadgeGold = "ui/panels#badge-gold";
    public static readonly Picture BadgeAzure = "ui/panels#badge-azure";
    public static readonly Picture FillAzure = "ui/panels#fill-azure";
    public static readonly Picture FillGold = "ui/panels#fill-gold";
    public static readonly Picture FillCoral = "ui/panels#fill-coral";

    /// <summary>
    /// Widgets.Socket draws it square, with an icon of 0.62 its size: 74.4 pixels in a socket of
    /// 120.
    /// </summary>
    public static readonly Picture Socket = "ui/panels#socket";
}
