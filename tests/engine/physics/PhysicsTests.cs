/*
 * Runs small physics scenes in a real Game on a fake platform and checks how bodies move and which
 * contacts they report. Put adds a node to the root scene with an Ear as its last part, and each
 * Ear writes what its node hears into the one list of the test, so the list also shows the order
 * of events between nodes. Steps then drives the game frame by frame. At the frame rate of 50 set
 * in the constructor a frame is one physics step of 0.02 seconds, which the step counts and
 * expected speeds build on.
 */
namespace Quorlix.Tests;

public sealed class PhysicsTests
{
    readonly Game game;
    readonly List<string> heard = [];

    public PhysicsTests()
    {
        var platform = new FakePlatform().Platform;
        game = new Game(platform, new ArtLibrary(platform.Content), seed: 1);

        // One physics step to a frame keeps the counting plain.
        game.Time.FrameRate = 50;
    }

    [Fact]
    public void BothPartiesHearABounceBeginAndEndOnce()
    {
        Floor();
        var ball = Ball(0, 2);

        // The ball's centre meets the floor at 0.45, a fall of 1.55 that takes about 0.56 seconds
        // or 28 steps. Forty steps therefore end while it is still rising from the first bounce.
        Steps(40);

        Assert.Equal(["floor began ball", "ball began floor", "floor ended ball", "ball ended floor"], heard);
        Assert.True(ball.Velocity.Y > 0);
    }

    [Fact]
    public void AFastBallDoesNotPassThroughAThinLine()
    {
        Floor();
        var ball = Ball(0, 1.3f);
        // At 90 units a second the ball covers 1.8 in a step. Moved without a sweep it would go
        // from 1.3 to -0.5, wholly below a floor only 0.1 thick, and never touch it.
        ball.Velocity = new(0, -90);

        Steps(2);

        Assert.InRange(ball.Velocity.Y, 85, 95);
        Assert.Contains("ball began floor", heard);
    }

    [Fact]
    public void AForceLastsOneStepAnImpulseActsAtOnceAndDragSlows()
    {
        Body pushed = Ball(0, 0), kicked = Ball(0, 5);
        // A force of 200 over one step of 0.02 seconds gives a speed of 4, the same as the impulse
        // of 4 gives at once. Were the force kept for more steps, the speed after 50 would be far
        // higher.
        pushed.AddForce(new(200, 0));
        kicked.AddImpulse(new(4, 0));
        kicked.Drag = 0.7f;
        Assert.Equal(4, kicked.Velocity.X);

        Steps(50);

        Assert.Equal(4, pushed.Velocity.X, 0.001);
        Assert.Equal(-9.81, pushed.Velocity.Y, 0.001);
        // Fifty steps are one second, so a drag of 0.7 leaves 4 * e^-0.7, about 1.99. The
        // tolerance leaves room for drag applied step by step.
        Assert.Equal(4 * Math.Exp(-0.7), kicked.Velocity.X, 0.02);
    }

    [Fact]
    public void AFrozenBallStandsFirmAndThawsAtRest()
    {
        Body frozen = Ball(0, 0), other = Ball(0, 2);
        frozen.Velocity = new(5, 5);
        frozen.IsFrozen = true;
        frozen.AddForce(new(500, 0));

        Steps(30);
        Assert.Equal(Vector2.Zero, frozen.Position);
        Assert.True(other.Velocity.Y > 0);

        // The speed and force given above must not come back on thawing; the force alone would
        // show as an X speed of 10. After one step only gravity's 0.196 is there.
        frozen.IsFrozen = false;
        Steps(1);
        Assert.Equal(0, frozen.Velocity.X);
        Assert.Equal(-9.81 * 0.02, frozen.Velocity.Y, 0.001);
    }

    [Fact]
    public void ARisingKinematicBodyThrowsABall()
    {
        var wave = Put("wave", new Body { IsKinematic = true, Velocity = new(0, 8) }, new BoxCollider(8, 0.2f) { Offset = new(0, -2) });
        var ball = Ball(0, 0);

        Steps(15);

        Assert.Equal(15 * 0.02 * 8, wave.Y, 0.001);
        // The wave's top starts at -1.9 and meets the ball after about 0.17 seconds. A full bounce
        // off a surface rising at 8 gives the ball nearly 18, of which gravity takes a little over
        // 1 by the last step.
        Assert.True(ball.Velocity.Y > 14);
    }

