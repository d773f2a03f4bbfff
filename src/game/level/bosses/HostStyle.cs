namespace Quorlix.Level;

/// <summary>What sets one host of monsters apart from the other two.</summary>
/// <param name="Folder">Holds its arm and its monster.</param>
/// <param name="Aura">The light behind its head, which lifts it off the scenery.</param>
/// <param name="Head">Builds the head in its place, with the animator of its idle motions.</param>
/// <param name="Gape">Adds to a clip the roar that lasts from its start until a time.</param>
/// <param name="ArmLife">Adds the arm's own motions to its idle clip.</param>
/// <param name="FlapsASecond">The pace of its monsters' limbs.</param>
sealed record HostStyle(
    string Folder, Color Aura, Func<Node> Head, Func<Clip, float, Clip> Gape, Func<Clip, Clip> ArmLife, int FlapsASecond)
{
    static readonly HostStyle[] All =
    [
        new("bosses/forest", Color.Hex(0xFF9A4E, 0.8f), Boulder, DropJaw, arm => arm, FlapsASecond: 1),
        new("bosses/city", Color.Hex(0x7FD0FF, 0.65f), Belfry, DropJaw,
            arm => arm.Rotate("elbow", (0, 0), (arm.Seconds, 60, Ease.Linear)), FlapsASecond: 3),
        new("bosses/wilds", Color.Hex(0xA8D4FF, 0.5f), Thundercloud, Howl, Flicker, FlapsASecond: 2),
    ];

    public static HostStyle OfWorld(int world) => All[world - 1];

    static Node Boulder() => Puppet.Build("bosses/forest/head").At(0, 214).Scaled(0.86f).Add(new Animator(Brooding()));

    static Node Belfry() => Puppet.Build("bosses/city/head").At(0, 206).Scaled(0.84f).Add(new Animator(Brooding()
        .Rotate("gear-left", (0, 0), (6, 120, Ease.Linear)).Rotate("gear-right", (0, 0), (6, -120, Ease.Linear))));

    static Node Thundercloud()
    {
        var lord = Puppet.Build("cast/storm-lord").At(-8, -36).Scaled(0.86f);

        // In battle he has the long arms of cloud that embrace the field, and keeps his bolts out of it.
        foreach (var part in (string[])["arm-left", "arm-right", "rain", "bolt-left", "bolt-right"])
            lord.Get(part).Hide();
        return lord.Add(new Animator(Blinking()
            .Sway("mane", Property.Rotation, 3, cycles: 2).Sway("beard", Property.ScaleX, 0.04f, cycles: 3)));
    }

    static Clip Blinking() => new Clip("idle", 6).ScaleY("eyes", (4, 1), (4.12f, 0.1f), (4.3f, 1)).Loop();

    static Clip Brooding() => Blinking().Sway("jaw", Property.Y, 5, cycles: 2).Sway("brows", Property.Y, 3);

    static Clip DropJaw(Clip clip, float until) => clip
        .Y("jaw", (0, 0), (0.15f, -34, Ease.Out), (until - 0.25f, -28), (until, 0))
        .Y("brows", (0, 0), (0.12f, 18, Ease.Out), (until - 0.25f, 14), (until, 0));

    static Clip Howl(Clip clip, float until) => clip
        .Pick("mouth", (0, "mouth-wide"), (until - 0.1f, "mouth-shut")).Pick("eyes", (0, "eyes-wide"), (until - 0.1f, "eyes-open"));

    static Clip Flicker(Clip arm) => arm.Sway("rocks", Property.Y, 10)
        .Alpha("lightning", (2, 0), (2.05f, 1), (2.2f, 0.4f), (2.3f, 1), (2.9f, 0));
}
