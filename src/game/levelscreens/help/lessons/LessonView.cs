using Quorlix.Look;
using Quorlix.Services;
using static Quorlix.Look.Widgets;

namespace Quorlix.LevelScreens;

/// <summary>The windows that lessons are shown in: a title, one sentence, and the theatre under it.</summary>
public static class LessonView
{
    /// <summary>The name of the button that goes on, in every kind of first-time help.</summary>
    public const string ButtonName = "Understood";

    const float FootY = -306;

    static readonly TextStyle Sentence = TextStyles.Body with { Size = 30, IsBalanced = true };

    /// <summary>A page that has the screen to itself.</summary>
    /// <param name="sounds">Null for a dumb show.</param>
    /// <param name="readingSeconds">How long its button keeps the player waiting. A bar fills meanwhile, where the button will be.</param>
    public static Node Page(LessonPlan lesson, Stage stage, TutoAnimEventsManager? sounds, float readingSeconds)
    {
        var bar = Gauge(190, 18, Surfaces.FillAzure);
        var window = Frame(900, 620,
            TitleOf(lesson, 600),
            SentenceOf(lesson, 780).At(0, 212),
            Theatre.Build(lesson, stage, 780, 390, sounds).At(0, -36));
        return new Node(lesson.Key,
            window.At(0, -10).Add(Motions.PopIn()),
            Pill(230, 46, bar.Add(new Filling(bar.Get<Gauge>(), readingSeconds))).At(0, FootY).Add(Motions.FadeIn(0.25f)),
            lesson.Exhibit).Stretched();
    }

    /// <summary>A silent page that leaves the foot of the field clear, for the player to try the thing while he watches.</summary>
    public static Node Drill(LessonPlan lesson, Stage stage, Node tally) => Frame(740, 480,
        TitleOf(lesson, 520),
        SentenceOf(lesson, 640).At(0, 146),
        Theatre.Build(lesson, stage, 620, 270, sounds: null).At(0, -42),
        tally.At(Anchors.Bottom, 0, 14)).Named(lesson.Key).At(0, 80).Add(Motions.PopIn());

    /// <summary>Stored hidden, at the foot of a page.</summary>
    public static Node Button(Action action, bool isLast = true) => new Node(ButtonName,
        Widgets.Button(Texts.Key(isLast ? "help_got_it" : "help_next"), action, Shortcut.Main,
            width: 280, icon: isLast ? Icons.Tick : Icons.Next),
        Motions.PopIn(seconds: 0.22f)).At(0, FootY).Hidden();

    static Node TitleOf(LessonPlan lesson, float width) => Title(Texts.Key($"lesson_{lesson.Key}_title"), width, Surfaces.RibbonAzure);

    static Node SentenceOf(LessonPlan lesson, float width) => HelpText.Build(Texts.Help($"lesson_{lesson.Key}"), Sentence, width, 80);

    sealed class Filling(Gauge gauge, float seconds) : Component
    {
        protected override void Shown() => Start([Wait.Tween(seconds, share => gauge.Value = share)]);
    }
}
