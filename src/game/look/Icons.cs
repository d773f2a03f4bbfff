/*
 * Gives the shared pictures one name each in code, so that a screen writes Icons.Map and not a
 * path. Each field is made from a string: the part before the # is the sheet, and the part after
 * it the picture on that sheet. The compiler does not check these strings, so a picture renamed on
 * its sheet must be renamed here too. The sheets differ in use: signs for buttons and help,
 * coloured rewards, and white lights that take a tint.
 */
namespace Quorlix.Look;

/// <summary>The small pictures that all screens share.</summary>
public static class Icons
{
    /// <summary>
    /// The one path without a #, as the logo is a picture of its own and not part of a sheet.
    /// </summary>
    public static readonly Picture Logo = "ui/logo";

    // Cream signs with an ink outline, for buttons.
    public static readonly Picture Play = "ui/icons#play";
    public static readonly Picture Pause = "ui/icons#pause";
    public static readonly Picture Replay = "ui/icons#replay";
    public static readonly Picture Next = "ui/icons#next";
    public static readonly Picture Back = "ui/icons#back";
    public static readonly Picture Up = "ui/icons#up";
    public static readonly Picture Down = "ui/icons#down";
    public static readonly Picture Right = "ui/icons#right";
    /// <summary>
    /// Left and Back are separate entries, as are Right and Next: choose by meaning, so that one
    /// can be redrawn without the other.
    /// </summary>
    public static readonly Picture Left = "ui/icons#left";
    public static readonly Picture Skip = "ui/icons#skip";
    public static readonly Picture Cross = "ui/icons#cross";
    public static readonly Picture Tick = "ui/icons#tick";
    public static readonly Picture Plus = "ui/icons#plus";
    public static readonly Picture Home = "ui/icons#home";
    public static readonly Picture Map = "ui/icons#map";
    public static readonly Picture Settings = "ui/icons#settings";
    public static readonly Picture Music = "ui/icons#music";
    public static readonly Picture Sound = "ui/icons#sound";
    /// <summary>
    /// Names of two words take a hyphen and small letters on the sheet: SoundOff is sound-off.
    /// </summary>
    public static readonly Picture SoundOff = "ui/icons#sound-off";
    public static readonly Picture MusicOff = "ui/icons#music-off";
    public static readonly Picture Language = "ui/icons#language";
    public static readonly Picture Shop = "ui/icons#shop";
    public static readonly Picture Cards = "ui/icons#cards";
    public static readonly Picture Camera = "ui/icons#camera";
    public static readonly Picture Share = "ui/icons#share";
    public static readonly Picture Video = "ui/icons#video";
    public static readonly Picture Info = "ui/icons#info";
    public static readonly Picture Question = "ui/icons#question";
    /// <summary>
    /// Not the same as Lock below: this one is a cream sign from the button sheet, and Lock is a
    /// coloured picture from the rewards sheet.
    /// </summary>
    public static readonly Picture Padlock = "ui/icons#padlock";
    public static readonly Picture Clock = "ui/icons#clock";
    public static readonly Picture Swap = "ui/icons#swap";
    public static readonly Picture Bell = "ui/icons#bell";
    public static readonly Picture Page = "ui/icons#page";
    public static readonly Picture Flag = "ui/icons#flag";
    public static readonly Picture Quit = "ui/icons#quit";
    public static readonly Picture Menu = "ui/icons#menu";

    // Controls, for help texts.
    public static readonly Picture Mouse = "ui/icons#mouse";
    public static readonly Picture MouseLeft = "ui/icons#mouse-left";
    public static readonly Picture MouseRight = "ui/icons#mouse-right";
    public static readonly Picture MouseBoth = "ui/icons#mouse-both";
    /// <summary>
    /// The start screen overlays also use this one as their pointer, turned by 16 and bobbing
    /// beside the control.
    /// </summary>
    public static readonly Picture Finger = "ui/icons#finger";

    // Things to win, keep and spend, in full colour.
    public static readonly Picture Star = "ui/rewards#star";
    /// <summary>
    /// The empty forms are pictures of their own, not tints of the full ones, so a change to the
    /// shape of a star, super star or heart has to be made in both.
    /// </summary>
    public static readonly Picture StarEmpty = "ui/rewards#star-empty";
    public static readonly Picture SuperStar = "ui/rewards#super-star";
    public static readonly Picture SuperStarEmpty = "ui/rewards#super-star-empty";
    public static readonly Picture Perfect = "ui/rewards#perfect";
    public static readonly Picture Crown = "ui/rewards#crown";
    public static readonly Picture Coin = "ui/rewards#coin";
    public static readonly Picture Coins = "ui/rewards#coins";
    public static readonly Picture Chest = "ui/rewards#chest";
    public static readonly Picture Crystal = "ui/rewards#crystal";
    /// <summary>
    /// The three crystals named after a world stand beside the plain Crystal; nothing here picks
    /// one by world, so the caller must.
    /// </summary>
    public static readonly Picture CrystalForest = "ui/rewards#crystal-forest";
    public static readonly Picture CrystalCity = "ui/rewards#crystal-city";
    public static readonly Picture CrystalWild = "ui/rewards#crystal-wild";
    public static readonly Picture Heart = "ui/rewards#heart";
    public static readonly Picture HeartEmpty = "ui/rewards#heart-empty";
    public static readonly Picture Charge = "ui/rewards#charge";
    /// <summary>
    /// A picture apart from Charge, so a counter has to choose the one for its own kind of charge.
    /// </summary>
    public static readonly Picture ChallengeCharge = "ui/rewards#challenge-charge";
    public static readonly Picture Medallion = "ui/rewards#medallion";
    public static readonly Picture Shield = "ui/rewards#shield";
    public static readonly Picture DoubleCombo = "ui/rewards#double-combo";
    public static readonly Picture Gift = "ui/rewards#gift";
    public static readonly Picture Moon = "ui/rewards#moon";
    public static readonly Picture Lock = "ui/rewards#lock";
    public static readonly Picture CardPack = "ui/rewards#card-pack";
    public static readonly Picture Trophy = "ui/rewards#trophy";
    public static readonly Picture Wheel = "ui/rewards#wheel";
    public static readonly Picture Hourglass = "ui/rewards#hourglass";
    public static readonly Picture Done = "ui/rewards#done";

    // White lights, to be tinted.
    public static readonly Picture Sunburst = "ui/glows#sunburst";
    public static readonly Picture Glow = "ui/glows#glow";
    /// <summary>
    /// White, so that a tint gives it its whole colour: the halo of the overlays turns it pale
    /// gold.
    /// </summary>
    public static readonly Picture Ripple = "ui/glows#ripple";
    public static readonly Picture Sparkle = "ui/glows#sparkle";
}
