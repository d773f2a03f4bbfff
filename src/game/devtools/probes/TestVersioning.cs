using Quorlix.Player;

namespace Quorlix.DevTools;

/// <summary>Tries on a small record what the save must do: keep its values through a change of version.</summary>
public sealed class TestVersioning : Component
{
    public const string Path = "/savedDataTest.dat";

    const int version = 1;
    const int FirstValue = 111;

    public int testInt { get; private set; }

    protected override void Created()
    {
        // A file that cannot be read counts as missing.
        SavedData? saved = null;
        DeveloperFiles.Try(files => saved = files.Exists(Path) ? SavedData.Decode(files.Read(Path)) : null);
        testInt = saved?.testInt ?? FirstValue;
        if (saved?.version != version)
            DeveloperFiles.Try(files => files.Write(Path, new SavedData(version, testInt).Encode()));
    }
}

/// <summary>The record of <see cref="TestVersioning"/>, stored in the save's own format.</summary>
public sealed record SavedData(int version, int testInt)
{
    /// <exception cref="InvalidDataException">The bytes are not such a record.</exception>
    public static SavedData Decode(byte[] bytes) => SaveReader.Decode(bytes, nameof(SavedData), record =>
        new SavedData(record.GetInt32(nameof(version)), record.GetInt32(nameof(testInt))));

    public byte[] Encode() => SaveWriter.Encode(nameof(SavedData), [nameof(version), nameof(testInt)], [version, testInt]);
}
