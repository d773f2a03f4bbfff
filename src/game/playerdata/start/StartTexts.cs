/*
 * Holds the wording of the update notice and the terms panel as two fixed sets, one English and
 * one French, and hands one of them out through In. Each set is built once and its properties can
 * only be set during initialisation, so callers share the same instances. Because the properties
 * are required, a text added to the record must be given in both sets before the code compiles.
 */
namespace Quorlix.Player;

/// <summary>The start scene's own texts. They are needed before the save has named a language file, so they follow the system.</summary>
public sealed record StartTexts
{
    static readonly StartTexts English = new()
    {
        UpdateTitle = "An update is available!",
        UpdateMessage = "You can download it now.",
        UpdateButton = "Update",
        TermsTitle = "Important information",
        TermsMessage = "Quorlix is free to play but includes in-app purchases and optional rewarded ads.\nTouch OK to accept our",
        TermsLink = "Terms of service",
        BetweenLinks = "and our",
        PrivacyLink = "Privacy policy.",
        NoLink = "This page is not available.",
    };

    static readonly StartTexts French = new()
    {
        UpdateTitle = "Une mise à jour est disponible !",
        UpdateMessage = "Vous pouvez la télécharger dès maintenant.",
        UpdateButton = "Mettre à jour",
        TermsTitle = "Informations importantes",
        TermsMessage =
            "Quorlix est gratuit mais inclut des achats intégrés et des publicités optionnelles.\nAppuyez sur OK pour accepter nos",
        TermsLink = "Conditions d'utilisation",
        BetweenLinks = "et notre",
        PrivacyLink = "Politique de confidentialité.",
        NoLink = "Cette page n’est pas disponible.",
    };

    public required string UpdateTitle { get; init; }

    public required string UpdateMessage { get; init; }

    public required string UpdateButton { get; init; }

    public required string TermsTitle { get; init; }

    /// <summary>
    /// Breaks off in mid-sentence: TermsMessage, TermsLink, BetweenLinks and PrivacyLink read on as
    /// one sentence, so a change to one must still fit the others.
    /// </summary>
    public required string TermsMessage { get; init; }

    public required string TermsLink { get; init; }

    public required string BetweenLinks { get; init; }

    public required string PrivacyLink { get; init; }

    public required string NoLink { get; init; }

    /// <summary>
    /// A language other than French gets English, so no value is rejected.
    /// </summary>
    public static StartTexts In(string language) => language == Language.French ? French : English;
}
