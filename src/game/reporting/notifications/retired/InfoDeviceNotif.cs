using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Reporting;

/// <summary>Asks whether the player wants reminders. The answer is only reported: they are scheduled either way.</summary>
public abstract class InfoDeviceNotif : Component
{
    protected InfoDeviceNotif(Phrase question, Node picture) =>
        notifObj = PictureNotice.Build("ReminderQuestion", NotificationController.Closing, Texts.Key("locnot_question_titre"), question, picture,
            Widgets.Footer(Widgets.Button(Texts.Key("locnot_question_oui"), Oui, Shortcut.Main, width: 320, icon: Icons.Bell).Named("Yes")),
            Widgets.CloseButton(Close));

    protected Window notifObj { get; }

    /// <summary>The player has had his other chance to say yes, so that a no is final.</summary>
    protected abstract bool IsLastChance { get; }

    /// <summary>The yes button.</summary>
    public void Oui() => Answer(ouiSelected: true);

    public void Close() => Answer(ouiSelected: false);

    protected abstract void Report(bool ouiSelected);

    protected override void Attached() => Node.Add(new Node("Canvas", new Canvas(DrawOrder.Windows), notifObj.Node));

    void Answer(bool ouiSelected)
    {
        if (notifObj.Close(then: () => Conclude(ouiSelected)))
            SfxController.control.PlayBoutonStandard();
    }

    void Conclude(bool ouiSelected)
    {
        Report(ouiSelected);
        if (ouiSelected || IsLastChance)
        {
            PlayDataSP.control.notifsPermPopped = true;
            PlayDataSP.control.Save();
        }

        Node.Remove();
    }
}
