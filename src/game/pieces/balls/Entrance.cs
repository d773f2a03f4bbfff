using static Quorlix.Pieces.Tuning;

namespace Quorlix.Pieces;

/// <summary>An orva's way into the field: until it has cleared its gate, it passes through whatever lies on that way.</summary>
public sealed class Entrance(RefHolder rH, Body body, Collider collider) : Component
{
    /// <summary>The furthest from the middle that an orva's centre can be between the walls.</summary>
    const float Reach = WallX - BallRadius;

    /// <summary>By how much the funnel under the field widens for each unit of depth.</summary>
    const float FunnelSlope = 0.5f;

    /// <summary>Enough to clear the wall before the side gates close.</summary>
    const float LeastInwardSpeed = 2;

    Way way;

    enum Way
    {
        In,
        FromBelow,
        ThroughWalls,
    }

    public bool IsIn => way == Way.In;

    public void ComeFromBelow() => Take(Way.FromBelow);

    public void ComeThroughWalls() => Take(Way.ThroughWalls);

    protected override void Hidden() => way = Way.In;

    /// <summary>Orvas knock into one another on the way in, and none may end up on the wrong side of a wall.</summary>
    protected override void PhysicsStep()
    {
        if (IsIn || body.IsFrozen)
            return;

        var (position, outward) = (body.Position, Math.Sign(body.Position.X));
        var outwardSpeed = body.Velocity.X * outward;
        if (way == Way.ThroughWalls)
        {
            body.Velocity = body.Velocity with { X = outward * Math.Min(outwardSpeed, -LeastInwardSpeed) };
            return;
        }

        var limit = Reach + FunnelSlope * Math.Max(0, WallFoot - 2 * BallRadius - position.Y);
        if (position.Y < WallFoot && Math.Abs(position.X) > limit)
        {
            body.Position = position with { X = outward * limit };
            body.Velocity = body.Velocity with { X = -outward * Math.Abs(outwardSpeed) };
        }
    }

    protected override void TriggerExited(Collider other)
    {
        if (way == Way.FromBelow && other == rH.checkEnterDown && body.Position.Y > BottomGateTop)
        {
            Take(Way.In);
            rH.jeu.CountEntry();
        }
        else if (way == Way.ThroughWalls && (other == rH.checkEnterLeft || other == rH.checkEnterRight))
        {
            Take(Way.In);
        }
    }

    void Take(Way next)
    {
        way = next;
        foreach (var obstacle in (ReadOnlySpan<Collider>)[rH.tetePerso, rH.lignePerso, rH.triggerBas])
            collider.Ignore(obstacle, way == Way.FromBelow);
        foreach (var wall in (ReadOnlySpan<Collider>)[rH.leftBorder, rH.rightBorder])
            collider.Ignore(wall, way == Way.ThroughWalls);
    }
}
