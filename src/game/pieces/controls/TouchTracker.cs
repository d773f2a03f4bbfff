namespace Quorlix.Pieces;

/// <summary>Follows the fingers on the screen, and tells one that holds a half from one that swipes up it.</summary>
sealed class TouchTracker
{
    /// <summary>With more fingers than this down, none counts.</summary>
    const int maxNbTouches = 6;

    /// <summary>A finger that has risen faster than this, on average since it was last still, is swiping.</summary>
    const float vitesseBonusLimitMin = 0.3f * Screen.Height;

    /// <summary>How far it must rise for the swipe to fire.</summary>
    const float distanceBonusLimit = 0.1f * Screen.Height;

    List<Finger> fingers = new(maxNbTouches);
    List<Finger> before = new(maxNbTouches);

    /// <summary>More fingers are down than can be told apart, and so none counts.</summary>
    public bool IsCrowded { get; private set; }

    public bool IsOn(Side side) => Any(side, static _ => true);

    public bool Holds(Side side) => Any(side, static finger => !finger.IsMoving);

    /// <summary>A finger that goes on rising fast swipes on every frame, and fires again as soon as the power-up can.</summary>
    public bool Swipes(Side side) => Any(side, static finger => finger is { IsMoving: true, Rise: > distanceBonusLimit });

    public void Clear() => fingers.Clear();

    public void Track(ReadOnlySpan<Touch> touches, Vector2 screen, double now)
    {
        (fingers, before) = (before, fingers);
        Clear();
        IsCrowded = touches.Length > maxNbTouches;
        if (IsCrowded)
            return;

        foreach (var touch in touches)
        {
            var inWorld = (touch.Position - screen / 2) / Camera.PixelsPerUnit;
            if (touch.Phase != TouchPhase.Ended && !Tuning.DeadZone.Contains(inWorld))
                fingers.Add(Follow(touch, inWorld.X > 0 ? Side.Right : Side.Left, now));
        }
    }

    Finger Follow(Touch touch, Side side, double now)
    {
        foreach (var known in before)
        {
            var rise = touch.Position.Y - known.StillHeight;
            if (known.Id == touch.Finger && rise > vitesseBonusLimitMin * (now - known.StillTime))
                return known with { Side = side, Rise = rise };
        }

        return new(touch.Finger, side, touch.Position.Y, now);
    }

    bool Any(Side side, Func<Finger, bool> test)
    {
        foreach (var finger in fingers)
        {
            if (finger.Side == side && test(finger))
                return true;
        }

        return false;
    }

    /// <param name="Rise">How far it has come since it was last still.</param>
    readonly record struct Finger(int Id, Side Side, float StillHeight, double StillTime, float Rise = 0)
    {
        public bool IsMoving => Rise > 0;
    }
}
