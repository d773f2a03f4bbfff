using Quorlix.Pieces;

namespace Quorlix.Tutorial;

/// <summary>The tutorial's line, which has few orvas to bounce and so makes do with two impacts.</summary>
public sealed class LineDynamicsTuto(RefHolder field) : LineDynamics(field)
{
    protected override int MostImpacts => 2;
}
