/*
 * Gives each PowerUp a Picture property through an extension block, so callers read it as if the
 * type declared it; a kind without its own arm takes the last one instead of throwing.
 */
using Quorlix.Player;

namespace Quorlix.Look;

public static class PowerUpPictures
{
    extension(PowerUp kind)
    {
        /// <summary>Its emblem, 160 pixels square; an empty slot has the picture that shows nothing.</summary>
        public Picture Picture => kind switch
        {
            PowerUp.Wave => "pieces/power-ups#wave",
            PowerUp.Freeze => "pieces/power-ups#freeze",
            PowerUp.FixedLine => "pieces/power-ups#fixed-line",
            PowerUp.CapsuleRemoval => "pieces/power-ups#capsule-removal",
            PowerUp.CountdownReset => "pieces/power-ups#count-down-reset",
            PowerUp.Blast => "pieces/power-ups#blast",
            PowerUp.Protect => "pieces/power-ups#protect",
            _ => "",
        };
    }
}
