namespace Quorlix.Look;

/// <summary>All that makes one character move. It builds a node with an <see cref="Actor"/> and the gestures' animator.</summary>
public sealed class Rig(Picture picture)
{
    /// <summary>The node between the character's own and its puppet, which journeys move.</summary>
    public const string Mark = "mark";

    /// <summary>How wide a character is side-on, so that none turns round like a sheet of paper.</summary>
    public const float Thickness = 0.7f;

    const string Home = "home";

    /// <summary>The first is the entry state, unless <see cref="Build"/> is given another.</summary>
    public required IReadOnlyList<Gesture> Gestures { get; init; }

    /// <summary>Loops under every gesture, on parts that no gesture keys.</summary>
    public Clip Life { get; init; } = Moves.Breathing();

    /// <summary>Keys the loop of a moving mouth, which plays over every gesture. Null for a character who never speaks.</summary>
    public Action<Clip>? Speech { get; init; } = Moves.Chatter;

    /// <summary>Clips on <see cref="Mark"/>, each set off by the gesture of its name. The character stays where one leaves it.</summary>
    public IReadOnlyList<Clip> Journeys { get; init; } = [];

    public IReadOnlyList<(string Part, Dangle Dangle)> Dangles { get; init; } = [];

    public Node Build(string? start = null)
    {
        var puppet = Puppet.Build(picture);
        foreach (var (part, dangle) in Dangles)
            puppet.Get(part).Add(dangle);

        foreach (var part in (string[])["body", "head"])
            puppet.Find(part)?.Thickness = Thickness;

        start ??= Gestures[0].Name;
        if (Gestures.All(gesture => gesture.Name != start))
            throw new ArgumentException($"\"{picture}\" has no gesture \"{start}\".");

        var travel = new Animator([.. Journeys.Prepend(new Clip(Home)).OrderBy(journey => journey.Name != start)]) { ReturnsToRest = true };
        Clip[] clips = [.. Gestures.OrderBy(gesture => gesture.Name != start).Select(gesture => gesture.ToClip(puppet))];
        foreach (var clip in clips.Where(clip => Journeys.Any(journey => journey.Name == clip.Name)))
            clip.Event(0, () => travel.Play(clip.Name));

        var gestures = new Animator(clips) { ReturnsToRest = true, Blend = 0.2f };
        var speech = SpeechAnimator();
        var actor = new Actor(gestures, speech, puppet.Find("eyes"));
        return new Node(puppet.Name, new Node(Mark, puppet), gestures, travel, new Animator(Life), speech, actor);
    }

    Animator? SpeechAnimator()
    {
        if (Speech is null)
            return null;

        var talking = new Clip(Actor.Talking, Moves.SpeechSeconds).Loop();
        Speech(talking);
        return new Animator(new Clip(Actor.Silent), talking) { ReturnsToRest = true };
    }
}
