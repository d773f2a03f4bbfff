using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Quorlix.Engine;

static class AetherExtensions
{
    public static AetherVector ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToNumerics(this AetherVector vector) => new(vector.X, vector.Y);

    /// <summary>Setting a position makes the library search for new contacts, so it is done only for a real move.</summary>
    public static void MoveTo(this AetherBody body, Vector2 position)
    {
        if (body.Position.ToNumerics() != position)
            body.Position = position.ToAether();
    }
}
