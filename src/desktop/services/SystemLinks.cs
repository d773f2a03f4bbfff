using static SDL.SDL3;

namespace Quorlix.Desktop;

/// <summary>Opens addresses with the player's own browser or mail program.</summary>
sealed class SystemLinks(FolderContent content) : ILinks
{
    /// <summary>Other kinds, a store's link among them, have no program to open them on a desktop.</summary>
    public bool Open(Uri address) => address.Scheme is "https" or "http" or "mailto" && SDL_OpenURL(address.AbsoluteUri);

    public bool OpenShipped(string path) => content.Exists(path) && SDL_OpenURL(new Uri(content.FullPath(path)).AbsoluteUri);
}
