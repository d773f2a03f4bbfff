using Quorlix.Player;

namespace Quorlix.Services;

/// <summary>The texts of the language in use, by key. Most callers go through <see cref="Texts"/>.</summary>
public sealed class LocalizationManager : Singleton<LocalizationManager>
{
    public const string missingTextString = "missing text";
    public const string TooSoon = "too soon";

    /// <summary>Null until a language file has been read whole.</summary>
    Dictionary<string, string>? localizedText;

    /// <summary>The table of another language is ready: whoever has kept a text should ask for it again.</summary>
    public event Action? LanguageChanged;

    public bool GetIsReady() => localizedText is not null;

    public bool Has(string key) => localizedText?.ContainsKey(key) == true;

    public string GetLocalizedValue(string key) => localizedText?.GetValueOrDefault(key, missingTextString) ?? TooSoon;

    /// <summary>The texts whose keys begin so, read now and kept as they are, whatever table comes after.</summary>
    public Func<string, string> Keep(string prefix)
    {
        var kept = localizedText?.Where(text => text.Key.StartsWith(prefix, StringComparison.Ordinal)).ToDictionary();
        return key => kept?.GetValueOrDefault(key, missingTextString) ?? TooSoon;
    }

    public void LoadLocalizedText(string fileName)
    {
        RequireKnown(fileName);
        localizedText = null;
        if (!Game.Platform.Content.Exists(LocalizationData.PathOf(fileName)))
        {
            Game.Platform.Log.Write("FICHIER NON TROUVE !!!");
            return;
        }

        var table = new Dictionary<string, string>();
        foreach (var (key, value) in LocalizationData.Read(Game.Platform.Content, fileName).Items)
        {
            if (!table.TryAdd(key, value))
            {
                Game.Platform.Log.Write($"The text {key} is present twice in {fileName}.");
                return;
            }
        }

        localizedText = table;
    }

    /// <summary>Switches to another <see cref="Language"/>, and saves the choice.</summary>
    public void ResetLanguage(string newFileName)
    {
        var data = PlayDataSP.control;
        if (newFileName == data.langue)
            return;

        LoadLocalizedText(newFileName);
        data.langue = newFileName;
        data.Save();
        if (GetIsReady())
            LanguageChanged?.Invoke();
    }

    static void RequireKnown(string language)
    {
        if (!Language.All.Contains(language))
            throw new ArgumentException($"There is no language {language}.", nameof(language));
    }
}
