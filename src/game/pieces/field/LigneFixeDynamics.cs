/*
 * Gives the bouncing line a looped hum, tied to its node being shown.
 */
using Quorlix.Look;

namespace Quorlix.Pieces;

/// <summary>The fixed line of the power-up.</summary>
sealed class LigneFixeDynamics(FieldEffects fx) : BouncingLine(fx, LineView.Fixed(), Effects.FixedLineImpact)
{
    protected override void Attached()
    {
        // Adds the line's view, which impacts twang.
        base.Attached();
        Node.Add(new AudioSource { Clip = Sounds.PowerUps.FixedLineHum, Loop = true, PlaysWhenShown = true });
    }
}
