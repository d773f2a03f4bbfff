using Quorlix.Look;
using static Quorlix.Pieces.Tuning;

namespace Quorlix.Pieces;

/// <summary>The hero's speed along the field: quick to start, quicker still to turn round, and gliding a little when let go.</summary>
public sealed class Stride(RefHolder rH)
{
    /// <summary>Multiplies the acceleration when he turns round or leaves a wall.</summary>
    const float accelBords = 4;

    /// <summary>Multiplies it below half speed.</summary>
    const float accelDemarrage = 1.5f;

    const float TurnVolume = 0.8f;

    /// <summary>The side that he last called out for.</summary>
    Side? announced;

    /// <summary>He has turned round, and is not yet at full speed again.</summary>
    bool retournementEnCours;

    /// <summary>The share of his full speed, from -1 to 1.</summary>
    public float velocite { get; set; }

    public void Push(Side side, float seconds)
    {
        if (announced != side)
            rH.persoSource.PlayOneShot(Game.Current.Chance.Looks.Pick(Sounds.Hero.Turns), TurnVolume);
        announced = side;

        var position = rH.pControl.Node.Position;
        var before = velocite * (int)side;
        var isTurning = before < 0 || position.X == (side == Side.Right ? bornes.xMin : bornes.xMax);
        var factor = isTurning ? accelBords : before < 0.5f ? accelDemarrage : 1;
        var after = Math.Min(1, before + factor * facteurTempsVelociteDemarrage * seconds);
        velocite = after * (int)side;

        if (isTurning)
        {
            retournementEnCours |= after > 0;
        }
        else if (before < 1 && after == 1)
        {
            rH.Fx.Play(retournementEnCours ? Effects.TurnDash : Effects.Dash, position, side);
            retournementEnCours = false;
        }
    }

    /// <summary>Nothing is held: he slows down, and will call out at the next push.</summary>
    public void Release(float seconds)
    {
        Forget();
        Coast(seconds);
    }

    /// <summary>He will call out at the next push, even to the side that he last called out for.</summary>
    public void Forget() => announced = null;

    public void Coast(float seconds, float rate = facteurTempsVelocite)
    {
        retournementEnCours = false;
        velocite -= Math.Clamp(velocite, -rate * seconds, rate * seconds);
    }

    /// <summary>He stops dead to duck or to fire: a turn that was under way is over.</summary>
    public void Halt() => (velocite, retournementEnCours) = (0, false);

    public void Reset() => (velocite, announced, retournementEnCours) = (0, null, false);
}
