namespace Quorlix.Level;

/// <summary>A piece of decor that moves at a steady speed, and hides below the picture to wait for its next turn.</summary>
/// <param name="vitesse">World units a second; negative to fall.</param>
public sealed class itemDecor(float vitesse) : Component
{
    const float LowestHeight = -8;

    protected override void Frame()
    {
        Node.Y += vitesse * Time.Delta;
        if (Node.Y < LowestHeight)
            Node.Hide();
    }
}
