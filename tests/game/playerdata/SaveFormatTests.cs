/*
 * Compares the game's own save writer and reader with .NET's BinaryFormatter, in both directions.
 * ForeignRecord stands in for PlayerData on the formatter's side: Binder maps it to the class name
 * in the bytes, and it carries the members as a plain list of names and values. Scrambled supplies
 * data unlike a new player's, and Describe turns members into text with their types so that two
 * lists can be compared. The remaining tests alter one member, drop one or change the class name,
 * and check what the reader refuses and what the digest covers.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using Quorlix.Player;

// The formatter is obsolete for untrusted input. Here it only meets our own bytes, as an independent judge of the format.
#pragma warning disable SYSLIB0011, SYSLIB0050

namespace Quorlix.Tests;

public sealed class SaveFormatTests
{
    [Fact]
    public void AnIndependentFormatterReadsWhatWeWrite()
    {
        var data = Scrambled();

        var read = (ForeignRecord)Formatter().Deserialize(new MemoryStream(SaveWriter.Encode(data)));

        Assert.Equal(102, read.Members.Count);
        Assert.Equal(Describe(MembersOf(data)), Describe(read.Members));
    }

    [Fact]
    public void WeReadWhatAnIndependentFormatterWrites()
    {
        var members = MembersOf(Scrambled());

        Assert.Equal(Describe(members), Describe(MembersOf(SaveReader.Decode(Foreign(members)))));
    }

    [Fact]
    public void EveryMemberIsBoundToTheFieldOfItsName()
    {
        var data = Scrambled();
        // Reflection gives the value of each public field by its own name. As the numbers are
        // scrambled, a member wired to another int field would show a different value.
        var fields = typeof(PlayerData).GetFields().ToDictionary(field => field.Name, field => Flatten(field.GetValue(data)!));

        Assert.Equal(fields, MembersOf(data).ToDictionary(member => member.Name, member => Flatten(member.Value)));
    }

    /// <summary>
    /// Wrong types, lengths, ranks, nulls and a NaN are tried separately. For progressList, 148
    /// ints test the length and 149 bools the element type.
    /// </summary>
    public static TheoryData<string, object?> Unusable => new()
    {
        { "coins", "10" },
        { "coins", 10L },
        { "music", null },
        { "langue", 7 },
        { "progressList", new int[148] },
        { "progressList", new bool[149] },
        { "progressList", null },
        { "stockCards", new int[3, 7] },
        { "stockCards", new int[21] },
        { "scrollValue", new[] { 0, 0, 0, float.NaN } },
        { "decouvInfo", new[] { new int[3], new int[7], new int[12], new int[7] } },
        { "decouvInfo", new[] { new int[3], null, new int[13], new int[7] } },
        { "refDate", new Version(1, 0) },
    };

    /// <summary>
    /// The rows are enumerated at run time, so their objects need not be serialized while tests are
    /// being discovered.
    /// </summary>
    [Theory, MemberData(nameof(Unusable), DisableDiscoveryEnumeration = true)]
    public void AMemberOfTheWrongTypeOrShapeIsRefused(string name, object? value)
    {
        var bytes = Foreign([.. MembersOf(Scrambled()).Select(member => member.Name == name ? (name, value!) : member)]);

        Assert.Throws<InvalidDataException>(() => SaveReader.Decode(bytes));
    }

    [Fact]
    public void AMissingMemberOrAnotherClassIsRefused()
    {
        Assert.Throws<InvalidDataException>(() => SaveReader.Decode(Foreign(MembersOf(Scrambled())[..^1])));
        Assert.Throws<InvalidDataException>(() => SaveReader.Decode(Foreign(MembersOf(Scrambled()), className: "Intruder")));
    }

    [Fact]
    public void TheDigestCoversAllButThreeMembers()
    {
        var (original, other) = (Scrambled(), Fresh());
        // Puts a new player's value into one member at a time. Scrambled returns equal data on
        // each call, so an unchanged digest means that this member isn't covered.
        var uncovered = SaveMembers.All.Where(member =>
        {
            var edited = Scrambled();
            member.Set(edited, member.Get(other));
            return SaveDigest.GetScore(edited) == SaveDigest.GetScore(original);
        });

        Assert.Equal(["score", "indexBonusDebloque", "prefBonusBonus"], uncovered.Select(member => member.Name));
    }

    /// <summary>
    /// Saves carry a digest, so a formula with another result would make files already written fail
    /// their check. The number also depends on the starting values of a new player.
    /// </summary>
    [Fact]
    public void TheDigestStaysThatOfSavesAlreadyWritten() => Assert.Equal(1330477716, SaveDigest.GetScore(Fresh()));

    static PlayerData Fresh() => NewPlayer.On(new FakePlatform().Platform).Fill(new PlayerData());

    /// <summary>A player who differs from a new one in every member.</summary>
    static PlayerData Scrambled()
    {
        // The fixed seed makes repeated calls return the same data, which the tests that call this
        // more than once rely on.
        var random = new Random(3);
        var data = Fresh();
        foreach (var member in SaveMembers.All)
            member.Set(data, Changed(member.Get(data)));
        return data;

        object Changed(object value) => value switch
        {
            int => random.Next(1000, 1_000_000),
            float => 1 + random.NextSingle(),
            bool flag => !flag,
            DateTime date => date.AddTicks(random.Next()),
            string => Language.French,
            _ => ChangeElements((Array)value),
        };

        Array ChangeElements(Array array)
        {
            for (var index = 0; index < array.Length; index++)
            {
                // Turns a running index into row and column for a two-dimensional array: with 7
                // columns, index 9 becomes row 1, column 2. Jagged arrays have rank 1 and are
                // changed through the recursive call.
                int[] place = array.Rank == 1 ? [index] : [index / array.GetLength(1), index % array.GetLength(1)];
                array.SetValue(Changed(array.GetValue(place)!), place);
            }

            return array;
        }
    }

    static List<(string Name, object Value)> MembersOf(PlayerData data) => [.. SaveMembers.All.Select(each => (each.Name, each.Get(data)))];

    static IEnumerable<string> Describe(List<(string Name, object Value)> members) =>
        members.Select(member => $"{member.Value.GetType()} {member.Name} = {Flatten(member.Value)}");

    static string Flatten(object value) => value switch
    {
        Array array => $"{array.GetLength(0)}[{string.Join(' ', array.Cast<object>().Select(Flatten))}]",
        DateTime date => $"{date.Ticks} {date.Kind}",
        Enum code => code.ToString("D"),
        _ => $"{value}",
    };

    static byte[] Foreign(List<(string Name, object Value)> members, string className = "PlayerData")
    {
        using var bytes = new MemoryStream();
        Formatter(className).Serialize(bytes, new ForeignRecord(members));
        return bytes.ToArray();
    }

    static BinaryFormatter Formatter(string className = "PlayerData") => new() { Binder = new Binder(className) };

    [Serializable]
    sealed class ForeignRecord(List<(string Name, object Value)> members) : ISerializable
    {
        /// <summary>
        /// The formatter finds this constructor by reflection when it deserializes an ISerializable
        /// type. It starts from an empty list and fills it in the order of the entries.
        /// </summary>
        ForeignRecord(SerializationInfo info, StreamingContext context) : this([])
        {
            foreach (var entry in info)
                Members.Add((entry.Name, entry.Value!));
        }

        public List<(string Name, object Value)> Members => members;

        public void GetObjectData(SerializationInfo info, StreamingContext context)
        {
            foreach (var (name, value) in members)
                info.AddValue(name, value, value?.GetType() ?? typeof(object));
        }
    }

    sealed class Binder(string className) : SerializationBinder
    {
        public override Type? BindToType(string assemblyName, string typeName) => typeName == className ? typeof(ForeignRecord) : null;

        /// <summary>
        /// The assembly name written is a made-up one, so the reader is shown to accept a save by
        /// its class name without needing a particular assembly.
        /// </summary>
        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = serializedType == typeof(ForeignRecord) ? ("Elsewhere", className) : (null, null);
    }
}
