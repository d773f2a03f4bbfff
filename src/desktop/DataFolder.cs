namespace Quorlix.Desktop;

/// <summary>The folder of the save, held for as long as the game runs: two copies would overwrite each other's progress.</summary>
sealed class DataFolder : IDisposable
{
    const string LockName = "running.lock";

    readonly FileStream? held;

    /// <exception cref="StartException">Another copy of the game holds the folder.</exception>
    public DataFolder(string path)
    {
        var lockPath = Path.Combine(path, LockName);
        try
        {
            Directory.CreateDirectory(path);

            // The system lets go of the file when the process ends, however it ends, so a crash leaves no stale lock.
            held = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new StartException(Locale.Pick($"Quorlix is already running with the data folder {path}.",
                $"Quorlix est déjà lancé avec le dossier de données {path}."));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The game can still be played, and where nothing can be written a second copy can do no harm either.
            Console.Error.WriteLine($"Quorlix cannot write to the data folder {path}, so nothing will be saved: {error.Message}");
        }

        Files = new FolderFiles(path);
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Quorlix");

    public IFiles Files { get; }

    public void Dispose() => held?.Dispose();
}
