using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;
using static Quorlix.Look.Widgets;

namespace Quorlix.LevelScreens;

/// <summary>One side's power-up on its pedestal, in the setting that it will have in play. It is hidden while that side is empty.</summary>
sealed class PowerUpBlock : Component
{
    public const float X = 232, Y = -36;

    const string Arriving = "arrive", Crossing = "cross";
    const float PlusOneDelay = 0.2f, PlusOneSeconds = 0.66f, IdleArrowAlpha = 0.45f;

    readonly PowerUpSlots slots;
    readonly Side side;
    readonly Node picture = new Node("Picture", new Sprite("")).Sized(80, 80);
    readonly Node badge = Surface(Surfaces.BadgeGold, 50, 46, Text("", TextStyles.Number, 40, 36).At(0, 1)).Named("Charges");
    readonly Node? arrow;
    readonly Action? pushed;
    readonly Animator slider;

    /// <summary>The wreath of a mastered power-up, and the charge that it adds.</summary>
    readonly Node maitreBonus = Image(Art.Wreath).Named("MaitreBonus"), plusUnMaitreBonus = PlusOne();

    int written;

    /// <param name="pushed">Moves a charge to this side; with none, the block has no arrow.</param>
    public PowerUpBlock(PowerUpSlots slots, Side side, Action? pushed)
    {
        (this.slots, this.side, this.pushed) = (slots, side, pushed);
        var (sign, letter) = ((int)side, side == Side.Left ? 'G' : 'D');
        var setting = new Node($"Bonus{letter}_slider", new Node("Setting", Motions.Bob(4, 2.6f, phase: sign * 0.2f),
            Image("hud/hud#power-up-aura").Add(Motions.Glimmer(0.5f, 2.6f)),
            Image("hud/hud#power-up-wings"), maitreBonus, Image("hud/hud#power-up-socket"), Image("hud/hud#power-up-light"), picture,
            new Node("Count", badge, plusUnMaitreBonus).At(sign * 50, 48)));
        slider = new Animator(
            new Clip(Arriving, 0.55f).X(setting, (0, 0)).Y(setting, (0, -60), (0.55f, 0, Ease.Overshoot))
                .Scale(setting, (0.1f, 0), (0.5f, 1, Ease.Overshoot)),
            new Clip(Crossing, 0.4f).X(setting, (0, -2 * sign * X), (0.4f, 0))
                .Y(setting, (0, 0), (0.2f, sign * 70, Ease.Out), (0.4f, 0, Ease.In))
                .Scale(setting, (0, 1), (0.2f, 1 - sign * 0.2f), (0.4f, 1)));
        if (pushed is not null)
        {
            arrow = RoundButton(side == Side.Left ? Icons.Left : Icons.Right, pushed, rank: Rank.Gold, size: 62)
                .Named($"Button_Fleche{letter}").At(sign * (90 - X), PowerUpAltar.ButtonsY - Y);
        }

        new Node($"Bonus{letter}_v2", slider, Pedestal(), setting, arrow, this).At(sign * X, Y).Hide();
    }

    PowerUpSlot Slot => slots[side];

    /// <summary>The wave's first level keeps its right-hand arrow back until the swap has been taught.</summary>
    bool IsArrowKeptBack =>
        side == Side.Right && PlayDataSP.control.currentLevelNumber == Lesson.Charges.Level && !Lesson.Swap.IsSeen;

    public static Node Empty(Side side) =>
        new Node(side == Side.Left ? "BonusVideG" : "BonusVideD", Pedestal(), Image("hud/hud#power-up-sealed").Scaled(0.86f).At(0, -12))
            .At((int)side * X, Y).Hidden();

    /// <summary>Rises from its pedestal; the charge of a mastery then drops into the count.</summary>
    public void Arrive()
    {
        Draw(Arriving);
        if (Node.IsShown && maitreBonus.IsShown)
            Start(AddMastery());
    }

    /// <summary>Flies over from the other side.</summary>
    public void Cross() => Draw(Crossing);

    /// <summary>Is there at once.</summary>
    public void Stand() => Draw(Arriving, normalisedTime: 1);

    /// <summary>Rewrites the charges, and dims the arrow if no more can come this way.</summary>
    public void Refresh()
    {
        if (written != Slot.Charges)
            badge.Punch(0.5f);
        Write(Slot.Charges);
    }

    /// <summary>The arrow key of its side presses its arrow, where a click on the arrow would land.</summary>
    protected override void Frame()
    {
        if (arrow is { IsLive: true } && Game.Input.WasPressed(side == Side.Left ? Key.Left : Key.Right)
            && arrow.Get<Button>().IsInteractable && ArrowKeys.Reach(arrow, arrow.ScreenPosition))
            pushed!();
    }

    static Node Pedestal() => Image(Art.Pedestal).At(0, -92);

    static Node PlusOne() => new Node("PlusUn", Text("+1", TextStyles.Heading, 60, 44), new Animator(new Clip("drop", PlusOneSeconds)
        .Scale(Target.Self, (0, 0), (0.2f, 1.2f, Ease.Overshoot), (0.5f, 1.2f), (PlusOneSeconds, 0, Ease.In))
        .Y(Target.Self, (0, 30), (0.4f, 62, Ease.Out), (PlusOneSeconds, 0, Ease.In)))).Hidden();

    void Draw(string entrance, float normalisedTime = 0)
    {
        Node.Hide();
        if (Slot.IsEmpty)
            return;

        picture.SetIcon(Slot.Kind.Picture);
        maitreBonus.IsShown = PlayDataSP.control.maitriseBonus[Slot.Kind.MasterySlot];
        plusUnMaitreBonus.Hide();
        arrow?.IsShown = !IsArrowKeptBack;
        Write(Slot.Charges);
        Node.Show();
        slider.Play(entrance, normalisedTime);
    }

    void Write(int charges)
    {
        written = charges;
        badge.SetText($"{charges}");
        arrow?.Alpha = slots.CanMoveCharge(side) ? 1 : IdleArrowAlpha;
    }

    IEnumerable<Wait> AddMastery()
    {
        Write(Slot.Charges - 1);
        yield return Wait.Seconds(PlusOneDelay);
        plusUnMaitreBonus.Show();
        yield return Wait.Seconds(PlusOneSeconds);
        Refresh();
    }
}
