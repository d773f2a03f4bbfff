namespace Quorlix.Player;

/// <summary>What can go wrong during the start-up without stopping it. Each is reported once, by its number.</summary>
public enum StartUpProblem
{
    VersionOffline = 0,
    VersionUnreachable = 1,
    VersionMalformed = 2,
    BothSaveFiles = 3,
    TemporarySaveOnly = 4,
    SaveUnreadable = 5,
    SaveDigestWrong = 6,
}
