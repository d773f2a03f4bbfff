/*
 * Shows how far a challenge run has come, on a rail of steps that leads to a super star. The block
 * starts hidden, and each of the three SCSet methods shows it. SCSetJaugeScreenIn paints the state
 * of the run before play; the win and defeat methods only build on the lit steps and the completed
 * star that it left, so it has to run first. Steps are indexed from 0, but a win is passed as a
 * count from 1.
 */
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;
using static Quorlix.Look.Widgets;

namespace Quorlix.LevelScreens;

/// <summary>The five steps of a challenge run on the way to its super star, with the stamp of each win.</summary>
sealed class ChallengeTrack : Component
{
    /// <summary>
    /// The star lands this long into the finale, and its take-off and end are counted from here:
    /// 1.7 and 2.95 seconds.
    /// </summary>
    public const float SecondsToSuperStar = 2.25f;

    const int StepCount = ChallengeProgress.Completed;
    const float SecondsToMarble = 1.167f, SecondsToBest = 1;
    const float TrackY = 306, FirstX = -272, Spacing = 102, GoalX = 256;
    const string FirstFinish = "SupCGen_winFinal", FinishedAgain = "SupCGen_winFinal_completed";

    readonly Step[] steps = [.. Enumerable.Range(0, StepCount).Select(index => new Step(index))];
    readonly Node superEtoileCompleted = Icon(Icons.SuperStar, 116).Named("SuperEtoileCompleted").Hidden();
    readonly Node sCStamp = Stamp(), finale;
    readonly Gauge light;

    public ChallengeTrack()
    {
        var rail = Gauge(GoalX - FirstX, 28, Surfaces.FillGold).At((GoalX + FirstX) / 2, 0);
        light = rail.Get<Gauge>();
        finale = Finale();
        new Node("SCJaugeBloc", this,
            new Node("Track", Motions.SlideIn(0, 160, seconds: 0.5f),
                Surface(Surfaces.Band, 800, 116),
                rail,
                new Node("Steps", [.. steps.Select(step => step.Node)]),
                Icon(Icons.SuperStarEmpty, 116).Add(superEtoileCompleted).At(GoalX, 4)).At(0, TrackY),
            sCStamp.At(236, 0),
            finale.At(-236, 0)).Hide();
    }

    /// <summary>Before a level: the steps behind are lit, and this one glows.</summary>
    public void SCSetJaugeScreenIn(int challenge, int current, bool wasCompleted)
    {
        Node.Show();
        superEtoileCompleted.IsShown = wasCompleted;
        light.Value = ShareAt(current);
        foreach (var (index, step) in steps.Index())
        {
            // Numbers run on from one challenge to the next: with five steps, challenge 2 starts
            // at 11.
            step.Number.SetText($"{StepCount * challenge + index + 1}");
            step.Highlight.IsShown = index == current;
            step.Marble.IsShown = index < current;
        }
    }

    /// <summary>After a win: the stamp, then the step's marble, and the light runs on to what comes next.</summary>
    public void SCSetJaugeScreenOutWin(int won)
    {
        Node.Show();
        sCStamp.SetText($"X{won}");
        sCStamp.Show();
        Play(Sounds.Rewards.Stamp);
        After(SecondsToMarble, () =>
        {
            // The first win lights step 0, so won must lie between 1 and StepCount.
            steps[won - 1].Light();
            Play(Sounds.Rewards.Marble);
            light.GlideTo(ShareAt(won), 0.8f);
        });
        if (won < StepCount)
            return;

        finale.Show();
        // The choice is made now, before the first-finish clip reaches its landing and shows the
        // completed star itself.
        finale.Get<Animator>().Play(superEtoileCompleted.IsShown ? FinishedAgain : FirstFinish);
    }

    /// <summary>After a defeat: a flag marks how far the run came, if it came anywhere.</summary>
    public void SCSetJaugeScreenOutLose(int current)
    {
        Node.Show();
        // The step just lost stops glowing; current has to be below StepCount, or the lookup
        // throws.
        steps[current].Highlight.Hide();
        if (current == 0)
            return;

        steps[current].Best.Show();
        After(SecondsToBest, () => Play(Sounds.Rewards.Stamp));
    }

