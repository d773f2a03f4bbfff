/*
 * Writes lessons as scripts that Theatre runs again for each performance; the plans hold no state,
 * and every run throws fresh orvas. A chain of calls lays an orva's legs end to end, and its Time
 * is the end of the last one so far. Scripts read it to cue another orva or to start a second act,
 * so it matters which legs were added before the reading.
 */
using Quorlix.Look;
using Quorlix.Player;
using static Quorlix.Look.OrvaLook;

namespace Quorlix.LevelScreens;

/// <summary>The lessons on the kinds of orva and what they wear. Where there is a mistake to make, the right way is shown first.</summary>
public static class OrvaLessons
{
    /// <summary>
    /// Only bounces on the line hit a Line capsule, so two on the head leave it worn, and the orva
    /// is lost.
    /// </summary>
    public static readonly LessonPlan Capsule = new("capsule", play =>
        play.Throw(White, -200).Wearing(CapsuleKind.Line, 1).BounceOnHead(-110, 1.5f).BounceOnHead(110, 1.4f).Miss(330, 1.6f));

    public static readonly LessonPlan LineCapsule = new("line_capsule", play =>
        play.Throw(White, -290).Wearing(CapsuleKind.Line, 2).Bounce(-200, 1.5f).Bounce(-130, 1.3f).Win(150, 1.6f));

    public static readonly LessonPlan HeadCapsule = new("head_capsule", play =>
        play.Throw(White, -230).Wearing(CapsuleKind.Head, 2).BounceOnHead(-140, 1.5f).BounceOnHead(10, 1.3f).Win(170, 1.4f));

    /// <summary>
    /// Swerving rewrites the last leg added, so it must directly follow the leg that it bends.
    /// </summary>
    public static readonly LessonPlan Spinning = new("spin", play => play.Throw(Spin, -250)
        .Bounce(-250, 1.5f).Bounce(230, 1.7f).Swerving().Win(-190, 1.8f).Swerving());

    public static readonly LessonPlan Numbers = new("numbers", play =>
    {
        var two = play.Throw(Of(BallType.Two), 70).Bounce(170, 2.3f);
        var three = play.Throw(Of(BallType.Three), 190).Bounce(300, 2.4f).Bounce(250, 2.3f);
        var one = play.Throw(Of(BallType.One), -90).Catch(-150, 1.6f);
        play.At(one.Time, two.View.Highlight);
        play.At(two.Catch(40, 1.6f).Time, three.View.Highlight);
        // The win comes at 6.2 s and the second act at 7.8 s. The verdict's tick takes 1.5 s to
        // come and go, so it is off the stage by then.
        var again = three.Win(130, 1.5f).Time + 1.6f;

        play.Throw(Of(BallType.One), -160, again).FallOut(-260, 2.6f);
        // Two reaches the head at 9.4 s, while One is in the air until 10.4 s: the wrong order,
        // hence the strike.
        play.Throw(Of(BallType.Two), 90, again).Strike(20, 1.6f);
    });

    public static readonly LessonPlan Splitting = new("split", play =>
    {
        play.Throw(Split(1), -220).Bounce(-130, 1.6f).Split(0, out var half).Catch(-195, 1.7f);
        half.Bounce(90, 2.4f).Win(190, 1.8f);
    });

    public static readonly LessonPlan CountDown = new("count_down", play =>
    {
        var again = Timed(play, -300, 3, at: 0).Bounce(-220, 1.5f).Bounce(-150, 1.4f).Win(110, 1.6f).Time + 1.6f;

        var late = Timed(play, -300, 2, again).Bounce(-260, 1.5f).Bounce(-200, 1.4f).Then(view => view.Feel(OrvaFace.Worried), 0.3f);
        // Read before Miss is added, late.Time is the second bounce, which uses up the count of 2.
        // Rera holds the line all the same, and the orva falls past it.
        play.Rera.HoldLine(late.Time + 1.1f, late.Time + 1.85f);
        late.Miss(-130, 1.9f);
    });