    [Fact]
    public void ATriggerOnAMovingParentIsEnteredStayedInAndLeft()
    {
        var hero = Put("hero", new Node("head", new CircleCollider(0.45f) { IsTrigger = true }).At(0, 1));
        Ball(3, 1).IsFrozen = true;

        // The radii 0.45 and 0.4 overlap below a distance of 0.85. The four places are 0.9, 0.8, 0
        // and 0.9 away: outside, entered, stayed, exited.
        foreach (var x in (float[])[2.1f, 2.2f, 3, 3.9f])
        {
            hero.X = x;
            Steps(1);
            heard.Add("|");
        }

        // The bars part the frames. Only the ball speaks, because the Ear that Put adds sits on
        // the hero and not on its child, the head.
        Assert.Equal(["|", "ball entered head", "|", "ball stayed head", "|", "ball exited head", "|"], heard);
    }

    [Fact]
    public void AHandlerMayHideABallAndWhatWasQueuedForItIsDropped()
    {
        Zone("first");
        Zone("second");
        var ball = Ball(0, 0);
        // The ball starts inside both zones, so its meeting with the second is already waiting
        // when the first one's handler hides it. The first zone still hears the exit, but the
        // hidden ball does not.
        ball.Node.Get<Ear>().OnEntered = ball.Node.Hide;

        Steps(3);

        Assert.Equal(["first entered ball", "ball entered first", "first exited ball"], heard);
    }

    [Fact]
    public void ABodyMayStandBeforeItsColliderOnANodeThatIsPooled()
    {
        Floor();
        // The body comes first here, while Ball puts the collider first; both orders have to work,
        // also after hiding and showing.
        var ball = Put("ball", new Body(), new CircleCollider(0.4f)).At(0, 1);
        Steps(1);
        ball.Hide();
        ball.Show();
        Steps(100);

        Assert.Equal(0.45, ball.Y, 0.03);
    }

    [Fact]
    public void APooledBallEntersAgainAndStartsAtRest()
    {
        Zone("zone");
        var ball = Ball(0, 0);
        Steps(3);
        // Neither this force, still waiting for a step, nor the impulse given while hidden may
        // reach the ball once it is shown again.
        ball.AddForce(new(500, 0));
        heard.Clear();

        ball.Node.Hide();
        ball.AddImpulse(new(5, 0));
        ball.Node.Show();
        Assert.Equal(Vector2.Zero, ball.Velocity);
        Steps(1);

        Assert.Equal(["zone exited ball", "zone entered ball", "ball entered zone"], heard);
        Assert.Equal(0, ball.Velocity.X);
    }

    [Theory]
    [InlineData("nothing", false)]
    [InlineData("undo", true)]
    [InlineData("hide ball", true)]
    [InlineData("hide other", true)]
    public void AnIgnoredPairLastsUntilEitherIsHidden(string change, bool meets)
    {
        // The others are hidden while the pair is set, so no contact can begin before Ignore, and
        // showing them afterwards must not undo it.
        Node[] others = [Floor().Hidden(), Zone("zone").Hidden()];
        var ball = Ball(0, 0.6f).Node.Get<Collider>();
        foreach (var other in others)
        {
            ball.Ignore(other.Get<Collider>());
            other.Show();
        }

        Steps(1);
        foreach (var other in others)
        {
            // Undoing from the other collider's side shows that the pair has no direction. In the
            // hide cases no step runs between Hidden and Show, so hiding alone must end the
            // ignoring.
            if (change == "undo")
                other.Get<Collider>().Ignore(ball, false);
            else if (change != "nothing")
                (change == "hide ball" ? ball.Node : other).Hidden().Show();
        }

        Steps(25);

        Assert.Equal(meets, heard.Contains("ball began floor"));
        Assert.Equal(meets, heard.Contains("ball entered zone"));
    }

    [Fact]
    public void ABallMovedToAnotherLayerFallsThroughWhatItRestedOn()
    {
        var lines = new PhysicsLayer();
        Floor().Get<Collider>().Layer = lines;
        Zone("bottom").Y = -3;
        var ball = Ball(0, 0.46f);
        Steps(20);
        Assert.Equal(0.46, ball.Position.Y, 0.02);

        // The layer changes while the ball rests, so the standing contact has to be given up. The
        // zone's top is at -2, a fall of about 2 that fits into the 40 steps.
        ball.Node.Get<Collider>().Layer = new PhysicsLayer(passesThrough: lines);
        Steps(40);

        Assert.Contains("ball ended floor", heard);
        Assert.Contains("ball entered bottom", heard);
    }

