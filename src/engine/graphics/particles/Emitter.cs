/*
 * Throws particles by a style and works out where each one is from its age alone. Start sets the
 * moment of the start on the emitter's own clock; each Advance moves that clock, removes the dead
 * and emits whatever has fallen due since. Draw changes no state: it computes every particle's
 * place, size, turn and colour from its birth values and the clock.
 */
using System.Runtime.InteropServices;

namespace Quorlix.Engine;

/// <summary>
/// The living particles of one style. A particle is only its birth: where it is now follows from its age, so a game that is not
/// drawn moves none of them.
/// </summary>
sealed class Emitter(ParticleStyle style, ArtLibrary art)
{
    readonly Drawing[] drawings = [.. style.Pictures.Select(picture => art.Get(picture).Drawing)];
    readonly List<Particle> particles = [];
    double clock;
    /// <summary>
    /// On the same clock; ahead of it during a delay, behind it after a prewarmed start.
    /// </summary>
    double startedAt;
    /// <summary>
    /// How many particles of the steady stream have fallen due since the start, counting those that
    /// were dead before they could be added.
    /// </summary>
    int streamed;
    bool owesBurst;

    public ParticleStyle Style => style;

    public IEnumerable<Drawing> Drawings => drawings;

    public bool IsEmitting { get; private set; }

    public int Count => particles.Count;

    public void Start()
    {
        // Prewarming moves the start back by the longest life: at clock 10 with lives up to 3 and
        // no delay it becomes 7, and the next Advance fills in those three seconds.
        startedAt = clock + style.Delay - (style.IsPrewarmed ? style.Life.Most : 0);
        streamed = 0;
        owesBurst = IsEmitting = true;
    }

    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    /// <summary>
    /// The clock moves first, since burying and emitting both compare with it. Particles go on
    /// ageing after Stop.
    /// </summary>
    public void Advance(float seconds, Node node, Dice dice)
    {
        clock += seconds;
        Bury();
        var running = clock - startedAt;
        if (!IsEmitting || running < 0)
            return;

        for (var i = 0; owesBurst && i < style.Burst; i++)
        {
            // The half step centres each ray in its share: four over 0 to 360 point to 45, 135,
            // 225 and 315, so none falls on both ends of a full circle.
            var even = float.Lerp(style.Direction.Least, style.Direction.Most, (i + 0.5f) / style.Burst);
            Emit(startedAt, style.IsEven ? even : style.Direction.Draw(dice), node, dice);
        }

        owesBurst = false;
        // Births follow the rate and not the frames: at 10 a second, 0.25 seconds in, three are
        // due, born at 0, 0.1 and 0.2.
        for (; streamed < style.Rate * Math.Min(running, style.Duration) && style.Rate > 0; streamed++)
            Emit(startedAt + streamed / style.Rate, style.Direction.Draw(dice), node, dice);

        IsEmitting = style.Rate > 0 && running < style.Duration;
    }

    public void Draw(Painter painter, Node node)
    {
        var fromWorld = Matrix3x2.Identity;
        // Brings birthplaces in the world into the node's present space. A node scaled to zero has
        // no inverse, and nothing is drawn.
        if (style.IsLeftBehind && !Matrix3x2.Invert(node.ToWorld, out fromWorld))
            return;

        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = (float)(clock - particle.Birth);
            var t = age / particle.Life;
            var (travel, velocity) = Flight(particle.Velocity, age);
            var position = particle.Position + travel + Vector2.Transform(particle.Home, fromWorld);
            if (style.Wander != Vector2.Zero)
                position += style.Wander * new Vector2(MathF.Sin(age * 1.7f + particle.Phase), MathF.Sin(age * 1.1f + 2 * particle.Phase));

            var scale = new Vector2(particle.Scale * float.Lerp(1, style.Growth, style.GrowthEase.At(t)));
            // The cosine runs from 1 to -1, which flattens the picture and then mirrors it.
            // Without flutter it would stay at the cosine of the phase and squash the particle for
            // good.
            if (particle.Flutter != 0)
                scale.Y *= MathF.Cos(particle.Flutter * MathF.Tau * age + particle.Phase);

            var heading = style.FacesTravel ? float.RadiansToDegrees(MathF.Atan2(velocity.Y, velocity.X)) : 0;
            // With a FadeOut of 0.5, t = 0.8 gives 0.2 / 0.5 = 0.4. A share of zero never reaches
            // its division.
            var fade = Math.Min(t < style.FadeIn ? t / style.FadeIn : 1, 1 - t < style.FadeOut ? (1 - t) / style.FadeOut : 1);
            var color = particle.Color.WithAlpha(particle.Color.A * fade);
            painter.Draw(particle.Drawing, position, scale, heading + particle.Rotation + particle.Spin * age, color);
        }
    }

    (Vector2 Travel, Vector2 Velocity) Flight(Vector2 launch, float age)
    {
        // The formula below divides by the drag, so motion without it needs its own.
        if (style.Drag == 0)
            return (launch * age + style.Gravity * (age * age / 2), launch + style.Gravity * age);

        // Speed decays towards this velocity. Without gravity it is zero, and a launch at 200 with
        // drag 4 travels towards 200 / 4 = 50.
        var terminal = style.Gravity / style.Drag;
        var remaining = MathF.Exp(-style.Drag * age);
        return (terminal * age + (launch - terminal) * ((1 - remaining) / style.Drag), terminal + (launch - terminal) * remaining);
    }

    void Emit(double birth, float degrees, Node node, Dice dice)
    {
        // SinCosPi counts in half turns: 90 degrees becomes 0.5 and points to (0, 1).
        var (sin, cos) = float.SinCosPi(degrees / 180);
        var direction = new Vector2(cos, sin);
        var particle = new Particle
        {
            Birth = birth,
            Life = style.Life.Draw(dice),
            Home = style.IsLeftBehind ? node.WorldPosition : Vector2.Zero,
            Position = style.Area * new Vector2(dice.Fraction() - 0.5f, dice.Fraction() - 0.5f) + direction * style.Radius.Draw(dice),
            Velocity = direction * style.Speed.Draw(dice),
            Scale = style.Scale.Draw(dice),
            Rotation = style.Rotation.Draw(dice),
            Spin = style.Spin.Draw(dice),
            Flutter = style.Flutter.Draw(dice),
            Phase = dice.Between(0, MathF.Tau),
            Color = dice.Pick(style.Colors),
            Drawing = dice.Pick(drawings),
        };
        // After a long step or a prewarmed start, a particle may have outlived its life already.
        // It has still taken its draws from the dice.
        if (birth + particle.Life > clock)
            particles.Add(particle);
    }

    /// <summary>
    /// Closes the gaps in place and keeps the order, and so which particle is drawn over which. The
    /// span is used up before the list shrinks.
    /// </summary>
    void Bury()
    {
        var all = CollectionsMarshal.AsSpan(particles);
        var kept = 0;
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].Birth + all[i].Life > clock && kept++ != i)
                all[kept - 1] = all[i];
        }

        particles.RemoveRange(kept, all.Length - kept);
    }

    readonly record struct Particle(
        double Birth, float Life, Vector2 Home, Vector2 Position, Vector2 Velocity,
        float Scale, float Rotation, float Spin, float Flutter, float Phase, Color Color, Drawing Drawing);
}
