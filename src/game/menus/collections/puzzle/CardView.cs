using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.Menus;

/// <summary>Both faces of a puzzle's card, and its motions. It is measured in pixels.</summary>
public sealed class CardView
{
    public const string Idle = "idle", Beckon = "beckon", Turn = "turn", Hop = "hop", Lift = "lift", Cheer = "cheer";

    /// <summary>When a card that turns is seen edge on.</summary>
    public const float HalfTurnSeconds = 0.25f;

    /// <summary>From one slot to the next.</summary>
    public static readonly Vector2 Cell = new(123, 177);

    static readonly Color grisInactif = new(0.2353f, 0.2353f, 0.2353f);

    readonly Node face, back, front, border, reward, figure, painting = Widgets.Image("");
    readonly Particles glints = Effects.Sparkle.Create();
    readonly Animator animator;

    /// <param name="slot">Its home, which sets its turn when all the cards move in a wave.</param>
    /// <param name="pays">Whether its back shows the coins that it gives.</param>
    public CardView(int slot, bool pays)
    {
        reward = new Node("Coin_container",
            Widgets.Icon(Icons.Coin, 34).At(-18, 0),
            Widgets.Text("", TextStyles.Number with { Size = 25 }, 40, 32).At(19, 1).As(out figure)).At(0, -56);
        reward.IsShown = pays;
        face = new Node("Face",
            Widgets.Image(CardArt.Back(CardKind.Stars)).Named("Back").Add(reward).As(out back),
            Cut(painting, slot).As(out front),
            Widgets.Image(CardArt.HiddenBorder).Named("Bordure").As(out border));

        var wave = 0.1f * ((slot - 1) % Puzzle.Columns + (slot - 1) / Puzzle.Columns);
        animator = new Animator(
            new Clip(Idle),
            new Clip(Beckon, 1.3f).Loop().Sway(face, Property.Rotation, 2, phase: wave).Scale(face, (0, 0.94f), (0.65f, 1), (1.3f, 0.94f)),
            new Clip(Turn, 0.5f)
                .ScaleX(face, (0, 1), (0.08f, 1.12f), (HalfTurnSeconds, 0, Ease.In), (0.5f, 1, Ease.Overshoot))
                .ScaleY(face, (0, 1), (HalfTurnSeconds, 1.2f), (0.5f, 1))
                .Event(HalfTurnSeconds, () => glints.Play()),
            new Clip(Hop, 0.25f).Y(face, (0, 0), (0.12f, 14, Ease.Out), (0.25f, 0, Ease.In)),
            new Clip(Lift, 0.25f).Scale(face, (0, 1), (0.08f, 1.12f), (0.25f, 1)),
            new Clip(Cheer, 1.8f)
                .Y(face, (wave, 0), (wave + 0.25f, 34, Ease.Out), (wave + 0.5f, 0, Ease.In))
                .Scale(face, (wave + 0.6f, 1), (wave + 0.85f, 0.82f), (1.8f, 1.02f, Ease.In)))
        { ReturnsToRest = true };
        Node = new Node("Look", face, new Node("Glints", glints), animator);
    }

    public Node Node { get; }

    /// <summary>Shows only the part of a painting that belongs on a slot.</summary>
    public static Node Cut(Node painting, int slot) =>
        new Node("Centre", new Mask(7), painting.Sized(Cell.X * Puzzle.Columns, Cell.Y * Puzzle.Rows).At(-Puzzle.Cell(slot) * Cell))
            .Sized(CardArt.Size.X, CardArt.Size.Y);

    public void Show(PuzzlePiece piece, Picture picture)
    {
        (front.IsShown, back.IsShown) = (piece.IsRevealed, !piece.IsRevealed);
        painting.At(-Puzzle.Cell(piece.Number + 1) * Cell).SetIcon(picture);
        back.SetIcon(CardArt.Back(piece.Kind));
        border.SetIcon(piece.IsRevealed ? CardArt.Border(piece.Kind) : CardArt.HiddenBorder);
        figure.Tinted(CardArt.ColorOf(piece.Kind)).SetText($"+{piece.Coins}");
    }

    public void Play(string motion) => animator.Play(motion);

    public void Dim()
    {
        Play(Idle);
        (face.Tint, figure.Alpha) = (grisInactif, 0);
    }

    public void Restore() => (face.Tint, figure.Alpha) = (Color.White, 1);

    /// <summary>Tosses the coins of a piece into the air.</summary>
    public void Pay(PuzzlePiece piece)
    {
        var coins = new Node("Gain",
            Widgets.Icon(Icons.Coin, 48).At(-26, 0), Widgets.Text($"+{piece.Coins}", TextStyles.Heading, 60, 44).At(28, 0));
        Node.Add(coins.At(reward.Position).Add(new Animator(new Clip("collect", 0.9f)
            .Y(Target.Self, (0, 0), (0.9f, 130, Ease.Out)).Alpha(Target.Self, (0.6f, 1), (0.9f, 0)).Event(0.9f, coins.Remove))));
    }

    /// <summary>Takes away what a page that was left in haste still had in the air.</summary>
    public void Tidy()
    {
        Restore();
        Node.Find("Gain")?.Remove();
    }
}