    [Fact]
    public void ABodyIsDrawnEvenlyBetweenStepsButATeleportIsNotSmeared()
    {
        game.Time.FrameRate = 60;
        var ball = Ball(0, 0);
        ball.Velocity = new(6, 0);
        var start = ball.Node.ScreenPosition.X;
        Steps(2);

        for (var frame = 0; frame < 12; frame++)
        {
            var before = ball.Node.ScreenPosition.X;
            Steps(1);
            // At 60 frames to 50 steps a second some frames have no step. Drawn unsmoothed, the
            // ball would move 0.12 in most frames and 0 in the others, instead of 0.1 in each.
            Assert.Equal(0.1 * Camera.PixelsPerUnit, ball.Node.ScreenPosition.X - before, 0.05);
        }

        ball.After(0.01f, () => ball.Node.Position = Vector2.Zero);
        Steps(1);
        // The match is exact: a picture blended between the old place and the new one would lie
        // off the start.
        Assert.Equal(start, ball.Node.ScreenPosition.X);
        Steps(2);
        // The speed outlasts the teleport. A step covers 0.12, so one or two steps fit the range.
        Assert.InRange(ball.Position.X, 0.1, 0.25);
    }

    [Fact]
    public void NothingMovesAtTimeScaleZero()
    {
        var ball = Ball(0, 0);
        game.Time.Scale = 0;

        Steps(10);

        Assert.Equal(Vector2.Zero, ball.Position);
    }

    [Fact]
    public void ARestlessCrowdStaysBetweenItsWallsAndPlaysTheSameBesideOtherGames()
    {
        // Each play has its own PhysicsTests, and so its own game and list. State shared between
        // games would make the parallel plays differ from the one run alone.
        var alone = new PhysicsTests().PlayCrowd();
        var together = new string[8];

        Parallel.For(0, together.Length, i => together[i] = new PhysicsTests().PlayCrowd());

        Assert.All(together, play => Assert.Equal(alone, play));
    }

    /// <summary>Balls are pooled, frozen and kicked at random; the result is all that was heard and where they ended.</summary>
    string PlayCrowd()
    {
        Floor();
        Zone("zone");
        foreach (var side in (int[])[-1, 1])
            Put("wall", new BoxCollider(1, 400)).At(side * 4.25f, 0);

        // Two rows of six, one unit apart, so that balls 0.8 wide do not overlap at the start.
        var balls = Enumerable.Range(0, 12).Select(i => Ball(i % 6 - 2.5f, 1 + i / 6)).ToList();
        balls.ForEach(ball => ball.Drag = 0.7f);
        // The fixed seed gives each play the same throws.
        var dice = new Random(7);
        for (var step = 0; step < 2000; step++)
        {
            var ball = balls[dice.Next(balls.Count)];
            ball.Node.IsShown = dice.Next(8) > 0;
            ball.IsFrozen = dice.Next(8) == 0;
            ball.AddImpulse(new(dice.Next(-10, 11), dice.Next(-10, 11)));
            Steps(1);
        }

        Assert.All(balls, ball => Assert.InRange(ball.Position.X, -3.75f, 3.75f));
        // The texts are compared whole, so a change in the order of events or a small drift in a
        // position makes a play differ.
        return string.Join(' ', [.. heard, .. balls.Select(ball => ball.Position.ToString())]);
    }

    /// <summary>
    /// With a bounciness of 1 a ball keeps its speed in a bounce, which the tests of speed after a
    /// hit rely on.
    /// </summary>
    Body Ball(float x, float y) => Put("ball", new CircleCollider(0.4f) { Bounciness = 1 }, new Body()).At(x, y).Get<Body>();

    Node Floor() => Put("floor", new BoxCollider(8, 0.1f));

    Node Zone(string name) => Put(name, new BoxCollider(8, 2) { IsTrigger = true });

    Node Put(string name, params IPart[] parts)
    {
        var node = new Node(name, [.. parts, new Ear(heard)]);
        game.Scenes.Root.Add(node);
        return node;
    }

    void Steps(int count)
    {
        for (var i = 0; i < count; i++)
            game.Step();
    }

    sealed class Ear(List<string> heard) : Component
    {
        public Action? OnEntered { get; set; }

        protected override void CollisionBegan(Collider other) => Hear("began", other);

        protected override void CollisionEnded(Collider other) => Hear("ended", other);

        protected override void TriggerStayed(Collider other) => Hear("stayed", other);

        protected override void TriggerExited(Collider other) => Hear("exited", other);

        protected override void TriggerEntered(Collider other)
        {
            Hear("entered", other);
            // Called after the entry is written down, so the list shows the event ahead of
            // whatever the handler sets off.
            OnEntered?.Invoke();
        }

        void Hear(string what, Collider other) => heard.Add($"{Node.Name} {what} {other.Node.Name}");
    }
}
