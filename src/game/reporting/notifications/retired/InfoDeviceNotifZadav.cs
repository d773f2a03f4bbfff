/*
 * Opens the base class's question window as soon as the component is created, and passes the
 * answer to analytics.
 */
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Reporting;

/// <summary>Offers a reminder for the daily spin.</summary>
public sealed class InfoDeviceNotifZadav()
    : InfoDeviceNotif(Texts.Key("locnot_question_zadav"), PictureNotice.Zadav(Widgets.Icon(Icons.Wheel, 110)))
{
    /// <summary>
    /// While this is false, a no leaves notifsPermPopped untouched; a yes sets it either way.
    /// </summary>
    protected override bool IsLastChance => PlayDataSP.control.tutoMedaillonVu;

    protected override void Created() => notifObj.Open();

    protected override void Report(bool ouiSelected) => AnalyticsManager.control.SendExitDemandeNotifZadav(ouiSelected);
}
