using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Pieces;

/// <summary>The sound of the shield's hearts, for the clip that brings them in.</summary>
public sealed class SonBouclierCoeurs : Component
{
    public void SonArriveeBouclierCoeur() => SfxController.control.Play(Sounds.Phases.ShieldHearts, 0.9f);
}
