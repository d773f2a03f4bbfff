/*
 * Lays a second backdrop over the set and drives it with two animators, one for the state of the
 * sky and one for the bolt, so that lightning can strike without disturbing the clouds. Over is
 * the way in: the constructor makes the clips, and Over then adds the nodes that they find by
 * name, such as "West" and "Gloom", so the names must agree. The owner of the scene moves fondAnim
 * on and calls Strike.
 */
using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>The storm lord's weather over a fair set: rolling clouds and lightning, then one sunbeam, then a clear sky.</summary>
sealed class StormSky : Component
{
    /// <summary>A sunbeam breaks through; the storm blows over.</summary>
    public const string SemiClair = "semiClair", Clair = "clair";

    const float ClearingSeconds = 2.2f;

    readonly StorySet set;
    readonly Node bolt = Widgets.Image("story/sky#bolt").Faded(0);
    readonly Animator lightning;
    readonly Particles sparks = new(Particle.Sparks([Color.White, Palette.PaleGold], 18, 170) with { Direction = (10, 170) });

    StormSky(StorySet set)
    {
        this.set = set;
        var storm = set.AddBackdrop(Stage.WildStorm);
        storm.FadesAsOne = true;
        set.Backdrop.Hide();

        lightning = new Animator(new Clip("calm"),
            new Clip("strike", 0.6f).Alpha(bolt, (0, 1), (0.14f, 0.55f), (0.2f, 1), (0.6f, 0, Ease.Out)));
        // Each clip starts where the one before it rests: SemiClair holds the clouds at 130 either
        // way, the gloom at 0.1 and the sun at 1, and Clair's first keys repeat those values.
        // Change them together, or the sky jumps. Clair shows the set's own backdrop at 0 s, to be
        // there beneath the fading storm, and hides the storm only at 2.2 s.
        fondAnim = new Animator(
            new Clip("gather", 3.2f).X("West", (0, -620), (3.2f, 0, Ease.Out)).X("East", (0, 620), (3.2f, 0, Ease.Out))
                .Alpha("Gloom", (0, 0), (3.2f, 0.36f)),
            new Clip(SemiClair).X("West", (0, -130)).X("East", (0, 130)).Alpha("Gloom", (0, 0.1f)).Alpha("Sun", (0, 1)).Blend(0.8f),
            new Clip(Clair, ClearingSeconds).Event(0, set.Backdrop.Show).Event(ClearingSeconds, storm.Hide)
                .X("West", (0, -130), (ClearingSeconds, -1500, Ease.In)).X("East", (0, 130), (ClearingSeconds, 1500, Ease.In))
                .Alpha(storm, (0, 1), (ClearingSeconds, 0)).Alpha("Gloom", (0, 0.1f), (0.5f, 0))
                .ScaleX("Sun", (0, 1), (ClearingSeconds, 4)).Alpha("Sun", (1, 1), (ClearingSeconds, 0)));
    }

    /// <summary>Takes <see cref="SemiClair"/>, then <see cref="Clair"/>.</summary>
    public Animator fondAnim { get; }

    public static StormSky Over(StorySet set)
    {
        var sky = new StormSky(set);
        set.Dress(new Node("Storm", sky, sky.fondAnim, sky.lightning,
            Cover.Sheet("Gloom", Color.Hex(0x100828)),
            new Node("Sun", Widgets.Image("story/sky#sunbeam").Scaled(1.3f, 1.1f), Widgets.Glow(460).At(0, 300), Widgets.Sparkles(220, 500))
                .At(-170, 300).Rotated(-16).Faded(0),
            sky.bolt.At(0, 380).Add(new Node("Sparks", sky.sparks).At(0, -390)),
            Bank("West", side: -1), Bank("East", side: 1)));
        return sky;
    }

    /// <summary>A bolt falls so far from the middle. Once the sky has cleared, the thunder is only heard.</summary>
    public void Strike(float x)
    {
        if (fondAnim.State == Clair)
            return;
        bolt.X = x;
        // Mirrors the bolt at each strike, its X scale going 1, -1, 1, so that two in a row
        // differ.
        bolt.Scaled(-bolt.Scale.X, 1);
        lightning.Play("strike");
        sparks.Play();
        set.Jolt(Color.Hex(0xB8A0FF));
    }

    static Node Bank(string name, int side) => new(name,
        Cloud(side * 720, 560, side * 0.9f, seconds: 5), Cloud(side * 300, 630, -side, seconds: 6.5f));

    /// <summary>
    /// A negative size mirrors the cloud without turning it upside down, as the height takes the
    /// absolute value. The phase comes from x, 0.72 against 0.3 in the east bank, which keeps the
    /// clouds from bobbing in step.
    /// </summary>
    static Node Cloud(float x, float y, float size, float seconds) =>
        Widgets.Image("story/sky#storm-cloud").Scaled(size, Math.Abs(size)).At(x, y).Add(Motions.Bob(12, seconds, phase: x / 1000));
}
