namespace Quorlix.Services;

/// <summary>Words to show: a text of the language files, looked up anew each time, or a plain string.</summary>
public readonly struct Phrase(Func<string> resolve)
{
    public static implicit operator Phrase(string text) => new(() => text);

    /// <summary>Writes the words into a label that is already on its node, and keeps them in the current language.</summary>
    public void ShowIn(Label label)
    {
        if (label.Node.Find<LocalizedText>() is { } localized)
            localized.Phrase = this;
        else
            label.Node.Add(new LocalizedText(label) { Phrase = this });
    }

    public override string ToString() => resolve?.Invoke() ?? "";
}
