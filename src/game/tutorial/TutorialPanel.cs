using Quorlix.LevelScreens;
using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Tutorial;

/// <summary>A lesson that holds the tutorial up until it is closed. Its button comes once there has been time to read it.</summary>
sealed class TutorialPanel : Component
{
    readonly Node bouton;
    readonly float readingSeconds;

    TutorialPanel(float readingSeconds, bool leadsToPanel) =>
        (this.readingSeconds, bouton) = (readingSeconds, LessonView.Button(Exit, isLast: !leadsToPanel));

    /// <summary>A panel on a hidden node, for a canvas.</summary>
    public static TutorialPanel Build(string name, LessonPlan lesson, float readingSeconds = 2.5f, bool leadsToPanel = false)
    {
        var panel = new TutorialPanel(readingSeconds, leadsToPanel);
        var page = LessonView.Page(lesson, TutorialScene.Stage, new TutoAnimEventsManager(), readingSeconds);
        new Node(name, Widgets.Dimmer().Add(Motions.FadeIn()), page, panel.bouton).Stretched().Hidden().Add(panel);
        return panel;
    }

    protected override void Shown() => After(readingSeconds, bouton.Show);

    void Exit()
    {
        SfxController.control.PlayBoutonStandard();
        Node.Hide();
    }
}
