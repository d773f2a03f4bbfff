using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.Services;

/// <summary>The game's ways out to the player's browser. When nothing opens, he is told so.</summary>
public static class Links
{
    const string PackageId = "com.quorlix.game";

    static Platform Platform => Game.Current.Platform;

    /// <summary>The game's own page, or null when no server is set.</summary>
    public static Uri? GamePage => Platform.Server.AddressOf("/en/quorlix");

    /// <summary>An edition with no server is in no store.</summary>
    public static bool HasStore => Platform.Server.IsConfigured;

    public static void OpenTerms() => OpenLegal("terms-of-service");

    public static void OpenPrivacyPolicy() => OpenLegal("privacy-policy");

    public static void OpenGamePage() => Open(GamePage);

    public static void OpenStore() => Open(HasStore ? new Uri($"market://details?id={PackageId}") : null);

    public static void Open(Uri? address)
    {
        if (address is null || !Platform.Links.Open(address))
            Apologise();
    }

    static void OpenLegal(string page)
    {
        if (Platform.Server.AddressOf($"/en/{page}") is { } address)
            Open(address);
        else if (!Platform.Links.OpenShipped($"pages/{page}.html"))
            Apologise();
    }

    static void Apologise()
    {
        // The start scene has links too, and no language file yet.
        var language = PlayDataSP.control.readyForLaunch ? PlayDataSP.control.langue : Language.OfSystem(Platform);
        BriefMessage.Show(StartTexts.In(language).NoLink);
    }
}
