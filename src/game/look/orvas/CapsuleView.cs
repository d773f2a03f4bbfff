namespace Quorlix.Look;

/// <summary>The shell round an orva. It thins and cracks as it loses levels, and its beads count those that are left.</summary>
public sealed class CapsuleView : Component
{
    /// <summary>Long enough to outlast the contact that broke the capsule, and over before a split can copy it.</summary>
    public const float BreakSeconds = 0.12f;

    const int MostDrawnLevels = 3;

    static readonly Style[] Styles =
    [
        new("line", Effects.LineCapsuleHit, Effects.LineCapsuleBreak),
        new("head", Effects.HeadCapsuleHit, Effects.HeadCapsuleBreak),
        new("spike", Effects.SpikeCapsuleHit, Effects.SpikeCapsuleBreak),
    ];

    readonly Particles[] chips = [.. Styles.Select(style => style.Hit.Create())];
    readonly Particles[] bursts = [.. Styles.Select(style => style.Break.Create())];
    readonly Particles pop = Effects.Pop.Create();
    readonly Sprite sprite = new(Styles[0].Levels[0]);
    readonly Node shell;
    readonly Animator animator;

    public CapsuleView()
    {
        animator = new Animator(
            new Clip("idle", 2.4f).Sway(Target.Self, Property.Rotation, 4).Loop(),
            new Clip("hit", 0.4f).Scale(Target.Self, (0, 1.25f), (0.4f, 1, Ease.Spring)).Then("idle"),
            new Clip("break", BreakSeconds).Scale(Target.Self, (0, 1), (BreakSeconds, 1.4f, Ease.Out))
                .Alpha(Target.Self, (0, 1), (BreakSeconds, 0.2f, Ease.In)).Event(BreakSeconds, EndBreak))
        { ReturnsToRest = true };
        shell = new Node("shell", sprite, animator).Scaled(OrvaView.ArtScale).Hidden();
    }

    /// <summary>A hit has left one level.</summary>
    public event Action? LastLevelReached;

    /// <summary>The break has ended, and the orva is free.</summary>
    public event Action? Broken;

    public CapsuleKind Kind { get; private set; }

    /// <summary>The levels left: 0 with no capsule, and during the break.</summary>
    public int Level { get; private set; }

    /// <summary>True until the end of the break.</summary>
    public bool IsWorn => shell.IsShown;

    public static Picture PictureOf(CapsuleKind kind, int level) => Styles[(int)kind].Levels[Math.Clamp(level, 1, MostDrawnLevels) - 1];

    public void Wear(CapsuleKind kind, int level)
    {
        (Kind, Level) = (kind, level);
        sprite.Picture = PictureOf(kind, level);
        shell.Show();
        animator.Play("idle");
    }

    /// <summary>Takes a level, and breaks the capsule if it was the last.</summary>
    public void Hit()
    {
        if (Level <= 1)
        {
            Break();
            return;
        }

        sprite.Picture = PictureOf(Kind, --Level);
        animator.Play("hit");
        chips[(int)Kind].Play();
        if (Level == 1)
            LastLevelReached?.Invoke();
    }

    /// <summary>The power-up: breaks all levels at once, with a flourish.</summary>
    public void Pop()
    {
        pop.Play();
        Break();
    }

    /// <summary>Takes the capsule off unseen.</summary>
    public void Clear()
    {
        Level = 0;
        shell.Hide();
    }

    protected override void Attached() => Node.Add(shell, new Node("bursts", [.. chips, .. bursts, pop]));

    protected override void Hidden() => Clear();

    void Break()
    {
        if (Level == 0)
            return;

        Level = 0;
        animator.Play("break");
    }

    void EndBreak()
    {
        bursts[(int)Kind].Play();
        Clear();
        Broken?.Invoke();
    }

    sealed record Style(string Name, Effect Hit, Effect Break)
    {
        public Picture[] Levels { get; } = [.. Enumerable.Range(1, MostDrawnLevels).Select(level => $"orvas/capsules#{Name}-{level}")];
    }
}
