namespace Quorlix.Services;

/// <summary>Clears a graphic when it is hidden, so that a flash cut short is not still there the next time.</summary>
public sealed class FlashFix(Graphic img) : Component
{
    protected override void Hidden() => img.Color = img.Color.WithAlpha(0);
}
