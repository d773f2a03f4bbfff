using Quorlix.Look;

namespace Quorlix.Pieces;

/// <summary>The hero's line, which hums while it is up.</summary>
public class LineDynamics(RefHolder rH) : BouncingLine(rH.Fx, LineView.Held(), Effects.LineImpact)
{
    protected override void Shown() => rH.lineHolder.Hum();

    protected override void Hidden() => rH.lineHolder.FadeOut();
}
