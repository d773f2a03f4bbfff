using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Story;

/// <summary>
/// A stele's vision of its power at work: a short play for real orvas, with a ring that stands for Rera. It is measured in pixels from
/// the middle of its line, starts when shown, and leaves the sky empty.
/// </summary>
public abstract class Demonstration : Component
{
    public const float Seconds = 13;

    protected const float Width = 580;

    /// <summary>The height of an orva that touches the line.</summary>
    protected const float Floor = DemoOrva.Diameter / 2;

    /// <summary>The height of an orva that goes into the ring.</summary>
    protected const float Mouth = 52;

    readonly List<DemoOrva> orvas = [];
    readonly RingView ring = new();
    readonly LineView heldLine = LineView.Held(Width);
    Sequence? glide;

    /// <summary>The power is used.</summary>
    public event Action? Fired;

    /// <summary>Those that are still in the sky.</summary>
    protected List<DemoOrva> Orvas => orvas.FindAll(orva => !orva.IsGone);

    protected abstract IEnumerable<Wait> Script();

    protected override void Attached() =>
        Node.Add(new Node("Line", heldLine).Hidden(), new Node("Ring", ring).At(0, Mouth - 16).Hidden());

    protected override void Shown() => Start(Perform());

    protected static Wait Pause(float seconds) => Wait.Seconds(seconds);

    /// <summary>An orva comes out of the stele and floats to its place, a little after the one before.</summary>
    protected DemoOrva Summon(OrvaLook look, float x, float y)
    {
        var orva = new DemoOrva(look);
        Node.Add(new Node("Orva", orva).At(0, Stele.SymbolHeight - Stele.VisionHeight).Scaled(0));
        After(0.2f + orvas.Count * 0.2f, () =>
        {
            orva.Node.Scaled(1);
            orva.View.Appear();
            orva.View.Trail();
            orva.Drift(x, y, 1);
        });
        orvas.Add(orva);
        return orva;
    }

    /// <summary>The stele flares: this is the power's doing.</summary>
    protected void Fire()
    {
        Burst(Effects.PowerUpFired, new(0, Stele.SymbolHeight - Stele.VisionHeight));
        Fired?.Invoke();
    }

    protected void Burst(Effect effect, Vector2 place) => Node.Add(new Node(effect.Name, effect.CreatePlaying()).At(place));

    protected void AllFeel(OrvaFace face, float seconds) => Orvas.ForEach(orva => orva.View.Feel(face, seconds));

    /// <summary>Throws an orva at the line, which Rera raises just in time.</summary>
    protected void Bounce(DemoOrva orva, float x, float seconds, Action? then = null)
    {
        After(seconds - 0.25f, heldLine.Node.Show);
        After(seconds + 0.3f, heldLine.Node.Hide);
        Bounce(orva, x, seconds, heldLine, then);
    }

    /// <summary>Throws an orva at a line that is there to stay.</summary>
    protected void Bounce(DemoOrva orva, float x, float seconds, LineView line, Action? then = null)
    {
        orva.Fly(x, Floor, seconds);
        After(seconds, () =>
        {
            Burst(line == heldLine ? Effects.LineImpact : Effects.FixedLineImpact, new(x, 0));
            line.Twang();
            orva.View.Squash(Vector2.UnitY);
            then?.Invoke();
        });
    }

    /// <summary>Throws an orva into the ring, which glides under it at the last moment.</summary>
    protected void Catch(DemoOrva orva, float x, float seconds)
    {
        const float GlideSeconds = 0.55f;
        orva.Fly(x, Mouth, seconds);
        After(seconds - GlideSeconds, () => MoveRing(x, GlideSeconds - 0.05f));
        After(seconds, () =>
        {
            orva.Vanish();
            ring.Swallow();
            Burst(Orvas.Exists(other => !other.View.Look.IsDark) ? Effects.Catch : Effects.LastCatch, new(x, Mouth));
        });
    }

    protected void MoveRing(float x, float seconds)
    {
        var from = ring.Node.X;
        glide?.Stop();
        glide = Start([Wait.Tween(seconds, share => ring.Node.X = float.Lerp(from, x, share), Ease.Smooth)]);
    }

    IEnumerable<Wait> Perform()
    {
        After(1, ring.Node.Show);
        yield return Wait.For(Script());
        yield return Pause(0.8f);
        Burst(Effects.Sparkle, ring.Node.Position);
        ring.Node.Hide();
    }
}