    static void Play(Sound sound) => SfxController.control.Play(sound);

    /// <summary>
    /// Step 2 gives 204 / 528, about 0.39, which is just where its marble stands. The last value is
    /// set to 1, since five spacings come to 510 and would stop short of the goal.
    /// </summary>
    static float ShareAt(int step) => step == StepCount ? 1 : step * Spacing / (GoalX - FirstX);

    /// <summary>
    /// The block drops from triple size, hits at landing, then springs to full size. It starts 0.15
    /// seconds before the landing, so landing can't be less than that; the flag's 1 second gives a
    /// move from 0.85 to 1.4.
    /// </summary>
    static Animator Slam(float landing) => new(new Clip("slam", landing + 0.4f)
        .Scale(Target.Self, (landing - 0.15f, 3), (landing, 0.88f, Ease.In), (landing + 0.4f, 1, Ease.Spring))
        .Alpha(Target.Self, (landing - 0.15f, 0), (landing - 0.05f, 1)));

    static Node Stamp() =>
        Image(Art.Stamp).Named("SCStamp")
            .Add(Text("", TextStyles.Banner with { Size = 64 }, 110, 80).At(0, 4), Slam(0.15f)).Rotated(-12).Hidden();

    /// <summary>The super star spins in beside Rera. Won before, it only comes down from its socket.</summary>
    Node Finale()
    {
        const float Landing = SecondsToSuperStar, TakeOff = Landing - 0.55f, End = Landing + 0.7f;
        var star = new Node("Star", Icon(Icons.SuperStar, 190).Add(Motions.Rock(6)));
        var rays = new Node("Rays", Sunburst(440, Palette.Plum), Sunburst(320));
        var fanfare = Effects.Fanfare.Create();
        var animator = new Animator(
            Flight(FirstFinish).Rotate(star, (TakeOff, 720), (Landing, 0, Ease.Out))
                .Event(Landing, fanfare.Play).Event(Landing, superEtoileCompleted.Show),
            Flight(FinishedAgain));
        return new Node("SCFinale", animator, rays, fanfare, star).Hidden();

        // The finale's node stands at -236, so adding 236 to GoalX makes the star take off right
        // over the goal; TrackY needs no such correction, as the node's own height is 0.
        Clip Flight(string name) => new Clip(name, End)
            .X(star, (TakeOff, GoalX + 236), (Landing, 0, Ease.Out)).Y(star, (TakeOff, TrackY), (Landing, 0, Ease.In))
            .Scale(star, (TakeOff, 0), (TakeOff + 0.1f, 0.6f), (Landing, 1.3f), (End, 1, Ease.Spring))
            .Scale(rays, (Landing, 0), (End, 1, Ease.Overshoot));
    }

    sealed class Step
    {
        readonly Particles burst = Effects.Fanfare.Create();

        public Step(int index) => Node = new Node($"Step{index + 1}",
            Highlight, Image(Art.Step), Marble, Number, Best, new Node("Burst", burst).Scaled(0.45f)).At(FirstX + index * Spacing, 0);

        public Node Node { get; }

        public Node Number { get; } = Text("", TextStyles.Number, 54, 36).Named("Number").At(0, 1);

        public Node Marble { get; } = Image(Art.Marble).Named("Bille").Hidden();

        public Node Highlight { get; } = new Node("HLPastille", Sunburst(190), Glow(170).Add(Motions.Glimmer())).Hidden();

        public Node Best { get; } = Icon(Icons.Flag, 58).Named("Best").Tinted(Palette.Coral).Add(Slam(SecondsToBest)).At(24, 38).Hidden();

        /// <summary>
        /// Swaps the glow for the marble, so a step that is won no longer looks like the one to
        /// play.
        /// </summary>
        public void Light()
        {
            Highlight.Hide();
            Marble.Show();
            Node.Punch(0.5f);
            burst.Play();
        }
    }
}
