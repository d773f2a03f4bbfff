namespace Quorlix.Look;

/// <summary>
/// How a puppet differs from its drawing. Each step gives a new pose, and a later word on the same part replaces an earlier one.
/// Left and right are the viewer's, with the puppet facing right.
/// </summary>
public sealed class Pose
{
    readonly Dictionary<(string Part, Property Property), float> numbers;
    readonly Dictionary<string, string> picks;

    Pose(Dictionary<(string, Property), float> numbers, Dictionary<string, string> picks) => (this.numbers, this.picks) = (numbers, picks);

    public static Pose Rest { get; } = new([], []);

    internal IReadOnlyDictionary<(string Part, Property Property), float> Numbers => numbers;

    internal IReadOnlyDictionary<string, string> Picks => picks;

    public static Pose operator +(Pose under, Pose over) => new(Merge(under.numbers, over.numbers), Merge(under.picks, over.picks));

    public Pose Set(string part, Property property, float value) => new(new(numbers) { [(part, property)] = value }, picks);

    /// <summary>Degrees, counter-clockwise: a head that turns by a positive angle looks up.</summary>
    public Pose Turn(string part, float degrees) => Set(part, Property.Rotation, degrees);

    public Pose Move(string part, float x, float y) => Set(part, Property.X, x).Set(part, Property.Y, y);

    public Pose Scale(string part, float scale) => Scale(part, scale, scale);

    public Pose Scale(string part, float x, float y) => Set(part, Property.ScaleX, x).Set(part, Property.ScaleY, y);

    public Pose Show(string part, bool isShown = true) => Set(part, Property.Shown, isShown ? 1 : 0);

    /// <summary>Picks an alternative by the end of its name: <c>Pick("eyes", "happy")</c> shows "eyes-happy".</summary>
    public Pose Pick(string part, string shape) => new(numbers, new(picks) { [part] = $"{part}-{shape}" });

    public Pose Eyes(string shape) => Pick("eyes", shape);

    public Pose Mouth(string shape) => Pick("mouth", shape);

    public Pose Face(string eyes, string brows, string mouth) => Eyes(eyes).Pick("brows", brows).Mouth(mouth);

    /// <summary>Tilts the head and slides the features over it, which makes a flat head seem to turn.</summary>
    public Pose Look(float tilt, float x = 0, float y = 0) => Turn("head", tilt).Move("face", x, y);

    /// <summary>Sets the body's height and lets it bulge as it flattens.</summary>
    public Pose Squash(float height) => Scale("body", 1 / MathF.Sqrt(height), height);

    public Pose Lift(float y) => Set("body", Property.Y, y);

    /// <summary>Degrees towards where the puppet faces.</summary>
    public Pose Lean(float degrees) => Turn("body", -degrees);

    /// <summary>Positive angles swing the arm and the forearm outward and up; negative ones, across the body.</summary>
    public Pose LeftArm(float shoulder, float elbow, string? hand = null) => Arm("left", -shoulder, -elbow, hand);

    /// <inheritdoc cref="LeftArm"/>
    public Pose RightArm(float shoulder, float elbow, string? hand = null) => Arm("right", shoulder, elbow, hand);

    /// <inheritdoc cref="LeftArm"/>
    public Pose Arms(float shoulder, float elbow, string? hand = null) => LeftArm(shoulder, elbow, hand).RightArm(shoulder, elbow, hand);

    /// <summary>The same face, with the turns and moves at another strength: a small negative one winds up for the pose.</summary>
    public Pose Times(float strength) => new(
        numbers.Where(entry => entry.Key.Property <= Property.Rotation).ToDictionary(entry => entry.Key, entry => entry.Value * strength),
        picks);

    static Dictionary<TKey, TValue> Merge<TKey, TValue>(Dictionary<TKey, TValue> under, Dictionary<TKey, TValue> over)
        where TKey : notnull => over.UnionBy(under, entry => entry.Key).ToDictionary();

    Pose Arm(string side, float shoulder, float elbow, string? hand)
    {
        var pose = Turn($"arm-{side}", shoulder).Turn($"forearm-{side}", elbow);
        return hand is null ? pose : pose.Pick($"hand-{side}", hand);
    }
}
