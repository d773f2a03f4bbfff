/*
 * Draws one input hint in three forms, arrow keys, mouse and fingers, and hands them to
 * DeviceHint.Build as a single node. Theatre calls Show on each frame in which time moves, so no
 * state is kept here: a call sets all three forms afresh from the same two flags.
 */
using Quorlix.Look;
using static Quorlix.Look.Widgets;

namespace Quorlix.LevelScreens;

/// <summary>Shows what the Rera of a lesson is pressing, on the device that the player last used.</summary>
sealed class ControlPad
{
    const float Resting = 0.5f;

    readonly Node leftKey = ArrowCap(Icons.Left), downKey = ArrowCap(Icons.Down), rightKey = ArrowCap(Icons.Right);
    readonly Node mouse = Icon(Icons.Mouse, 84);
    readonly Node leftFinger = Finger(), rightFinger = Finger();

    public ControlPad(float width)
    {
        // Positions run from the middle, so 90 - edge lies 90 in from the left end: -300 for a
        // width of 780.
        var edge = width / 2;
        Node = DeviceHint.Build(
            Row(4, leftKey, downKey, rightKey).At(90 - edge, 32),
            mouse.At(52 - edge, 52),
            new Node("Fingers", leftFinger.At(56 - edge, 46).Scaled(-1, 1), rightFinger.At(edge - 56, 46))).At(Anchors.Bottom, 0, 0);
        Show(isLeftHeld: false, isRightHeld: false);
    }

    public Node Node { get; }

    public void Show(bool isLeftHeld, bool isRightHeld)
    {
        Press(leftKey, isLeftHeld && !isRightHeld);
        // Both sides together light the down key alone, which is why each arrow needs the other
        // side to be free.
        Press(downKey, isLeftHeld && isRightHeld);
        Press(rightKey, isRightHeld && !isLeftHeld);
        Touch(leftFinger, isLeftHeld);
        Touch(rightFinger, isRightHeld);
        mouse.Get<Sprite>().Picture = (isLeftHeld, isRightHeld) switch
        {
            (true, true) => Icons.MouseBoth,
            (true, false) => Icons.MouseLeft,
            (false, true) => Icons.MouseRight,
            _ => Icons.Mouse,
        };
    }

    static Node Finger() => new("Finger", Glow(110).At(-6, 24).Add(Motions.Pulse(0.15f, 0.5f)), Icon(Icons.Finger, 72));

    static void Press(Node key, bool isHeld) =>
        key.Tinted(isHeld ? Color.Hex(0xFFD75E) : Color.White.WithAlpha(Resting)).Scaled(isHeld ? 1.1f : 0.94f);

    /// <summary>
    /// Children[0] is the glow, so Finger must keep it ahead of the icon.
    /// </summary>
    static void Touch(Node finger, bool isHeld) => (finger.Alpha, finger.Children[0].IsShown) = (isHeld ? 1 : Resting, isHeld);
}
