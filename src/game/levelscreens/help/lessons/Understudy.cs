/*
 * Plays the hero of a lesson from a timetable: marks say where he must be at what time, and holds
 * say when he ducks to bring out the line. Perform takes the lesson's time and the length of the
 * frame, and from the two lists works out his place, pose, line and gauge. Place depends on time
 * alone, while the duck and the gauge build up frame by frame. Reset empties both lists, so marks
 * and holds given before it are lost.
 */
using Quorlix.Look;
using Quorlix.Pieces;

namespace Quorlix.LevelScreens;

/// <summary>Rera in a lesson. He is told where to be and when to hold the line, and works out for himself when to set off.</summary>
public sealed class Understudy
{
    public const float RingHeight = Tuning.RingHeight * Camera.PixelsPerUnit;
    public const float LineHeight = -20;

    const float DuckDepth = 50, DuckSeconds = 0.1f;
    const float CruisingSpeed = 420, StartSeconds = 0.2f;

    /// <summary>He is in place a little early, so that the eye sees him wait for the orva.</summary>
    const float Earliness = 0.15f;

    readonly TutoAnimEventsManager? sounds;
    readonly Animator animator;
    readonly Node body;
    readonly LineGaugeView dial = new();
    readonly List<(float Arrival, float X)> marks = [];
    readonly List<(float From, float To)> holds = [];
    float gauge;

    public Understudy(TutoAnimEventsManager? sounds)
    {
        this.sounds = sounds;
        var events = new HeroEvents { DyingToDizzy = () => sounds?.PlayDizzy(), VictoryToWaiting = () => Act(HeroCue.Idle) };
        body = new Node("Body",
            new Node("Figure", HeroView.Build(events, out animator)).Scaled(Camera.PixelsPerUnit),
            new Node("Ring", Ring).At(0, RingHeight),
            new Node("Dial", dial).At(84, 22));
        // The line stands beside the body in the tree and not inside it, so it neither sinks nor
        // flies with him.
        Node = new Node("Understudy", new Node("Line", Line).At(0, LineHeight).Hidden(), body);
    }

    public Node Node { get; }

    public RingView Ring { get; } = new();

    public LineView Line { get; } = LineView.Held();

    public Vector2 Position => body.Position;

    /// <summary>A second dial that follows his own, for the lesson that is about it.</summary>
    public LineGaugeView? Repeater { get; set; }

    /// <summary>The side that he is flying to.</summary>
    public Side? Heading { get; private set; }

    public bool IsDucking { get; private set; }

    /// <summary>
    /// Keeps the marks sorted by arrival, which PlaceAt relies on. With marks at 1 and 3, one for 2
    /// goes in at index 1; if none is earlier, FindLastIndex gives -1 and the new mark goes first.
    /// </summary>
    public void GoTo(float x, float arrival) => marks.Insert(marks.FindLastIndex(mark => mark.Arrival <= arrival) + 1, (arrival, x));

    public void HoldLine(float from, float to) => holds.Add((from, to));

    public void Act(string cue) => animator.Trigger(cue);

    internal void Reset()
    {
        marks.Clear();
        holds.Clear();
        gauge = LineGauge.jaugeLevelMax;
        animator.Play(HeroCue.Idle, blend: 0.1f);
    }

    internal void Perform(float time, float delta)
    {
        var step = PlaceAt(time) - body.X;
        Heading = step == 0 ? null : (Side)Math.Sign(step);
        // The cue gets a signed share of 630 units a second: 7 units in a sixtieth of a second are
        // 420 a second, so 0.67.
        animator.Set(HeroCue.Speed, Math.Clamp(step / delta / (1.5f * CruisingSpeed), -1, 1));
        Duck(holds.Exists(hold => hold.From <= time && time < hold.To));
        body.At(body.X + step, Math.Clamp(body.Y + (IsDucking ? -1 : 1) * DuckDepth * delta / DuckSeconds, -DuckDepth, 0));
        // The exact comparison works because Clamp returns the bound itself. The line shows only
        // at full depth, and goes in the first frame of rising.
        Line.Node.IsShown = body.Y == -DuckDepth;

        // The rate is added as it stands, so it must be negative for the gauge to drain. Standing,
        // he regains 1 a second.
        gauge = Math.Clamp(gauge + delta * (IsDucking ? Tuning.jaugeDownRate : 1), 0, LineGauge.jaugeLevelMax);
        ShowGauge(dial);
        ShowGauge(Repeater ?? dial);
    }

    void ShowGauge(LineGaugeView view) => (view.Fill, view.IsLow) = (gauge / LineGauge.jaugeLevelMax, gauge <= LineGauge.jaugeSeuil);

    /// <summary>
    /// Acts on a change only; otherwise the cue and the sound would start again in each frame of a
    /// hold.
    /// </summary>
    void Duck(bool isDucking)
    {
        if (isDucking == IsDucking)
            return;

        IsDucking = isDucking;
        Act(isDucking ? HeroCue.IsDown : HeroCue.IsUp);
        if (isDucking)
            sounds?.PlayLineDown();
        else
            sounds?.PlayLineUp();
    }

    /// <summary>
    /// Finds the first mark still to come and eases towards it from the one before. For x 210 at
    /// time 2, from 0 and with no holds, he ends at 1.85 and starts at 1.85 - 0.2 - 0.5 = 1.15.
    /// </summary>
    float PlaceAt(float time)
    {
        var (free, from) = (0f, 0f);
        foreach (var (arrival, x) in marks)
        {
            if (time < arrival)
            {
                // He cannot fly while he holds the line.
                foreach (var hold in holds)
                    free = hold.To < arrival ? Math.Max(free, hold.To) : free;
                // When time is short, the midpoint wins: free at 1 and due at 1.2, he ends at 1.1
                // and not at 1.05. So the end stays later than the start, and the division below
                // has a span.
                var end = Math.Max(arrival - Earliness, (free + arrival) / 2);
                var start = Math.Max(free, end - StartSeconds - Math.Abs(x - from) / CruisingSpeed);
                return from + (x - from) * Ease.Smooth.At((time - start) / (end - start));
            }

            (free, from) = (arrival, x);
        }

        return from;
    }
}
