using Quorlix.Look;

namespace Quorlix.LevelScreens;

/// <summary>
/// The part of one orva in a lesson, written leg by leg: each says where the orva comes down and after how many seconds. Rera takes
/// his own cues from it, so he is under every orva that he catches and holds the line for every bounce.
/// </summary>
public sealed class Itinerary
{
    const float Radius = OrvaView.PlayDiameter / 2;
    const float OnLine = Understudy.LineHeight + Radius, OnHead = 92;

    /// <summary>In pixels a second squared: gentler than in play, so that the eye can follow.</summary>
    const float Gravity = 860;

    /// <summary>How long before and after a bounce the line is held.</summary>
    const float LineLead = 0.35f, LineLag = 0.2f;

    /// <summary>A split or a switch comes once the orva is clear of the line.</summary>
    const float ChangeDelay = 0.2f;

    readonly Theatre theatre;
    readonly List<(float Start, float End, Func<float, Vector2> Path)> legs = [];
    Vector2 place;

    internal Itinerary(Theatre theatre, OrvaLook look, Vector2 start, float time)
    {
        (this.theatre, place, Time, View) = (theatre, start, time, new OrvaView(look));
        Node = new Node("Orva", View).At(start).Hidden();
        Then(view => view.Node.Show());
    }

    public OrvaView View { get; }

    /// <summary>When the legs written so far end.</summary>
    public float Time { get; private set; }

    internal Node Node { get; }

    /// <summary>Does something to the orva at the end of the last leg, or a little after.</summary>
    public Itinerary Then(Action<OrvaView> action, float delay = 0)
    {
        theatre.At(Time + delay, () => action(View));
        return this;
    }

    public Itinerary Wearing(CapsuleKind kind, int level) => Then(view => view.Capsule.Wear(kind, level));

    public Itinerary Bounce(float x, float seconds)
    {
        Fly(x, OnLine, seconds);
        theatre.Rera.HoldLine(Time - LineLead, Time + LineLag);
        return Then(view =>
        {
            theatre.Rera.Line.Twang();
            theatre.Burst(Effects.LineImpact, new(x, Understudy.LineHeight));
            theatre.Sounds?.PlayRebond();
            view.Trail();
            Rebound(wearsCapsule: view.Capsule.Kind != CapsuleKind.Head);
            if (view.CountDown.IsWorn)
                view.CountDown.Tick();
        });
    }

    public Itinerary BounceOnHead(float x, float seconds) => ToHead(x, seconds).Then(view =>
    {
        theatre.Burst(Effects.HeadBounce, Node.Position);
        Rebound(wearsCapsule: view.Capsule.Kind == CapsuleKind.Head);
    });

    public Itinerary Catch(float x, float seconds) => ToHead(x, seconds).Then(view =>
    {
        theatre.Rera.Ring.Swallow(view.Look, new(0, OnHead - Understudy.RingHeight));
        theatre.Sounds?.PlayCaptation();
        Leave(Effects.Catch);
    });

    /// <summary>The last catch, which Rera cheers.</summary>
    public Itinerary Win(float x, float seconds)
    {
        Catch(x, seconds);
        theatre.Cheer(Time);
        return this;
    }

    /// <summary>Blows up on Rera's head.</summary>
    public Itinerary Strike(float x, float seconds)
    {
        ToHead(x, seconds).Then(_ =>
        {
            theatre.Sounds?.PlayDeadHaut();
            Leave(Effects.Death);
        });
        theatre.KnockDown(Time, HeroCue.IsDyingUp);
        return this;
    }

    /// <summary>Falls out, which Rera pays for.</summary>
    public Itinerary Miss(float x, float seconds)
    {
        FallOut(x, seconds).Then(_ => theatre.Burst(Effects.Lost, new(x, Theatre.Floor)));
        theatre.KnockDown(Time, HeroCue.IsDyingDown);
        return this;
    }

    public Itinerary FallOut(float x, float seconds) => Fly(x, Theatre.Wings, seconds).Then(view => view.Node.Hide());

    /// <summary>Flies as if thrown: the longer the flight, the higher its arc, as far as the theatre allows.</summary>
    public Itinerary Fly(float x, float y, float seconds)
    {
        var (from, to) = (place, new Vector2(x, y));
        var bulge = Math.Min(Gravity * seconds * seconds / 8, BulgeToCeiling(from.Y, y));
        return Leg(to, seconds, share => Vector2.Lerp(from, to, share) + new Vector2(0, 4 * bulge * share * (1 - share)));
    }

    /// <summary>Moves in a straight line: by default, slowing like the end of a rise.</summary>
    public Itinerary Drift(float x, float y, float seconds, Ease ease = Ease.Out)
    {
        var (from, to) = (place, new Vector2(x, y));
        return Leg(to, seconds, share => Vector2.Lerp(from, to, ease.At(share)));
    }

    public Itinerary Stay(float seconds) => Drift(place.X, place.Y, seconds);

    /// <summary>Makes the last leg a spinning orva's: it rises straight, and makes all its way sideways near the top.</summary>
    public Itinerary Swerving()
    {
        var (start, end, path) = legs[^1];
        var (from, to) = (path(0).X, path(1).X);
        legs[^1] = (start, end, Path);
        return this;

        Vector2 Path(float share)
        {
            View.Roll = -Math.Sign(to - from) * 1080 * Ease.Smooth.At(share);
            return path(share) with { X = float.Lerp(from, to, Ease.Smooth.At((share - 0.08f) / 0.7f)) };
        }
    }

    /// <summary>After a bounce, turns from white to black or back.</summary>
    public Itinerary Switch(bool isDangerous) => Then(view => view.Switch(isDangerous), ChangeDelay);

    /// <summary>After a bounce, splits. The other half has its own part from here.</summary>
    public Itinerary Split(int levelLeft, out Itinerary half)
    {
        half = theatre.Enter(OrvaLook.Split(levelLeft), place, Time);
        return Then(view => view.Split(levelLeft));
    }

    internal void Perform(float time)
    {
        foreach (var (start, end, path) in legs)
        {
            if (time < start || time > end + ChangeDelay)
                continue;
            Node.Position = path(Math.Min(1, (time - start) / (end - start)));
        }
    }

    /// <summary>The bulge of the parabola between two heights whose top just touches the ceiling.</summary>
    static float BulgeToCeiling(float from, float to) =>
        MathF.Pow((MathF.Sqrt(Theatre.Ceiling - from) + MathF.Sqrt(Theatre.Ceiling - to)) / 2, 2);

    Itinerary ToHead(float x, float seconds)
    {
        Fly(x, OnHead, seconds);
        theatre.Rera.GoTo(x, Time);
        return this;
    }

    Itinerary Leg(Vector2 to, float seconds, Func<float, Vector2> path)
    {
        legs.Add((Time, Time + seconds, path));
        (place, Time) = (to, Time + seconds);
        return this;
    }

    void Rebound(bool wearsCapsule)
    {
        View.Squash(Vector2.UnitY);
        if (!wearsCapsule || !View.Capsule.IsWorn)
            return;

        View.Capsule.Hit();
    }

    void Leave(Effect burst)
    {
        theatre.Burst(burst, Node.Position);
        Node.Hide();
    }
}
