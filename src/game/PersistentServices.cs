using Quorlix.Economy;
using Quorlix.Player;
using Quorlix.Reporting;
using Quorlix.Services;

namespace Quorlix;

/// <summary>Everything that outlives a scene, in the order of its creation.</summary>
public static class PersistentServices
{
    /// <summary>What the start scene needs. None of it may read the save yet.</summary>
    static readonly Func<Node>[] AtLaunch =
    [
        () => new Node("PlayData", new PlayDataKeeper()),
        () => new Node("Localization", new LocalizationManager()),
        () => new Node("Music", new MusicController()),
        () => new Node("Sfx", new SfxController()),
        () => new Node("Jingles", new JingleController()),
        () => new Node("Fader", new Fader()),
        () => new Node("BackgroundFader", new BackgroundFader()),
        () => new Node("FrameRate", new FPSManager()),
        () => new Node("EventSystem", new PixelDragThresholdController()),
    ];

    /// <summary>What needs the loaded save and the texts, and so comes with the first main menu.</summary>
    static readonly Func<Node>[] AfterStartUp =
    [
        () => new Node("Analytics", new AnalyticsManager()),
        () => new Node("Notifications", new NotificationController()),
        () => new Node("DeviceNotification", new DeviceNotification()),
        () => new Node("ShareManager", new ShareManager()),
        () => new Node("CompteurJetons", new CompteurJetons()),
        () => new Node("ShopScript", new ShopScript()),
        () => new Node("AdsManager", new AdsManager()),
    ];

    public static void InstallAtLaunch()
    {
        if (PlayDataKeeper.controlOrNull is null)
            Install(AtLaunch);
    }

    public static void InstallAfterStartUp()
    {
        if (AnalyticsManager.controlOrNull is null)
            Install(AfterStartUp);
    }

    static void Install(Func<Node>[] services)
    {
        foreach (var build in services)
            Game.Current.Scenes.Persist(build());
    }
}
