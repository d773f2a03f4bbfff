/*
 * Builds scenery from the puppets stored under "story/", a new node at each call. Each method
 * hands Prop a name and, if something in the piece moves, a function that adds tracks to a
 * four-second looping clip. The tracks find their parts by name, so those names must match the
 * puppet's.
 */
namespace Quorlix.Story;

/// <summary>The things that dress a set. Each stands on its origin, and whatever can move in it does.</summary>
public static class Props
{
    public static Node Picnic() => Prop("picnic");

    public static Node Toadstools() => Prop("toadstools", clip => Glowing(clip));

    public static Node Log() => Prop("log");

    public static Node Signpost() => Prop("signpost", clip => Glowing(clip).Sway("lantern", Property.Rotation, 5));

    /// <summary>
    /// The eyes stay open for 2.6 seconds, shut to a tenth by 2.7 and are open again by 2.85, once
    /// in each four-second round.
    /// </summary>
    public static Node Brambles() => Prop("brambles", clip => clip.ScaleY("eyes", (0, 1), (2.6f, 1), (2.7f, 0.1f), (2.85f, 1)));

    /// <summary>Hangs by its origin. Its hidden part "watcher" opens its eyes when shown.</summary>
    public static Node Canopy()
    {
        var canopy = Prop("canopy");
        // The animator sits on the watcher itself, so its clip begins when that part is shown. The
        // opening plays once; the loop returns to 0.4, where the eyes are as wide as at the end.
        canopy.Get("watcher").Add(new Animator(new Clip("stare", 4).Loop(from: 0.4f)
            .ScaleY(Target.Self, (0, 0), (0.4f, 1, Ease.Overshoot), (3, 1), (3.15f, 0.05f), (3.4f, 1))));
        return canopy;
    }

    /// <summary>
    /// Both cogs make whole turns in a round, one forward and two backward, so the loop closes
    /// without a jump.
    /// </summary>
    public static Node Contraption() => Prop("contraption", clip => Glowing(clip)
        .Rotate("cog", (0, 0), (clip.Seconds, 360, Ease.Linear)).Rotate("small-cog", (0, 0), (clip.Seconds, -720, Ease.Linear))
        .Sway("needle", Property.Rotation, 40, cycles: 3).Sway("whistle", Property.Y, 3, cycles: 8));

    public static Node StreetLamp() => Prop("street-lamp", clip => Glowing(clip));

    public static Node Crates() => Prop("crates");

    public static Node Telescope() => Prop("telescope", clip => clip.Sway("tube", Property.Rotation, 1.5f));

    public static Node Cairn() => Prop("cairn", clip => clip.Sway("pennant", Property.Rotation, 7, cycles: 3));

    public static Node Bones() => Prop("bones");

    public static Node Ruin() => Prop("ruin", clip => Glowing(clip).Sway("floating", Property.Y, 7));

    public static Node Shards() => Prop("shards", clip => Glowing(clip).Sway("floating", Property.Y, 7));

    /// <summary>
    /// Swings the glow between 0.7 and 1 twice in a round, which is once every two seconds.
    /// </summary>
    static Clip Glowing(Clip clip) => clip.Sway("glow", Property.Alpha, 0.15f, cycles: 2, about: 0.85f);

    static Node Prop(string name, Func<Clip, Clip>? life = null) =>
        new(name, Puppet.Build($"story/{name}"), life is null ? null : new Animator(life(new Clip("life", 4).Loop())));
}
