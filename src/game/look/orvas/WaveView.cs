namespace Quorlix.Look;

/// <summary>The wave, in logical pixels, its crest on its node. Once shown it swells and thins away; others make it rise.</summary>
/// <param name="seconds">How long the rise lasts.</param>
public sealed class WaveView(float seconds, float width = LineView.PlayWidth) : Component
{
    const float CrestHeight = 90;

    protected override void Attached() => Node.Add(
        new Node("wave",
            new Node("water", new Sprite("pieces/wave")).At(0, -CrestHeight),
            new Animator(new Clip("rise", seconds)
                .Alpha("water", (0, 0.3f), (seconds * 0.15f, 1), (seconds * 0.7f, 1), (seconds, 0))
                .X("water", (0, -14), (seconds, 14, Ease.Linear)))).Scaled(width / LineView.PlayWidth));
}
