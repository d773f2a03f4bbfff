using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Economy;

/// <summary>Rings a moment after a special offer's notice appears, once the sounds of the screen's own entrance are over.</summary>
public sealed class NotifOffreSpeciale : Component
{
    protected override void Shown() => After(1.5f, () => SfxController.control.Play(Sounds.Shop.Offer));
}
