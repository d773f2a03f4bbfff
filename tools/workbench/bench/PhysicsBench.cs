/*
 * Steps one host through a box of bouncing balls and reports the 99th percentile of a frame's time
 * and the bytes it allocates. The warm-up runs on the same host, so the timed frames start with
 * the balls already scattered.
 */
namespace Quorlix.Workbench;

/// <summary>More balls than any phase throws, bouncing in a closed box through a trigger.</summary>
static class PhysicsBench
{
    const int Balls = 16;
    const int Frames = 3000;

    public static IEnumerable<Measure> Run()
    {
        var host = new Host().Show(Box());
        Timings.WarmUp(() => host.Step());
        var frames = Timings.Of(Frames, () => host.Step());
        return
        [
            new($"physics: a frame of {Balls} balls, 99th percentile", frames.Percentile(99), "ms") { AtMost = 0.5 },
            new("physics: allocated in a frame", frames.BytesPerRun, "bytes") { AtMost = 1024 },
        ];
    }

    /// <summary>
    /// Balls start in rows of six with differing sideways speeds: ball 0 at (-2.5, 0) with speed
    /// -8, ball 15 at (0.5, 2) with speed 7.
    /// </summary>
    static IEnumerable<Node> Box() =>
    [
        new Node("Floor", new BoxCollider(10, 1)).At(0, -3.5f),
        new Node("Ceiling", new BoxCollider(10, 1)).At(0, 6),
        new Node("Left", new BoxCollider(1, 20)).At(-4.25f, 0),
        new Node("Right", new BoxCollider(1, 20)).At(4.25f, 0),
        new Node("Head", new CircleCollider(0.45f) { IsTrigger = true }).At(0, -2.8f),
        .. Enumerable.Range(0, Balls).Select(i =>
            new Node("Ball", new Body { Velocity = new(i - 8, 0) }, new CircleCollider(0.4f) { Bounciness = 1 }).At(i % 6 - 2.5f, i / 6)),
    ];
}
