namespace Quorlix.Player;

/// <summary>
/// The save on disk. Wherever a write stops, one complete file is left, and a file that cannot be read is never written over:
/// it is renamed and kept.
/// </summary>
public sealed class SaveFile(IFiles files, ILog log)
{
    public const string SavePath = "/xh6kZZ9jn.dat";
    public const string TempSavePath = "/mGh23kj9.dat";

    // A save is about 5 KB.
    const int MaxBytes = 256 * 1024;

    bool readOnly;
    bool onlyCopyIsTemporary;

    /// <summary>Gives the saved player, or null when there is none that can be trusted.</summary>
    public PlayerData? Load(Action<StartUpProblem> report)
    {
        var hasSave = files.Exists(SavePath);
        var hasTemporary = files.Exists(TempSavePath);
        if (hasTemporary)
            report(hasSave ? StartUpProblem.BothSaveFiles : StartUpProblem.TemporarySaveOnly);

        if (hasSave && LoadFromFile(SavePath, report) is { } saved)
            return saved;

        if (!hasTemporary || LoadFromFile(TempSavePath, report) is not { } recovered)
            return null;

        onlyCopyIsTemporary = true;
        Attempt("The recovered save could not be renamed", PromoteTemporary);
        return recovered;
    }

    /// <summary>A failure is only logged: the data is still in memory, and the next write brings the file up to date.</summary>
    public void Write(PlayerData data) => Attempt("The game could not be saved", () =>
    {
        if (onlyCopyIsTemporary)
            PromoteTemporary();

        files.Write(TempSavePath, SaveWriter.Encode(data));
        PromoteTemporary();
    });

    void PromoteTemporary()
    {
        files.Move(TempSavePath, SavePath);
        onlyCopyIsTemporary = false;
    }

    /// <summary>Reads one file, or sets it aside and gives null if it cannot be trusted.</summary>
    PlayerData? LoadFromFile(string path, Action<StartUpProblem> report)
    {
        try
        {
            if (files.Size(path) > MaxBytes)
                throw new InvalidDataException("It is far too big to be a save.");

            var data = SaveReader.Decode(files.Read(path));
            if (data.score == SaveDigest.GetScore(data))
                return data;

            log.Write($"The digest of {path} does not match its contents.");
            report(StartUpProblem.SaveDigestWrong);
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            log.Write($"{path} could not be read: {error.Message}");
            report(StartUpProblem.SaveUnreadable);
        }

        SetAside(path);
        return null;
    }

    void SetAside(string path)
    {
        var freeName = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.rejected-{number}").First(name => !files.Exists(name));
        try
        {
            files.Move(path, freeName);
        }
        catch (IOException error)
        {
            // Most likely another program holds a perfectly good save, which the next launch will find as it is.
            readOnly = true;
            log.Write($"{path} could not be set aside, so nothing will be saved until the next launch: {error.Message}");
        }
    }

    void Attempt(string failure, Action writing)
    {
        if (readOnly)
            return;

        try
        {
            writing();
        }
        catch (IOException error)
        {
            log.Write($"{failure}: {error.Message}");
        }
    }
}
