using Quorlix.Look;

namespace Quorlix.Services;

/// <summary>The cream flash between two levels of a challenge.</summary>
public sealed class BackgroundFader() : ScreenCover<BackgroundFader>(new Color(1, 1, 0.781f), DrawOrder.Fader - 1)
{
    /// <summary>Covers the screen in 0.1 s, and clears it in 0.5 s.</summary>
    public void TransitionAsym() => Transition(0.1f, 0.5f);
}
