/*
 * Scripts the demonstrations played in the lessons. Each plan is a name and a function that sets
 * out throws, Rera's moves and her holds of the line on a timetable. The calls do not wait for one
 * another: the steps chained to a throw follow on in time, while holds are given by their start
 * and end. TutorialScene gives Moving and HoldingLine to the drills and the others to panels.
 */
using Quorlix.LevelScreens;
using Quorlix.Look;
using static Quorlix.Look.OrvaLook;

namespace Quorlix.Tutorial;

/// <summary>What the tutorial's seven panels show.</summary>
static class TutorialLessons
{
    public static readonly LessonPlan Moving = new("move", play =>
    {
        play.Rera.GoTo(-270, 1.4f);
        play.Rera.GoTo(270, 3.5f);
        play.FixedLength = 4.9f;
    });

    public static readonly LessonPlan Catching = new("white", play =>
    {
        // The second throw is timed from the end of the first: a win at 1.6 seconds gives 3.1.
        var again = play.Throw(White, 60).Win(190, 1.6f).Time + 1.5f;
        play.Throw(White, -110, again).Miss(-240, 1.9f);
    });

    public static readonly LessonPlan Line = new("line", play =>
    {
        play.Throw(White, -50).Catch(-190, 1.6f);
        play.Throw(White, 50).Bounce(260, 2.2f).Win(170, 1.9f);
    });

    public static readonly LessonPlan HoldingLine = new("line_drill", play =>
    {
        // Flight times add up, so the bounces fall at 1.5 and 3.2 seconds. The two holds below
        // have to span those moments.
        play.Throw(White, -330).Bounce(-250, 1.5f).Bounce(230, 1.7f).Catch(0, 1.6f);
        play.Rera.HoldLine(0.7f, 1.9f);
        play.Rera.HoldLine(2.6f, 3.6f);
    });

    public static readonly LessonPlan Reloading = new("reload", play =>
    {
        // The line is held from 0.5 to 3.8 seconds, and the lesson runs on to 10.8, leaving 7
        // seconds to watch the gauge.
        const float Raised = 0.5f, Empty = Raised + 3.3f;
        play.Rera.Repeater = new LineGaugeView();
        // The dial shows the very gauge that Rera drives, enlarged.
        play.Put(new Node("Dial", Widgets.Glow(110), play.Rera.Repeater).Scaled(3.4f).At(300, 215));
        play.Rera.HoldLine(Raised, Empty);
        play.Throw(White, -330).Bounce(-260, 1.6f).Bounce(-190, 1.7f).Catch(-90, 1.7f);
        play.FixedLength = Empty + 7;
    });

    public static readonly LessonPlan Warning = new("last_thing", play =>
    {
        play.Throw(Black, 260).Drift(260, Theatre.Floor + 20, 0.6f).Stay(0.6f).Drift(130, 190, 0.5f, Ease.Overshoot)
            .Then(view => view.Highlight()).Stay(1.6f).Drift(170, Theatre.Wings, 0.7f, Ease.Anticipate).Then(view => view.Node.Hide());
        play.Rera.GoTo(60, 1);
        play.Rera.GoTo(-220, 2.6f);
        play.At(1.4f, () =>
        {
            var alarm = Emotes.Exclamation().At(-30, 170);
            play.Put(alarm);
            alarm.Show();
            play.After(0.7f, alarm.Hide);
        });
    });

    public static readonly LessonPlan Dodging = new("black", play =>
    {
        play.Throw(Black, 90).FallOut(10, 2);
        var again = play.Throw(White, -90).Win(-220, 1.8f).Time + 1.5f;
        play.Throw(Black, 40, again).Strike(-90, 1.6f);
    });
}
