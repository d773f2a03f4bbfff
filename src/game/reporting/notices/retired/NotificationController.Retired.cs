namespace Quorlix.Reporting;

public sealed partial class NotificationController
{
    /// <summary>The bibu notice's See, from when the shop could only be opened in the main menu.</summary>
    public void WaitAndVoirBiBu() => view.blocBiBu.Close(then: () => Start(WaitAndVoir()));
}
