namespace Quorlix.Services;

/// <summary>The game's ways out to the player's browser.</summary>
public static class Links
{
    const string PackageId = "com.quorlix.game";

    static Platform Platform => Game.Current.Platform;

    /// <summary>The game's own page, or null when no server is set.</summary>
    public static Uri? GamePage => Platform.Server.AddressOf("/en/quorlix");

    public static bool OpenTerms() => OpenLegal("terms-of-service");

    public static bool OpenPrivacyPolicy() => OpenLegal("privacy-policy");

    public static bool OpenGamePage() => Open(GamePage);

    /// <summary>An edition with no server is in no store.</summary>
    public static bool OpenStore() => Open(Platform.Server.IsConfigured ? new Uri($"market://details?id={PackageId}") : null);

    public static bool Open(Uri? address) => address is not null && Platform.Links.Open(address);

    static bool OpenLegal(string page) =>
        Platform.Server.AddressOf($"/en/{page}") is { } address ? Open(address) : Platform.Links.OpenShipped($"pages/{page}.html");
}
