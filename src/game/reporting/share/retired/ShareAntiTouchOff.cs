namespace Quorlix.Reporting;

/// <summary>Lets a button or a clip's event lift the share panel's blocker.</summary>
public sealed class ShareAntiTouchOff : Component
{
    public void AntiTouchOff() => ShareManager.control.AntiTouchOff();
}
