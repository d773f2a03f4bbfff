using Quorlix.Look;
using Quorlix.Pieces;
using static Quorlix.Look.Widgets;

namespace Quorlix.LevelScreens;

/// <summary>
/// A small field on which a lesson is played over and over, by the game's own puppets but with no physics. It is measured in the
/// pixels of the real field, from the head of a Rera who stands in the middle; times are seconds from the start of the performance.
/// </summary>
public sealed class Theatre : Component
{
    public const float Floor = -140;

    /// <summary>The highest that an orva flies.</summary>
    public const float Ceiling = 325;

    /// <summary>The height, just out of sight, from which orvas are thrown.</summary>
    public const float Wings = Floor - 60;

    const float Height = 530;
    const float DizzySeconds = 1.7f, CheerSeconds = 1.3f, Interval = 0.95f;

    readonly Action<Theatre> script;
    readonly ControlPad pad;
    readonly Node performance = new("Performance");
    readonly List<Itinerary> orvas = [];
    readonly List<(float Time, Action Action)> cues = [];
    int nextCue;
    float time, length;

    Theatre(Action<Theatre> script, TutoAnimEventsManager? sounds, ControlPad pad) =>
        (this.script, Sounds, this.pad, Rera) = (script, sounds, pad, new Understudy(sounds));

    public Understudy Rera { get; }

    public TutoAnimEventsManager? Sounds { get; }

    /// <summary>How long a performance lasts, for a script that must keep time with something else.</summary>
    public float? FixedLength { get; set; }

    /// <param name="sounds">Null for a dumb show.</param>
    public static Node Build(LessonPlan lesson, Stage stage, float width, float height, TutoAnimEventsManager? sounds)
    {
        const float Rim = 7, SceneryWidth = 1320;
        var zoom = height / Height;
        var theatre = new Theatre(lesson.Script, sounds, new ControlPad(width));
        var scenery = new Node("Scenery", Scenery.Sky(stage), Scenery.MiddleStrips(stage, rises: true));
        return Well(width + 2 * Rim, height + 2 * Rim, new Node("Theatre", new Mask(16), theatre,
            scenery.Scaled(Camera.PixelsPerUnit * width / SceneryWidth),
            new Node("Shade", new Panel(Palette.Ink.WithAlpha(0.22f))).Stretched(),
            new Node("Boards", theatre.Rera.Node, theatre.performance).Scaled(zoom).At(Anchors.Bottom, 0, -Floor * zoom),
            theatre.pad.Node).Sized(width, height));
    }

    public void At(float moment, Action action) => cues.Insert(cues.FindLastIndex(cue => cue.Time <= moment) + 1, (moment, action));

    /// <summary>An orva is thrown from below.</summary>
    public Itinerary Throw(OrvaLook look, float x, float at = 0) => Enter(look, new(x, Wings), at).Then(view => view.Trail());

    public Itinerary Enter(OrvaLook look, Vector2 place, float at)
    {
        var orva = new Itinerary(this, look, place, at);
        orvas.Add(orva);
        performance.Add(orva.Node);
        return orva;
    }

    /// <summary>Puts something on the boards until the end of this performance.</summary>
    public void Put(Node prop) => performance.Add(prop);

    public void Burst(Effect effect, Vector2 place) => Put(new Node(effect.Name, effect.CreatePlaying()).At(place));

    /// <summary>Rera has done right, and a tick says so.</summary>
    public void Cheer(float moment)
    {
        At(moment, () =>
        {
            Rera.Act(HeroCue.VictoireLancer);
            Sounds?.PlayYeah();
        });
        Judge(moment, CheerSeconds, Icon(Icons.Done, 110));
    }

    /// <summary>Rera has done wrong, and a cross says so. He is himself again after a moment.</summary>
    public void KnockDown(float moment, string cue)
    {
        At(moment, () =>
        {
            Rera.Act(cue);
            Rera.Ring.Node.Hide();
        });
        At(moment + DizzySeconds, () =>
        {
            Rera.Act(HeroCue.IsWaiting);
            Rera.Ring.Node.Show();
        });
        Judge(moment, DizzySeconds, Surface(Rank.Coral.Round.Normal, 110, 110, Icon(Icons.Cross, 62).At(0, 5)));
    }

    protected override void Shown() => Begin();

    protected override void Frame()
    {
        if (Time.Delta == 0)
            return;

        time += Time.Delta;
        foreach (var orva in orvas)
            orva.Perform(time);
        Rera.Perform(time, Time.Delta);
        pad.Show(Rera.Heading == Side.Left || Rera.IsDucking, Rera.Heading == Side.Right || Rera.IsDucking);

        while (nextCue < cues.Count && cues[nextCue].Time <= time)
            cues[nextCue++].Action();
        if (time >= length)
            Begin();
    }

    void Begin()
    {
        performance.RemoveChildren();
        orvas.Clear();
        cues.Clear();
        (time, nextCue) = (0, 0);
        Rera.Reset();

        script(this);
        length = FixedLength ?? cues[^1].Time + Interval;
        Rera.GoTo(0, length);
    }

    void Judge(float moment, float seconds, Node mark)
    {
        At(moment, () => Put(new Node("Verdict", mark, Motions.PopIn(0.15f)).At(Rera.Position.X, 235)));
        At(moment + seconds, () => mark.Add(new Animator(new Clip("leave", 0.2f).Scale(Target.Self, (0, 1), (0.2f, 0, Ease.In)))));
    }
}
