using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;
using Quorlix.WorldMap;

namespace Quorlix.Story;

/// <summary>A medallion spins out of a sage's hand, bursts into light, takes its gems one by one, and at last flies to Rera.</summary>
public sealed class MedallionGift : Component
{
    /// <summary>From its entrance to its burst of light, when it is simply handed over and when it is a prize.</summary>
    public const float QuickSeconds = 0.41666f, GrandSeconds = 1.2f;

    const string Depart = "depart";
    const float GemSeconds = 0.2f;

    static readonly Vector2 ReraPlace = new(340, -90);

    readonly Node particleMedaillon;
    readonly Animator medAnim;

    MedallionGift(int world, Vector2 from, Vector2 to, float size, float seconds, Node? stage)
    {
        var jewel = MedaillonView.Jewel(world).Named("Jewel");
        var burst = Effects.Fanfare.Create();
        var trail = new Particles(Particle.Twinkles([Palette.PaleGold, Color.White], 60, 90, 90) with { IsLeftBehind = true });
        particleMedaillon = new Node("Radiance", Widgets.Sunburst(520), Widgets.Glow(420), Widgets.Sparkles(380, 380, 10));

        var arrive = new Clip("arrive", seconds + 1.8f).Event(0, trail.Play).Event(seconds, trail.Stop).Event(seconds, burst.Play)
            .X("Flight", (0, from.X), (seconds, to.X)).Y("Flight", (0, from.Y), (seconds * 0.7f, to.Y + 70, Ease.Out), (seconds, to.Y))
            .Scale("Flight", (0, 0.1f), (seconds, size * 0.7f), (seconds + 0.5f, size, Ease.Spring))
            .Key(jewel, Property.TurnY, (0, -360 * MathF.Ceiling(seconds * 2)), (seconds, 0, Ease.Out))
            .Scale(particleMedaillon, (seconds, 0), (seconds + 0.4f, 1, Ease.Overshoot));
        for (var number = 1; number <= GameTables.MaxPlayCharges; number++)
        {
            var (gem, time) = (jewel.Get($"Gem_petite{number}"), seconds + number * GemSeconds);
            arrive.Scale(gem, (time, 0), (time + 0.3f, 1, Ease.Overshoot)).Event(time, gem.Get<Particles>().Play);
        }

        var leave = new Clip(Depart, 1).Event(0, trail.Play).Event(0.7f, trail.Stop).Event(0.7f, burst.Play).Event(1, () => Node.Hide())
            .X("Flight", (0, to.X), (0.7f, ReraPlace.X, Ease.Anticipate)).Y("Flight", (0, to.Y), (0.7f, ReraPlace.Y, Ease.Anticipate))
            .Scale("Flight", (0, size), (0.7f, 0.3f, Ease.Anticipate)).Alpha(jewel, (0.6f, 1), (0.7f, 0));
        if (stage is not null)
        {
            arrive.Alpha(stage, (0, 0), (seconds, 1)).Scale("Title", (seconds + 1.2f, 0), (seconds + 1.6f, 1, Ease.Overshoot));
            leave.Alpha(stage, (0, 1), (0.5f, 0));
        }

        medAnim = new Animator(arrive, leave);
        new Node("Medaillon", new Canvas(DrawOrder.Screens + 6)).Hidden().Add(this, medAnim, stage,
            new Node("Flight", particleMedaillon, new Node("Trail", trail), new Node("Float", jewel, Motions.Bob(5)),
                new Node("Burst", burst)));
    }

    /// <summary>Passed from a speaker's panel to a place on the screen. It is stored hidden.</summary>
    public static MedallionGift Handed(int world, Vector2 from, Vector2 to) => new(world, from, to, size: 1, QuickSeconds, stage: null);

    /// <summary>Held up large over a dimmed set, with its name. It is stored hidden.</summary>
    public static MedallionGift Awarded(int world) => new(world, from: new(-280, -70), to: new(0, 172), size: 1.3f, GrandSeconds,
        new Node("Stage", Cover.Sheet("Dimmer", Palette.Ink.WithAlpha(0.36f)),
            Widgets.Ribbon(Texts.Key($"medallion_name_{world}"), 760).Named("Title").At(0, -270)));

    public void Enter()
    {
        Node.Show();
        JingleController.control.Play(Sounds.Interface.PanelIn);
    }

    public void Leave()
    {
        particleMedaillon.Hide();
        medAnim.Trigger(Depart);
        JingleController.control.Play(Sounds.Interface.PanelOut);
    }
}
