namespace Quorlix.Engine;

/// <summary>The share sheet, which on a desktop is the clipboard.</summary>
public interface IShare
{
    /// <summary>Offers a text, alone or with a PNG file of the data folder. False when it could not be handed over.</summary>
    bool Send(string? picturePath, string text);
}
