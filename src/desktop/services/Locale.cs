using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace Quorlix.Desktop;

/// <summary>The player's language and keyboard layout.</summary>
static class Locale
{
    public static string Language { get; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    /// <summary>For the few words that must be said when the game, and so its texts, cannot be counted on.</summary>
    public static string Pick(string english, string french) => Language == "fr" ? french : english;

    public static string KeyLabel(char qwertyLetter)
    {
        var position = SDL_Scancode.SDL_SCANCODE_A + (qwertyLetter - 'A');
        var label = SDL_GetKeyName(SDL_GetKeyFromScancode(position, SDL_Keymod.SDL_KMOD_NONE, key_event: false));

        // Keyboards of other alphabets carry the Latin letters too, and those are the ones that our fonts can draw.
        return label is [var letter] && char.IsAscii(letter) ? label : qwertyLetter.ToString();
    }
}