    public static readonly LessonPlan Colours = new("colours", play =>
    {
        var red = play.Throw(Red, -30).Bounce(10, 2.4f);
        var blue = play.Throw(Blue, 90).Bounce(170, 2.3f).Bounce(210, 2.5f);
        var lastBlue = play.Throw(Blue, 210).Bounce(310, 2.5f).Bounce(330, 2.4f).Bounce(290, 2.4f);
        play.At(play.Throw(Red, -150).Catch(-200, 1.6f).Time, red.View.Highlight);
        // The position is read when the cue runs, not when the script is written, so the burst
        // appears where the orva was caught.
        red.Catch(-70, 1.6f).Then(_ => play.Burst(Effects.RedCaught, red.Node.Position));
        play.At(blue.Catch(70, 1.7f).Time, lastBlue.View.Highlight);
        var again = lastBlue.Win(170, 1.7f).Then(_ => play.Burst(Effects.BlueCaught, lastBlue.Node.Position)).Time + 1.8f;

        var forgotten = play.Throw(Yellow, -230, again).Bounce(-290, 2.4f).FallOut(-320, 2.5f);
        play.At(play.Throw(Yellow, -60, again).Catch(-100, 1.6f).Time, forgotten.View.Highlight);
        play.At(play.Throw(Blue, 130, again).Bounce(200, 2.3f).Strike(110, 1.7f).Time, forgotten.View.Highlight);
    });

    /// <summary>
    /// The last leg takes only 0.35 s, which cuts its arc to about 13 pixels: almost a straight
    /// drop.
    /// </summary>
    public static readonly LessonPlan Napping = new("stop_and_go", play => play.Throw(StopAndGo, -290)
        .Bounce(-200, 1.5f).Drift(150, 290, 0.9f).Then(view => view.Halt())
        .Stay(1.5f).Then(view => view.WarnOfRelease())
        .Stay(1).Then(view => view.Release())
        .Win(120, 0.35f));

    public static readonly LessonPlan Spikes = new("spikes", play => play.Throw(White, 190).Wearing(CapsuleKind.Spike, 1).Strike(90, 1.5f));

    public static readonly LessonPlan SpikeCapsule = new("spike_capsule", play =>
        play.Throw(White, 300).Wearing(CapsuleKind.Spike, 2).Bounce(230, 1.5f).Bounce(170, 1.3f).Win(-140, 1.6f));

    public static readonly LessonPlan Padlock = new("lock", play =>
        play.Throw(Locked, -200).BounceOnHead(-110, 1.5f).BounceOnHead(110, 1.4f).Miss(330, 1.6f));

    public static readonly LessonPlan Unlocking = new("key", play =>
    {
        var first = play.Throw(Locked, -130).Bounce(-170, 1.7f).Bounce(-110, 2.5f);
        var second = play.Throw(Locked, -260).Bounce(-300, 1.8f).Bounce(-280, 2.5f).Bounce(-240, 2.3f);
        // The key is caught at 3.3 s, with both locked orvas in the air; their own catches follow
        // at 5.8 and 8.3 s.
        play.Throw(OrvaLook.Key, 170).Bounce(250, 1.6f).Catch(130, 1.7f).Then(_ =>
        {
            first.View.Unlock();
            second.View.Unlock();
        });
        first.Catch(10, 1.6f);
        second.Win(-150, 1.7f);
    });

    public static readonly LessonPlan Switching = new("switch", play =>
    {
        // Each switch comes 0.2 s after its bounce, at 1.7 and 3.2 s, so the orva is white again
        // when caught at 4.6 s.
        var again = play.Throw(SwitchWhite, -310)
            .Bounce(-240, 1.5f).Switch(isDangerous: true).Bounce(-160, 1.5f).Switch(isDangerous: false).Win(120, 1.6f).Time + 1.6f;
        play.Throw(SwitchWhite, -240, again).Bounce(-150, 1.5f).Switch(isDangerous: true).Strike(30, 1.5f);
    });

    /// <summary>
    /// The count is put on at the throw, before any leg, so that every Bounce added later ticks it.
    /// </summary>
    static Itinerary Timed(Theatre play, float x, int bounces, float at) =>
        play.Throw(White, x, at).Then(view => view.CountDown.Wear(bounces));
}
