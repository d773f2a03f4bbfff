using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Reporting;
using Quorlix.Services;

namespace Quorlix.Menus;

/// <summary>The settings window: music, sounds, language, and two ways to tell others about the game.</summary>
public sealed class MenuParametres : Component
{
    /// <summary>The choice of language takes no other press for so long once it is told to close.</summary>
    public const float LanguageMenuSeconds = 0.333f;

    public required AudioSwitch Music { private get; init; }

    public required AudioSwitch Effects { private get; init; }

    /// <summary>The choice of language, over the settings.</summary>
    public required Window languageMenu { private get; init; }

    static PlayDataSP Data => PlayDataSP.control;

    /// <summary>The music's switch.</summary>
    public void BoutonMusique()
    {
        Data.music = !Data.music;
        RefreshAudioSettings();
    }

    /// <summary>The sounds' switch, which is heard only when it turns them on.</summary>
    public void BoutonSFX()
    {
        if (!Data.fxSounds)
            SfxController.control.PlayBoutonStandard();
        Data.fxSounds = !Data.fxSounds;
        RefreshAudioSettings();
    }

    public void OpenLanguageMenu()
    {
        SfxController.control.PlayBoutonStandard();
        languageMenu.Open();
    }

    public void CloseLanguageMenu()
    {
        if (languageMenu.Close())
            SfxController.control.PlayBoutonStandard();
    }

    /// <summary>The button of one <see cref="Language"/>.</summary>
    public void ChooseLanguageBouton(string language)
    {
        if (!languageMenu.Close())
            return;
        SfxController.control.PlayBoutonStandard();
        LocalizationManager.control.ResetLanguage(language);
    }

    public void Share()
    {
        SfxController.control.PlayBoutonStandard();
        ShareTheGameScript.Open();
    }

    public void MoreInfo()
    {
        SfxController.control.PlayBoutonStandard();
        Links.OpenGamePage();
    }

    protected override void Shown() => RefreshSpritesMusiqueSFX();

    void RefreshAudioSettings()
    {
        Data.Save();
        AudioSwitches.Apply();
        RefreshSpritesMusiqueSFX();
    }

    /// <summary>Sets both switches as they are saved.</summary>
    void RefreshSpritesMusiqueSFX()
    {
        Music.Show(Data.music);
        Effects.Show(Data.fxSounds);
    }

    /// <summary>A switch, and the picture beside it.</summary>
    public sealed record AudioSwitch(Toggle Toggle, Node Socket, Picture On, Picture Off)
    {
        public void Show(bool isOn)
        {
            Toggle.IsOn = isOn;
            Socket.SetIcon(isOn ? On : Off);
        }
    }
}
