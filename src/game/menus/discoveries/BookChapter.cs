using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Menus;

/// <summary>One tab of the book: its colour, its emblem, and the keys of its texts or their stems.</summary>
public sealed record BookChapter(string TitleKey, string NameKeys, string TextKeys, string ObjectiveKeys, Color Color, Picture Emblem)
{
    public static IReadOnlyList<BookChapter> All { get; } =
    [
        new("md_contrees_titre", "md_contrees_soustitre", "md_contrees_texte", "md_objectifs_contrees",
            new(0.4706f, 0.7373f, 0.2157f), "backdrops/interlude#stone-forest"),
        new("md_persos_titre", "md_persos_soustitre", "md_persos_texte", "md_objectifs_persos", new(1, 0.6902f, 0.8392f), "cast/zadav"),
        new("md_orvas_titre", "md_orvas_soustitre", "md_orvas_texte", "md_objectifs_orvas",
            new(0.5529f, 0.8706f, 0.9451f), OrvaLook.White.Still),
        new("md_bonus_titre", "md_bonus_soustitre", "md_bonus_texte", "md_objectifs_bonus",
            new(1, 0.7569f, 0.349f), "pieces/power-ups#wave"),
    ];

    public Phrase Title => Texts.Key(TitleKey);

    /// <summary>The two halves bring their own spaces.</summary>
    public string Objective(int number) => $"{Texts.Get($"{ObjectiveKeys}_1")}{number}{Texts.Get($"{ObjectiveKeys}_2")}";
}
