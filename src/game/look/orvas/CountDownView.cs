/*
 * Keeps a count and shows it on a watch node that starts hidden. Wear, Tick and Rewind go through
 * Display, which sets count, picture, visibility and clip together. Clear, also run when the
 * component is hidden, undoes this.
 */
namespace Quorlix.Look;

/// <summary>The little watch beside an orva: it shows the bounces left, and rings when there are none.</summary>
public sealed class CountDownView : Component
{
    /// <summary>
    /// The index is the value itself, with the warning dial at 0, so the order matters.
    /// </summary>
    static readonly Picture[] Dials =
        ["orvas/count-downs#warning", .. Enumerable.Range(1, 5).Select(value => $"orvas/count-downs#left-{value}")];

    readonly Sprite sprite = new(Dials[1]);
    readonly Particles rewind = Effects.Rewind.Create();
    readonly Node watch;

    readonly Animator animator = new(
        new Clip("idle", 1.6f).Sway(Target.Self, Property.Rotation, 6).Loop(),
        new Clip("tick", 0.45f).Scale(Target.Self, (0, 1.6f), (0.45f, 1, Ease.Spring)).Then("idle"),
        new Clip("warning", 0.3f).Sway(Target.Self, Property.Rotation, 16, cycles: 2)
            .Scale(Target.Self, (0, 1.15f), (0.15f, 1.35f), (0.3f, 1.15f)).Loop())
    { ReturnsToRest = true };

    public CountDownView() => watch = new Node("watch", sprite, animator).Scaled(OrvaView.ArtScale).Hidden();

    /// <summary>A tick has left one bounce.</summary>
    public event Action? LastLevelReached;

    /// <summary>The bounces left. At 0 the watch rings.</summary>
    public int Value { get; private set; }

    public bool IsWorn => watch.IsShown;

    /// <summary>
    /// Clamped to the nearest dial: 7 gives left-5, though Value stays 7.
    /// </summary>
    public static Picture PictureOf(int value) => Dials[Math.Clamp(value, 0, Dials.Length - 1)];

    public void Wear(int value) => Display(value, "idle");

    public void Tick()
    {
        Display(Math.Max(0, Value - 1), "tick");
        // Tested after the drop, so going from 2 to 1 raises the event; Wear(1) and Rewind(1) do
        // not.
        if (Value == 1)
            LastLevelReached?.Invoke();
    }

    /// <summary>The power-up: winds the watch up again.</summary>
    public void Rewind(int value)
    {
        Display(value, "tick");
        rewind.Play();
    }

    public void Clear()
    {
        // Set directly, since Display(0) would show the watch and ring it.
        Value = 0;
        watch.Hide();
    }

    protected override void Attached() => Node.Add(watch, new Node("rewind", rewind));

    protected override void Hidden() => Clear();

    void Display(int value, string state)
    {
        Value = value;
        sprite.Picture = PictureOf(value);
        watch.Show();
        // Zero overrides the requested state, so a tick from 1 to 0 rings.
        animator.Play(value == 0 ? "warning" : state);
    }
}
