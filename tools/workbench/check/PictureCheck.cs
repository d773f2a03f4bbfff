/*
 * Draws each picture of the shared catalogue alone on a grey panel and reads the pixels back. A
 * pixel that is not that grey proves a mark; a picture that cannot be read gives the exception's
 * message instead.
 */
namespace Quorlix.Workbench;

/// <summary>Every picture can be read, and leaves a mark when it is drawn.</summary>
static class PictureCheck
{
    const int Side = 48;

    public static IEnumerable<string> Faults() => Host.SharedArt.Catalogue().AsParallel().AsOrdered().Select(Fault).OfType<string>();

    static string? Fault(Picture picture)
    {
        try
        {
            // Calls run in parallel, so each one builds its own host and scene.
            var host = new Host();
            var subject = new Node("Picture", new Sprite(picture)).Sized(Side, Side);
            host.Show(new Node("Canvas", new Canvas(0), new Panel(Color.Hex(0x808080)), subject));
            using var drawn = Snapshot.Take(host.Game, host.Node("Picture").ScreenBounds);
            var pixels = Enumerable.Range(0, drawn.Width * drawn.Height).Select(i => drawn.PixelAt(i % drawn.Width, i / drawn.Width));
            return pixels.Any(pixel => pixel != Color.Hex(0x808080)) ? null : $"The picture \"{picture}\" is blank.";
        }
        catch (ContentException error)
        {
            return error.Message;
        }
    }
}
