/*
 * Lists what was shared, in order; while Fails is set, Send returns false and adds nothing.
 */
namespace Quorlix.Workbench;

public sealed class RecordedShare : IShare
{
    public List<(string? PicturePath, string Text)> Sent { get; } = [];

    public bool Fails { get; set; }

    public bool Send(string? picturePath, string text)
    {
        if (!Fails)
            Sent.Add((picturePath, text));

        return !Fails;
    }
}
