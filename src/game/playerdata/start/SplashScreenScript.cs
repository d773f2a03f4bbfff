using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Player;

/// <summary>Waits for the start-up, counts to 100% on a clock of its own, and lets the main menu in.</summary>
public sealed class SplashScreenScript : Component
{
    public const float PauseSeconds = 0.25f, SlowSeconds = 2, FastSeconds = 1.25f;
    public const float TotalSeconds = 4;

    /// <summary>Where the count stands when it speeds up.</summary>
    public const int SlowPercent = 32;

    public required Label loadedPercent { get; init; }

    public required Gauge jauge { get; init; }

    /// <summary>The gauge's and the monster's animators, which are off until the start-up is over.</summary>
    public required Animator jaugeAnim { get; init; }

    public required Animator monstreAnim { get; init; }

    public void UpdateText(string percentStr) => loadedPercent.Text = percentStr;

    protected override void Started() => Start(WaitUntilReady());

    IEnumerable<Wait> WaitUntilReady()
    {
        yield return Wait.Until(() => PlayDataSP.control.readyForLaunch);
        jaugeAnim.IsEnabled = monstreAnim.IsEnabled = true;
        Start(LoadingAnim());
        After(TotalSeconds, Game.Scenes.LoadHeldBack(SceneName.MainMenu).Allow);
    }

    IEnumerable<Wait> LoadingAnim()
    {
        ShowProgress(0);
        yield return Wait.Seconds(PauseSeconds);
        yield return Wait.Tween(SlowSeconds, share => ShowProgress(SlowPercent * share));
        yield return Wait.Tween(FastSeconds, share => ShowProgress(float.Lerp(SlowPercent, 100, share)));
    }

    void ShowProgress(float percent)
    {
        UpdateText($"{(int)percent}%");
        jauge.Value = percent / 100;
    }
}
