namespace Quorlix.Services;

/// <summary>Lets a press slip by a twentieth of an inch, whatever the display, before it becomes a drag.</summary>
public sealed class PixelDragThresholdController : Component
{
    const double ThresholdsPerInch = 20;

    protected override void Created() => Game.Ui.DragThreshold = (int)Math.Round(Game.Screen.Density / ThresholdsPerInch);
}
