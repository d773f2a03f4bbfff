namespace Quorlix.Look;

/// <summary>The moves that several members of the cast share.</summary>
public static class Moves
{
    /// <summary>The length of the loop of a talking mouth.</summary>
    public const float SpeechSeconds = 0.9f;

    static readonly float[] JawTimes = [0, 0.14f, 0.23f, 0.33f, 0.43f, 0.62f, 0.71f, 0.81f];

    public static Clip Breathing(float seconds = 2.8f, float depth = 0.018f) => new Clip("life", seconds).Loop()
        .Sway("breath", Property.ScaleY, depth)
        .Sway("breath", Property.ScaleX, -depth / 2);

    /// <summary>Four uneven syllables of the part "talk", shown in place of "mouth".</summary>
    public static void Chatter(Clip clip) => clip
        .Shown("mouth", (0, false))
        .Shown("talk", (0, true))
        .ScaleY("talk", (0, 0.3f), (0.1f, 1.15f), (0.22f, 0.3f), (0.32f, 0.8f), (0.42f, 0.25f), (0.56f, 1.25f), (0.7f, 0.35f), (0.8f, 0.9f),
            (SpeechSeconds, 0.3f))
        .Sway("talk", Property.ScaleX, 0.18f, cycles: 3);

    /// <summary>The same for a beak or a jaw, which cannot stretch: "talk" switches between its open and shut drawings.</summary>
    public static void Syllables(Clip clip) => clip
        .Shown("mouth", (0, false))
        .Shown("talk", (0, true))
        .Pick("talk", [.. JawTimes.Select((time, i) => (time, i % 2 == 0 ? "talk-open" : "talk-shut"))]);

    /// <summary>Strikes a pose and keeps it.</summary>
    public static Gesture Held(string name, Pose pose) => new Gesture(name).Strike(pose);

    /// <summary>Lets go of whatever was held, with a little sag before the rest.</summary>
    public static Gesture Relax(string name) => new Gesture(name).To(0.24f, Pose.Rest.Squash(0.97f)).Settle();

    public static Gesture Nod(string name, Pose pose, int times = 2, float seconds = 0.16f) =>
        new Gesture(name).Repeat(times, seconds, pose.Look(5, 0, 3), pose.Look(-8, 1, -7).Squash(0.98f)).Settle();

    /// <summary>Jumps for joy, again and again.</summary>
    public static Gesture Cheer(string name, Pose inAir, Pose landed, float height = 46) =>
        new Gesture(name).To(0.12f, landed).Jump(height, inAir, landed).Hold(0.15f).With(clip => clip.Loop(0.12f));

    /// <summary>Freezes in disbelief, then falls over backwards and bounces once.</summary>
    public static Gesture Topple(Pose stunned, Pose fallen, float restingHeight) => new Gesture(Cue.Chute)
        .To(0.07f, stunned.Lean(5).Squash(1.08f))
        .To(0.2f, fallen.Lean(-88).Lift(restingHeight), Ease.In)
        .To(0.13f, fallen.Lean(-76).Lift(restingHeight + 20), Ease.Out)
        .To(0.13f, fallen.Lean(-86).Lift(restingHeight), Ease.In);

    /// <summary>A journey that is over before it starts: the character waits out of sight.</summary>
    public static Clip OutOfSight() => new Clip(Cue.Absent).Y(Rig.Mark, (0, -4 * Screen.Height));
}
