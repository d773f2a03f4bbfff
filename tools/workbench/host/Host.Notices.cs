namespace Quorlix.Workbench;

public sealed partial class Host
{
    /// <summary>Waits for the notices that are on their way, if any are, and closes them all.</summary>
    public Host DismissNotices()
    {
        while (IsShown("NoticeBlocker") || IsShown("NoticePanel") || IsShown("BibuNotice"))
        {
            if (CanPress("NoticeOk"))
                Press(Key.Enter);
            else if (CanPress("BibuSee"))
                Press(Key.Escape);
            else
                Step();
        }

        return this;
    }
}
