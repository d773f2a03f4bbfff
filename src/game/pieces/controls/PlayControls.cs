namespace Quorlix.Pieces;

/// <summary>Turns keys, mouse buttons and fingers into what the hero obeys: a half of the screen held, both held, or a swipe.</summary>
public sealed class PlayControls
{
    /// <summary>A second direction wins alone for this long before both count, so that turning round does not duck.</summary>
    const double TurnSeconds = 0.049;

    /// <summary>A power-up press waits this long for the hero to be free to act on it.</summary>
    const double LatchSeconds = 0.25;

    readonly Game game = Game.Current;
    readonly TouchTracker fingers = new();
    readonly Half left = new();
    readonly Half right = new();

    /// <summary>The left half is held.</summary>
    public bool touchLeft { get; private set; }

    /// <summary>The right half is held.</summary>
    public bool touchRight { get; private set; }

    /// <summary>Both halves are held.</summary>
    public bool touchLine { get; private set; }

    /// <summary>The left power-up is asked for.</summary>
    public bool touchBonusLeft { get; private set; }

    /// <summary>The right power-up is asked for.</summary>
    public bool touchBonusRight { get; private set; }

    /// <summary>The side whose power-up is asked for; the right, if both are.</summary>
    public Side? Swipe => touchBonusRight ? Side.Right : touchBonusLeft ? Side.Left : null;

    /// <summary>In this frame more fingers came down than can be told apart: all that they did so far is forgotten.</summary>
    public bool IsOverrun { get; private set; }

    /// <summary>The fingers on the screen, and one more for each half that keys or buttons hold.</summary>
    public int TouchCount { get; private set; }

    double Now => game.Time.Now;

    /// <summary>
    /// The action of a power-up's picture. A finger there is only holding its half: thumbs rest in the corners where the pictures are.
    /// </summary>
    public void Click(Side side)
    {
        if (game.Input.LastDevice != Device.TouchScreen)
            Ask(side);
    }

    /// <summary>Something is on a half, even a finger that steers nothing.</summary>
    public bool IsTouched(Side side) => HalfOf(side).IsTouched;

    /// <summary>The hero has dealt with a side's press, which never fires twice. A swipe is read afresh on every frame.</summary>
    public void Consume(Side side) => HalfOf(side).AskedAt = null;

    internal void Reset()
    {
        fingers.Clear();
        left.AskedAt = right.AskedAt = null;
    }

    /// <param name="isLining">While the line is up, a swiping finger still holds its half.</param>
    internal void Read(bool isLining)
    {
        var input = game.Input;
        if (input.WasPressed(Key.Q))
            Ask(Side.Left);
        if (input.WasPressed(Key.E))
            Ask(Side.Right);

        var isMouseLeft = input.IsHeld(MouseButton.Left) && !game.Ui.IsMouseOnButton;
        left.Hold(input.IsHeld(Key.Left) || input.IsHeld(Key.A) || isMouseLeft, Now);
        right.Hold(input.IsHeld(Key.Right) || input.IsHeld(Key.D) || input.IsHeld(MouseButton.Right), Now);
        var isBoth = input.IsHeld(Key.Down) || input.IsHeld(Key.S);
        var (keysLeft, keysRight) = (isBoth || Counts(left, right), isBoth || Counts(right, left));

        var wasCrowded = fingers.IsCrowded;
        fingers.Track(input.Touches, game.Screen.Size, Now);
        IsOverrun = fingers.IsCrowded && !wasCrowded;
        touchLeft = keysLeft || fingers.Holds(Side.Left);
        touchRight = keysRight || fingers.Holds(Side.Right);
        touchLine = (touchLeft || (isLining && fingers.IsOn(Side.Left))) && (touchRight || (isLining && fingers.IsOn(Side.Right)));
        touchBonusLeft = Now - left.AskedAt <= LatchSeconds || fingers.Swipes(Side.Left);
        touchBonusRight = Now - right.AskedAt <= LatchSeconds || fingers.Swipes(Side.Right);
        TouchCount = input.Touches.Length + (keysLeft ? 1 : 0) + (keysRight ? 1 : 0);
        (left.IsTouched, right.IsTouched) = (keysLeft, keysRight);
        foreach (var touch in input.Touches)
        {
            left.IsTouched |= touch.Position.X < game.Screen.Width / 2;
            right.IsTouched |= touch.Position.X > game.Screen.Width / 2;
        }
    }

    Half HalfOf(Side side) => side == Side.Left ? left : right;

    void Ask(Side side)
    {
        if (game.Time.Scale != 0)
            HalfOf(side).AskedAt = Now;
    }

    bool Counts(Half half, Half other) => half.HeldSince is { } since && !(other.HeldSince > since && Now - other.HeldSince < TurnSeconds);

    sealed class Half
    {
        public double? HeldSince { get; private set; }

        public double? AskedAt { get; set; }

        public bool IsTouched { get; set; }

        public void Hold(bool isHeld, double now) => HeldSince = isHeld ? HeldSince ?? now : null;
    }
}
