/*
 * Gives the base question window its medallion text and picture, opens it two seconds after the
 * component starts, and passes the answer to analytics.
 */
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Reporting;

/// <summary>Offers a reminder for when the medallion is full again.</summary>
public sealed class InfoDeviceNotifMed() : InfoDeviceNotif(Texts.Key("locnot_question_med"), PictureNotice.Shining(Icons.Medallion))
{
    const float Delay = 2;

    /// <summary>
    /// Read as the window finishes closing, after the report, not when it opens.
    /// </summary>
    protected override bool IsLastChance =>
        PlayDataSP.control.decouvInfo[DiscoveryGroup.PowerUps][PowerUp.Freeze.MasterySlot] > Discovery.Found;

    protected override void Started() => After(Delay, notifObj.Open);

    protected override void Report(bool ouiSelected) => AnalyticsManager.control.SendExitDemandeNotifMed(ouiSelected);
}
