namespace Quorlix.DevTools;

static class DeveloperFiles
{
    /// <summary>No developer's file is worth stopping the game for: a failure goes to the log.</summary>
    public static void Try(Action<IFiles> use)
    {
        var platform = Game.Current.Platform;
        try
        {
            use(platform.Files);
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            platform.Log.Write(error.Message);
        }
    }
}
