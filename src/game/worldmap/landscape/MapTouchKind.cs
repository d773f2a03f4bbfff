/*
 * Selects which picture, motion or particles MapTouch.Build makes for a touch.
 */
namespace Quorlix.WorldMap;

public enum MapTouchKind
{
    Lantern,
    Wisp,
    Menace,
    Smoke,
    Spray,
    Waterfall,
    Sails,
    Gear,
    Balloon,
}
