using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Quorlix.Engine;

/// <summary>
/// The drawings' recordings, kept in the data folder from one start to the next: reading one back takes a hundredth of the time that
/// drawing its SVG does. Each is found by a hash of its document, so an edited picture is never drawn from an old recording. A file
/// that is damaged, or that another version of the libraries wrote, is ignored and written again.
/// </summary>
/// <param name="shipped">
/// Content that may hold a file of the same name, recorded when the game was packaged. What the data folder lacks is looked for there,
/// so that the first start need not draw any SVG either; the data folder keeps only what was recorded on this machine.
/// </param>
public sealed class RecordingCache(IFiles files, IContent? shipped = null)
{
    public const string Path = "pictures.cache";
    const string Unfinished = Path + ".new";
    const int Format = 1;

    static readonly byte[] Signature = "QXRC"u8.ToArray();

    // A recording is only readable by the library that made it, and only means the same picture to the same reader of SVG.
    static readonly string Libraries = $"Skia {SkiaSharpVersion.Native}, SVG {typeof(SKSvg).Assembly.GetName().Version}";

    readonly Lock gate = new();
    readonly ConcurrentDictionary<string, byte[]> used = new();
    Dictionary<string, byte[]>? stored;
    Dictionary<string, byte[]>? packaged;
    volatile bool isChanged;

    /// <summary>The hash of a document, which its recording is found by.</summary>
    internal static string KeyOf(string document) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(document)));

    /// <summary>A recording that an earlier start made of this document, if any.</summary>
    internal byte[]? Find(string key)
    {
        Dictionary<string, byte[]> recordings;
        lock (gate)
            recordings = stored ??= Load(ReadStored);

        if (recordings.TryGetValue(key, out var recording))
        {
            used[key] = recording;
            return recording;
        }

        // Read only once the data folder lacks a picture: on the first start, or after an update.
        lock (gate)
            recordings = packaged ??= shipped is null ? [] : Load(ReadShipped);
        return recordings.GetValueOrDefault(key);
    }

    /// <summary>A recording that was made now, or one that was found but could not be read.</summary>
    internal void Keep(string key, byte[] recording)
    {
        used[key] = recording;
        isChanged = true;
    }

    /// <summary>
    /// Writes the recordings that this start has used, unless they are what the file holds already. Those of pictures that are gone are
    /// left out, and so are those that were shipped. A folder that cannot be written only costs the next start its time.
    /// </summary>
    public void Save()
    {
        KeyValuePair<string, byte[]>[] recordings = [.. used];
        lock (gate)
        {
            if (!isChanged && recordings.Length == (stored?.Count ?? 0))
                return;

            stored = recordings.ToDictionary();
            isChanged = false;
        }

        var buffer = new MemoryStream();
        using (var writer = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Signature);
            writer.Write(Format);
            writer.Write(Libraries);
            writer.Write(recordings.Length);
            foreach (var (key, recording) in recordings.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                writer.Write(key);
                writer.Write(recording.Length);
                writer.Write(recording);
            }
        }

        buffer.Write(SHA256.HashData(buffer.GetBuffer().AsSpan(0, (int)buffer.Length)));
        try
        {
            files.Write(Unfinished, buffer.GetBuffer().AsSpan(0, (int)buffer.Length));
            files.Move(Unfinished, Path);
        }
        catch (IOException)
        {
            // Read-only, or full: the pictures are drawn from their files again next time. What was written of the file goes, so that
            // it takes no room that the save may need.
            try
            {
                files.Delete(Unfinished);
            }
            catch (IOException)
            {
            }
        }
    }

    static Dictionary<string, byte[]> Load(Func<byte[]?> read)
    {
        try
        {
            if (read() is not { } bytes)
                return [];

            var length = bytes.Length - SHA256.HashSizeInBytes;
            if (length < 0 || !SHA256.HashData(bytes.AsSpan(0, length)).AsSpan().SequenceEqual(bytes.AsSpan(length)))
                return [];

            using var reader = new BinaryReader(new MemoryStream(bytes, 0, length), Encoding.UTF8);
            if (!reader.ReadBytes(Signature.Length).AsSpan().SequenceEqual(Signature) || reader.ReadInt32() != Format
                || reader.ReadString() != Libraries)
                return [];

            var recordings = new Dictionary<string, byte[]>();
            for (var (i, count) = (0, reader.ReadInt32()); i < count; i++)
                recordings[reader.ReadString()] = reader.ReadBytes(reader.ReadInt32());
            return recordings;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or ArgumentException
            or ContentException)
        {
            return [];
        }
    }

    byte[]? ReadStored() => files.Exists(Path) ? files.Read(Path) : null;

    byte[]? ReadShipped()
    {
        if (!shipped!.Exists(Path))
            return null;

        using var file = shipped.Open(Path);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }
}
