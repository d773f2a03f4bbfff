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

    const float LowestPeak = -1.7f;

    Way way;

    enum Way
    {
        In,
        FromBelow,
        ThroughWalls,
    }

    public bool IsIn => way == Way.In;

    int Outward => Math.Sign(body.Position.X);

    public void ComeFromBelow() => Take(Way.FromBelow);

    public void ComeThroughWalls() => Take(Way.ThroughWalls);

    protected override void Hidden() => way = Way.In;

    /// <summary>Orvas knock into one another on the way in, and that must keep none of them out.</summary>
    protected override void PhysicsStep()
    {
        if (IsIn || body.IsFrozen)
            return;

        if (way == Way.FromBelow)
        {
            Lift();
            Funnel();
        }
        else if (body.Velocity.X * Outward > -LeastInwardSpeed)
        {
            body.Velocity = body.Velocity with { X = -Outward * LeastInwardSpeed };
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

    /// <summary>Gives an orva that was knocked back just the speed to get as high as the weakest throw.</summary>
    void Lift()
    {
        var needed = MathF.Sqrt(2 * Body.Gravity * Math.Max(0, LowestPeak - body.Position.Y));
        body.Velocity = body.Velocity with { Y = Math.Max(body.Velocity.Y, needed) };
    }

    /// <summary>Under the field, turns back an orva that would come up behind a wall.</summary>
    void Funnel()
    {
        var limit = Reach + FunnelSlope * Math.Max(0, WallFoot - 2 * BallRadius - body.Position.Y);
        if (body.Position.Y >= WallFoot || Math.Abs(body.Position.X) <= limit)
            return;

        body.Position = body.Position with { X = Outward * limit };
        body.Velocity = body.Velocity with { X = -Outward * Math.Abs(body.Velocity.X) };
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
