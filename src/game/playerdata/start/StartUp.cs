/*
 * Runs once as the scene starts: Created subscribes to the two panels, then Started begins the
 * version check. A newer version on the server opens the notice and the sequence waits for
 * Dismissed; the other outcomes, failures included, go straight to SkipVersionUpdating. That loads
 * the save and either waits for Terms.Accepted or goes directly to Finish.
 */
using System.Globalization;
using Quorlix.Look;

namespace Quorlix.Player;

/// <summary>The road from launch to a loaded save: the version check, the update notice if one is due, then the terms of use.</summary>
public sealed class StartUp : Component
{
    public const string VersionPath = "/version/kqz_android.txt";

    const int MandatoryPriority = 1;

    public required NotifMAJ Notice { get; init; }

    public required TermsOfUseScript Terms { get; init; }

    static PlayDataSP Data => PlayDataSP.control;

    protected override void Created()
    {
        Notice.Dismissed += SkipVersionUpdating;
        Terms.Accepted += TermsOfUseOK;
    }

    protected override void Started() => CheckVersionAndLoad();

    void CheckVersionAndLoad()
    {
        if (Game.Platform.Server.IsConfigured)
            Start(CheckServerVersion());
        else
            SkipVersionUpdating();
    }

    IEnumerable<Wait> CheckServerVersion()
    {
        var server = Game.Platform.Server;
        var reply = server.Fetch(VersionPath);
        yield return Wait.Until(() => reply.IsDone);

        // The reply must be exactly two integers parted by a semicolon; a part that Number turns
        // into null fails the pattern too. If vAppScript were 40, "41;1" would bring the mandatory
        // notice, "41;0" the optional one, and "40;1" none, as priority counts only for a newer
        // version.
        if (reply.Text is null)
            GoOnDespite(server.IsNetworkReachable ? StartUpProblem.VersionUnreachable : StartUpProblem.VersionOffline);
        else if (reply.Text.Split(';').Select(Number).ToArray() is not [int vAppServer, int vPriority])
            GoOnDespite(StartUpProblem.VersionMalformed);
        else if (vAppServer <= PlayDataSP.vAppScript)
            SkipVersionUpdating();
        else if (vPriority == MandatoryPriority)
            Notice.SetMAJObligatoire();
        else
            Notice.SetMAJNonObligatoire();
    }

    void GoOnDespite(StartUpProblem problem)
    {
        Data.Flag(problem);
        SkipVersionUpdating();
    }

    void SkipVersionUpdating()
    {
        // Loading comes first because the session number tested below belongs to the save.
        Data.Load();

        // The acceptance is not stored: a player who has ever had a session has given it.
        if (Data.stat_session_num == 0)
            Terms.Node.Show();
        else
            Finish();
    }

    void TermsOfUseOK()
    {
        Terms.Node.Get<Window>().Close();
        Finish();
    }

    static void Finish()
    {
        Data.SetConstants();
        Data.MakeChecks();
    }

    static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
