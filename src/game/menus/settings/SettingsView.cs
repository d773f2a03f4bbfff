/*
 * Builds the settings window with the language window inside it, and joins both to a
 * MenuParametres. The order matters: the controls are made first without actions, the component is
 * then created from the two switches and the language window, and only then can its methods be
 * given to the buttons. The caller gets the component, which sits on the hidden settings window.
 * What the switches and language marks display is read from the saved data whenever they are
 * shown.
 */
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Menus;

/// <summary>The nodes of the settings window, and of the choice of language over it.</summary>
static class SettingsView
{
    const float LineWidth = 580;

    /// <summary>Each language under its own name, whatever the language in use.</summary>
    static readonly (string File, string Name, Picture Flag)[] Languages =
        [(Language.English, "English", "hub/flags#english"), (Language.French, "Français", "hub/flags#french")];

    public static MenuParametres Build(Action close)
    {
        // The initial true is only a placeholder: MenuParametres.Shown sets both switches from the
        // saved data.
        var music = Line(Icons.Music, Texts.Key("mp_musique"), Widgets.Toggle(true, null).Named("Music").As(out var musicSwitch));
        var effects = Line(Icons.Sound, Texts.Key("mp_sons"), Widgets.Toggle(true, null).Named("Sounds").As(out var effectsSwitch));
        var language = Widgets.Button(Texts.Key("mp_langue_courante"), null, width: 220, height: 66).Named("Language");
        var share = Wide(Texts.Key("mp_partager"), Icons.Share).Named("Share");
        var more = Wide(Texts.Key("mp_plus_info"), Icons.Info).Named("MoreInfo");

        // Made into an array because the cards are used twice, in the row and in the handlers. A
        // lazy query would build a second set, and the actions would land on cards that are not in
        // the window.
        Node[] choices = [.. Languages.Select(each => LanguageCard(each.File, each.Name, each.Flag))];
        var languageMenu = Widgets.Window("LanguageMenu", 700, 560, Closing.After(MenuParametres.LanguageMenuSeconds),
            Widgets.Title(Texts.Key("mp_langue"), ribbon: Surfaces.RibbonAzure),
            Widgets.CloseButton(null).As(out var closeLanguages),
            Widgets.Row(22, choices).At(0, -10)).Hidden();

        var settings = new MenuParametres
        {
            Music = new(musicSwitch.Get<Toggle>(), music, Icons.Music, Icons.MusicOff),
            Effects = new(effectsSwitch.Get<Toggle>(), effects, Icons.Sound, Icons.SoundOff),
            languageMenu = languageMenu.Get<Window>(),
        };
        (Node Button, Action Action)[] handlers =
        [
            (musicSwitch, settings.BoutonMusique), (effectsSwitch, settings.BoutonSFX), (language, settings.OpenLanguageMenu),
            (closeLanguages, settings.CloseLanguageMenu), (share, settings.Share), (more, settings.MoreInfo),
            .. choices.Select(choice => (choice, (Action)(() => settings.ChooseLanguageBouton(choice.Name)))),
        ];
        // A card passes on its node's name, which LanguageCard sets to the language's file and not
        // to the label: the card reading "Français" sends Language.French.
        foreach (var (button, action) in handlers)
            button.Get<Button>().Action = action;

        Widgets.Window("MenuParametres", 700, 560, Closing.Menu,
            Widgets.Title(Texts.Key("mp_titre")),
            Widgets.CloseButton(close),
            Widgets.Column(12, music, effects, Line(Icons.Language, Texts.Key("mp_langue"), language)).At(0, 46),
            Widgets.Divider(420).At(0, -134),
            Widgets.Row(20, share, more).At(0, -192)).Hidden().Add(settings, languageMenu);
        return settings;
    }

    static Node LanguageCard(string file, string name, Picture flag)
    {
        var card = Widgets.Surface(Surfaces.CardAzure, 280, 390,
            new Node("Halo", new InUse(file), Widgets.Sunburst(290)).At(0, 48),
            Widgets.Image(flag).At(4, 48).Add(Motions.Rock(2, 3)),
            Widgets.Divider(210).At(0, -84),
            Widgets.Text(name, TextStyles.Title, 230, 60).At(0, -130),
            new Node("Tick", new InUse(file), Widgets.Icon(Icons.Done, 66)).At(Anchors.Bottom, 0, 4));
        return Widgets.Pressable(card, null).Named(file);
    }

    static Node Wide(Phrase text, Picture icon) => Widgets.Button(text, null, rank: Rank.Stone, width: 280, height: 70, icon: icon);

    /// <summary>
    /// The control is placed by its centre, so half its width is taken off to keep its right edge
    /// 20 from the well's. The language button, 220 wide, goes to -20 - 110 = -130.
    /// </summary>
    static Node Line(Picture icon, Phrase name, Node control) => Widgets.Well(LineWidth, 96,
        Widgets.Socket(icon, 76).At(Anchors.Left, 54, 0),
        Widgets.Text(name, TextStyles.Title with { Size = 32, Align = TextAlign.Left }, 220, 48).At(Anchors.Left, 218, 2),
        control.At(Anchors.Right, -20 - control.Size.X / 2, 0));

    /// <summary>Lets its node be seen only if its language is the player's.</summary>
    sealed class InUse(string language) : Component
    {
        /// <summary>
        /// Only the alpha changes, so the node itself stays shown and the check runs again at the
        /// next opening, after a new language has been chosen.
        /// </summary>
        protected override void Shown() => Node.Alpha = PlayDataSP.control.langue == language ? 1 : 0;
    }
}
