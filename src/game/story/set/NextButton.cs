using Quorlix.Look;

namespace Quorlix.Story;

static class NextButton
{
    const float Size = 104;

    /// <summary>In the bottom right corner. Enter and Space press it.</summary>
    public static Node Build(Action action) => new Node("Next",
        Widgets.RoundButton(Icons.Next, action, Shortcut.Main, Rank.Main, Size).Add(Motions.Pulse(0.035f, 1.4f)),
        new Animator(new Clip("arrive", 0.25f).Scale(Target.Self, (0, 0.5f), (0.25f, 1, Ease.Overshoot))))
        .Sized(Size, Size).At(Anchors.BottomRight, -92, 82);
}
