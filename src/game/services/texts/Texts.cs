using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorlix.Services;

/// <summary>The game's texts by key. In a text, {0} and {1} stand for the arguments.</summary>
public static partial class Texts
{
    /// <summary>The text as it reads now.</summary>
    public static string Get(string key, params object[] arguments)
    {
        var text = LocalizationManager.controlOrNull?.GetLocalizedValue(key) ?? LocalizationManager.TooSoon;
        return arguments.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, arguments);
    }

    /// <summary>The text for a label, which then follows the language.</summary>
    public static Phrase Key(string key, params object[] arguments) => new(() => Get(key, arguments));

    /// <summary>
    /// A text that names the controls of the device last used. The plain key is written for the keyboard, where [Q] stands for
    /// the key at that place on the player's own layout; "_mouse" and "_touch" are added to it for the others, where they exist.
    /// </summary>
    public static Phrase Help(string key, params object[] arguments) => new(() =>
    {
        var variant = Game.Current.Input.LastDevice switch
        {
            Device.Mouse => key + "_mouse",
            Device.TouchScreen => key + "_touch",
            _ => key,
        };
        return NameKeys(Get(LocalizationManager.control.Has(variant) ? variant : key, arguments));
    });

    static string NameKeys(string text) => KeyPlace().Replace(text, place => Game.Current.Platform.KeyLabel(place.Value[1]));

    [GeneratedRegex(@"\[[A-Z]\]")]
    private static partial Regex KeyPlace();
}
