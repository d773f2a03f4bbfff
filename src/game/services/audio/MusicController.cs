using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.Services;

/// <summary>
/// Plays one theme at a time, and changes it by linear ramps in game time. Ramps never cancel one another: a caller who needs a
/// clean start calls <see cref="StopCors"/> first.
/// </summary>
public sealed partial class MusicController : Singleton<MusicController>
{
    /// <summary>Each half of a cross-fade, in seconds.</summary>
    public const float fadeTime = 0.5f;

    /// <summary>What a caller waits between starting a cross-fade and loading the next scene.</summary>
    public const float fadeOutTime = 0.5f;

    const int LevelsPerTheme = 5;
    const float LowVolume = 0.5f;
    const float ChallengeVolume = 0.15f;
    const float FanfareSeconds = 11.5f;

    public AudioSource source { get; } = new() { Bus = Bus.Music, Loop = true };

    static Sound LevelTheme
    {
        get
        {
            var data = PlayDataSP.control;
            var turn = data.sCMode ? data.sCCurrentSection : (data.currentLevelNumber - 1) / LevelsPerTheme;
            return Themes.Play[turn % Themes.Play.Count];
        }
    }

    public void Initialisation() => SwitchTo(Themes.Menu, volume: 1);

    public void ToMenu() => Start(SimpleFade(Themes.Menu));

    /// <summary>To the story's main theme.</summary>
    public void ToGeneral() => Start(SimpleFade(Themes.Story));

    /// <summary>To the theme of the stage gates.</summary>
    public void ToPalier() => Start(SimpleFade(Themes.Stage));

    public void ToBoss() => Start(SimpleFade(Themes.Boss));

    /// <summary>To the daily spin's theme.</summary>
    public void ToZadavDS() => Start(SimpleFade(Themes.DailySpin));

    /// <summary>To the daily challenge's theme.</summary>
    public void ToDC() => Start(SimpleFade(Themes.Play[0]));

    public void ToCarte() => Start(SimpleFade(Themes.Map));

    public void ToGame() => Start(SimpleFade(LevelTheme));

    /// <summary>Sinks to half, then to nothing, and brings in the level's theme.</summary>
    public void ToGameAsym(float outTime1, float outTime2, float inTime) => Start(FadeAsym(LevelTheme, outTime1, outTime2, inTime));

    public void FadeInToMenu(float time) => FadeIn(Themes.Menu, time);

    /// <summary>The map shares the menu's theme.</summary>
    public void FadeInToCarte(float time) => FadeIn(Themes.Menu, time);

    public void FadeInToPrincipale(float time) => FadeIn(Themes.Story, time);

    /// <summary>The first world's intro, which starts at half volume.</summary>
    public void FadeInToPrincipaleADM1(float time) => FadeIn(Themes.Story, time, from: LowVolume);

    public void FadeInToPrincipaleLow(float time) => FadeIn(Themes.Story, time, to: LowVolume);

    public void FadeInToPalier(float time) => FadeIn(Themes.Stage, time);

    public void FadeInToBoss(float time) => FadeIn(Themes.Boss, time);

    /// <summary>The theme of a world's end.</summary>
    public void FadeInToFinMonde(float time) => FadeIn(Themes.WorldsEnd, time);

    public void FadeInToZadavDS(float time) => FadeIn(Themes.DailySpin, time);

    public void FadeInToGame(float time) => FadeIn(Themes.Play[0], time);

    /// <summary>The theme between two levels of a challenge, which stays in the background.</summary>
    public void FadeInToSC() => FadeIn(Themes.Challenge, 0.15f, to: ChallengeVolume);

    /// <summary>The theme goes on, unheard.</summary>
    public void FadeToSilence(float time) => Start([Ramp(source.Volume, 0, time)]);

    public void FadeToSilenceLow(float time) => Start([Ramp(LowVolume, 0, time)]);

    /// <summary>Makes way for the fanfare of a mastery, then brings the menu's theme back.</summary>
    public void GestionMaitrise()
    {
        FadeToSilence(0.1f);
        After(FanfareSeconds, () => FadeInToMenu(4));
    }

    /// <summary>Stops every ramp, and leaves the theme and the volume as they are.</summary>
    public void StopCors() => StopSequences();

    protected override void Attached() => Node.Add(source);

    protected override void Installed() => Initialisation();

    void FadeIn(Sound theme, float time, float from = 0, float to = 1)
    {
        SwitchTo(theme, from);
        Start([Ramp(from, to, time)]);
    }

    IEnumerable<Wait> SimpleFade(Sound theme)
    {
        yield return Ramp(source.Volume, 0, fadeTime);
        SwitchTo(theme, volume: 0);
        yield return Ramp(0, 1, fadeTime);
    }

    IEnumerable<Wait> FadeAsym(Sound theme, float outTime1, float outTime2, float inTime)
    {
        var half = source.Volume / 2;
        yield return Ramp(source.Volume, half, outTime1);
        yield return Ramp(half, 0, outTime2);
        SwitchTo(theme, volume: 0);
        yield return Ramp(0, 1, inTime);
    }

    void SwitchTo(Sound theme, float volume)
    {
        source.Clip = theme;
        source.Volume = volume;
        source.Play();
    }

    Wait Ramp(float from, float to, float seconds) => Wait.Tween(seconds, share => source.Volume = float.Lerp(from, to, share));
}
