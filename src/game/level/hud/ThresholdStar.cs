/*
 * Shows one combo threshold as three stars: a hollow one with its figure, a gold one, and one that
 * flies during the celebration. Reset gives the hollow look and has to run before first use, since
 * the constructor leaves the gold star shown. MarkAsNext then stresses the figure, and Celebrate
 * turns the star to gold.
 */
using Quorlix.Look;
using static Quorlix.Look.Widgets;

namespace Quorlix.Level;

/// <summary>One threshold of the combo bar: a hollow star with the combo that it asks for, which turns to gold.</summary>
sealed class ThresholdStar
{
    const string Zoom = "zoom";
    const float Size = 66, CelebrationSeconds = 1;

    static readonly TextStyle Plain = TextStyles.Number with { Size = 21, Color = Palette.Mist };
    static readonly TextStyle Bold = TextStyles.Number with { Size = 25, Color = Palette.PaleGold };

    readonly Sound sound;
    readonly Label figure;
    readonly Node hollow, gold = Icon(Icons.Star, Size).Named("Etoile");
    readonly Particles burst = Effects.Sparkle.Create();
    readonly Animator animator;

    public ThresholdStar(int number, int combo, Sound sound)
    {
        (Combo, this.sound) = (combo, sound);
        figure = new Label(Plain, $"{combo}");
        hollow = Image("hud/hud#threshold").Add(new Node("Text", figure));
        var flying = Icon(Icons.Star, Size).Hidden();
        animator = new Animator(
            new Clip("rest").Shown(flying, (0, false)),
            new Clip(Zoom, CelebrationSeconds + 0.05f).Then("rest").Shown(flying, (0, true))
                .Scale(flying, (0, 0.4f), (0.35f, 1.9f, Ease.Overshoot), (0.75f, 1.8f), (CelebrationSeconds, 1, Ease.In))
                .Rotate(flying, (0, 144), (0.45f, 0, Ease.Out)));
        Node = new Node($"Palier{number}", animator, hollow, gold, flying, new Node("Burst", burst));
    }

    public Node Node { get; }

    public int Combo { get; }

    /// <summary>It has been celebrated, which happens once in a play.</summary>
    public bool IsPassed { get; private set; }

    public void Reset()
    {
        IsPassed = false;
        figure.Style = Plain;
        hollow.Show();
        gold.Hide();
    }

    public void MarkAsNext() => figure.Style = Bold;

    public IEnumerable<Wait> Celebrate(AudioSource source)
    {
        // Set before the wait, so that the threshold already counts as passed while its star is
        // flying.
        IsPassed = true;
        source.PlayOneShot(sound, 0.5f);
        animator.Trigger(Zoom);
        burst.Play();
        yield return Wait.Seconds(CelebrationSeconds);

        hollow.Hide();
        gold.Show();
        gold.Punch();
    }
}
