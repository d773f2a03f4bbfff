namespace Quorlix.Engine;

/// <summary>Hands addresses to the player's other programs. False means that nothing opened, which the player should be told.</summary>
public interface ILinks
{
    /// <summary>Opens a web page, a store page or a "mailto:" address.</summary>
    bool Open(Uri address);

    /// <summary>Opens a page shipped in the content, such as "pages/privacy.html".</summary>
    bool OpenShipped(string path);
}
