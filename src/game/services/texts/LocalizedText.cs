namespace Quorlix.Services;

/// <summary>Writes a phrase into a label again each time it is shown, and when the language changes under the player's eyes.</summary>
public sealed class LocalizedText(Label texte) : Component
{
    string written = texte.Text;

    public Phrase Phrase
    {
        get;
        set
        {
            field = value;
            texte.Text = written = value.ToString();
        }
    }

    protected override void Shown()
    {
        Refresh();
        LocalizationManager.controlOrNull?.LanguageChanged += Refresh;
    }

    protected override void Hidden() => LocalizationManager.controlOrNull?.LanguageChanged -= Refresh;

    void Refresh()
    {
        // A label that someone has since written into directly is theirs.
        if (texte.Text == written)
            texte.Text = written = Phrase.ToString();
    }
}
