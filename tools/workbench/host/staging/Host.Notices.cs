using Quorlix.Look;

namespace Quorlix.Workbench;

public sealed partial class Host
{
    /// <summary>Waits for the notices that are on their way, if any are, and closes them all.</summary>
    public Host DismissNotices()
    {
        const double Closing = 0.5;
        WaitUntil(() => !IsShown("NoticeBlocker"));
        while (IsShown("NoticePanel"))
            PressWhenReady("NoticeOk").Wait(Closing);
        return IsShown("BibuNotice") ? PressWhenReady("BibuNotice/Content/Frame/Close").Wait(Closing) : this;
    }
}
