using Quorlix.Look;

namespace Quorlix.Pieces;

/// <summary>The hero's line, which hums while it is up.</summary>
public class LineDynamics(FieldEffects fx, LineHolderScript lineHolder) : BouncingLine(fx, LineView.Held(), Effects.LineImpact)
{
    protected override void Shown() => lineHolder.Hum();

    protected override void Hidden() => lineHolder.FadeOut();
}
