using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Pieces;

/// <summary>Sounds the shield a second after it is shown, by when the hero has come in with it.</summary>
public sealed class SonBouclierPerso : Component
{
    protected override void Shown() => After(1, static () => JingleController.control.Play(Sounds.Hero.ShieldAppears, 0.3f));
}
