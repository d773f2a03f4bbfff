using Quorlix.Look;
using Quorlix.Player;
using static Quorlix.Pieces.Tuning;

namespace Quorlix.Workbench;

/// <summary>An orva as the autopilot imagines it.</summary>
struct OrvaModel
{
    /// <summary>The furthest from the middle that its centre gets between the walls.</summary>
    public const float Reach = WallX - BallRadius;

    const float DiveSpeed = 10;

    public Vector2 Position;
    public Vector2 Velocity;
    public BallType Type;
    public CapsuleKind Capsule;

    /// <summary>Those of its capsule; 0 without one.</summary>
    public byte Layers;

    /// <summary>Where its count-down started; 0 without one.</summary>
    public byte CountFrom;

    public byte CountLeft;
    public byte Splits;

    /// <summary>The side that a spinning orva swerves to; 0 for one that flies straight.</summary>
    public sbyte Swerve;

    /// <summary>The steps until it splits or switches, after a bounce.</summary>
    public byte ChangesIn;

    /// <summary>The steps until the line that it bounced on gives its push, if that line is still there.</summary>
    public byte PushedIn;

    /// <summary>The steps for which it will hang where it is.</summary>
    public byte HangsFor;

    /// <summary>A black orva, or a switching one while it is black.</summary>
    public bool IsBlack;

    public bool IsKey, IsLocked, IsProtected;

    /// <summary>It is on its way in, through the hero or a wall.</summary>
    public bool IsEntering;

    /// <summary>It has bounced, and so can meet the head on its way up.</summary>
    public bool HasBounced;

    /// <summary>It touches the head, and that touch has had its effect.</summary>
    public bool IsOnHead;

    /// <summary>Its course has taken a turn that chance decides, so no plan may count on catching it.</summary>
    public bool IsErratic;

    public readonly bool MustBeCaught => Type != BallType.Black;

    public readonly bool HasExpired => CountFrom > 0 && CountLeft == 0;

    public readonly bool IsNumbered => Type is >= BallType.One and <= BallType.Five;

    public readonly bool IsColoured => Type is >= BallType.Red and <= BallType.Blue;

    public readonly bool IsThorny => Layers > 0 && Capsule == CapsuleKind.Spike && !IsProtected;

    public void Fly(float drag)
    {
        if (HangsFor > 0)
        {
            if (--HangsFor == 0 && Type == BallType.StopAndGo)
                (Velocity, IsErratic) = (new(0, -DiveSpeed), true);
            return;
        }

        var wasRising = Velocity.Y > 0;

        // A swerve is strongest halfway up the field.
        if (Swerve != 0 && wasRising)
            Velocity.X += Swerve * Forecast.Step * 1.5f * Math.Max(0, (4 - Position.Y) * (Position.Y + 2.6f));

        Velocity.Y -= Body.Gravity * Forecast.Step;
        Velocity *= 1 - drag * Forecast.Step;
        Position += Velocity * Forecast.Step;
        if (wasRising && Velocity.Y <= 0)
            Swerve = (sbyte)-Swerve;

        var isOutside = Math.Abs(Position.X) > Reach;
        if (IsEntering)
            IsEntering = isOutside || (Position.Y < BottomGateTop + BallRadius && Velocity.Y > 0);
        else if (isOutside && Position.X * Velocity.X > 0)
            (Position.X, Velocity.X) = (float.CopySign(2 * Reach, Position.X) - Position.X, -Velocity.X);
    }

    /// <summary>An elastic knock, if the two touch and are closing in.</summary>
    public void Knock(ref OrvaModel other)
    {
        var gap = other.Position - Position;
        var distanceSquared = gap.X * gap.X + gap.Y * gap.Y;
        if (distanceSquared > 4 * BallRadius * BallRadius)
            return;

        var closing = (Velocity.X - other.Velocity.X) * gap.X + (Velocity.Y - other.Velocity.Y) * gap.Y;
        if (closing <= 0)
            return;

        var exchange = gap * (closing / distanceSquared * (HangsFor > 0 || other.HangsFor > 0 ? 2 : 1));
        if (HangsFor == 0)
            Velocity -= exchange;
        if (other.HangsFor == 0)
            other.Velocity += exchange;
    }
}
