namespace Quorlix.WorldMap;

/// <summary>Plays the sound of the medallion's rays, which is on the same node, once they have had time to rise.</summary>
public sealed class RayonsMedaillonDelay : Component
{
    const float Delay = 3;

    protected override void Created() => After(Delay, Node.Get<AudioSource>().Play);
}
