using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Reporting;

/// <summary>The notice panel, which tells the player what is new.</summary>
public sealed class NotificationController : Singleton<NotificationController>
{
    /// <summary>Announces the cards, discoveries and challenges just earned, after a delay.</summary>
    public void CheckNotif(float delai)
    {
    }

    /// <summary>Starts the initial offer if it is due, and announces it after a delay.</summary>
    public void CheckNotifBiBu(float delai)
    {
    }

    /// <summary>Announces the news with only an OK button.</summary>
    public void CheckNotifOK(float delai)
    {
    }

    /// <summary>Says that a video gave nothing.</summary>
    public void OpenConnexionWarning()
    {
        SfxController.control.PlayBoutonInterdit();
        BriefMessage.Show(Texts.Key("connexion_warning"));
    }

    /// <summary>Says that the challenges are still locked.</summary>
    public void SCLockedNotif()
    {
    }

    public void InitText()
    {
    }
}
