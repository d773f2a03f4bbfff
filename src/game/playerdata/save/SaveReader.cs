using System.Formats.Nrbf;

namespace Quorlix.Player;

/// <summary>
/// Reads a save as data only: no type that the file names is ever loaded, and a member is taken only if it has the very type
/// and lengths of a new player's. The language is taken as it was stored: the player's data keeps only one that it knows.
/// </summary>
public static class SaveReader
{
    /// <summary>Gives the members as they were stored, without judging the digest.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a complete save.</exception>
    public static PlayerData Decode(byte[] bytes) => Decode(bytes, SaveWriter.ClassName, Read);

    /// <summary>Reads any record of the save's format that bears the expected name.</summary>
    /// <exception cref="InvalidDataException">The bytes are not such a record.</exception>
    internal static T Decode<T>(byte[] bytes, string className, Func<ClassRecord, T> read)
    {
        try
        {
            var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
            return record.TypeName.FullName == className ? read(record) : throw new InvalidDataException($"The file holds no {className}.");
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // The decoder has half a dozen ways to complain of a damaged file, and they all mean the same to us.
            throw new InvalidDataException(error.Message, error);
        }
    }

    static PlayerData Read(ClassRecord record)
    {
        var model = new NewPlayer(DateTime.UnixEpoch, DateTime.UnixEpoch, Language.English);
        var data = new PlayerData();
        foreach (var member in SaveMembers.All)
        {
            var value = record.HasMember(member.Name) ? Accept(record.GetRawValue(member.Name), member.Initial(model)) : null;
            member.Set(data, value ?? throw new InvalidDataException($"The member {member.Name} is missing or unusable."));
        }

        return data;
    }

    static object? Accept(object? stored, object model) => (stored, model) switch
    {
        (int, int) or (bool, bool) or (DateTime, DateTime) => stored,
        (string, string) => stored,
        (ArrayRecord array, Array modelArray) when HaveSameLengths(array, modelArray) => AcceptArray(array, modelArray),
        _ => null,
    };

    static Array? AcceptArray(ArrayRecord stored, Array model)
    {
        var values = stored.GetArray(model.GetType(), allowNulls: false);
        if (model is int[][] modelRows)
        {
            var rows = modelRows.Select((row, index) => Accept(values.GetValue(index), row)).OfType<int[]>().ToArray();
            return rows.Length == modelRows.Length ? rows : null;
        }

        return values is float[] numbers && !numbers.All(float.IsFinite) ? null : values;
    }

    static bool HaveSameLengths(ArrayRecord stored, Array model) =>
        stored.Lengths.SequenceEqual([.. Enumerable.Range(0, model.Rank).Select(model.GetLength)]);
}
