/*
 * Turns a player's data, or any named list of values, into the bytes that SaveReader decodes.
 * Encode collects names and values in the same order, and WriteFile lays down the header, the
 * library, the class record, the arrays and the end mark. The class record holds plain values and
 * strings itself but only references to arrays, which wait in a queue until it is complete. An
 * instance serves for one file, since its ids and its queue belong to that file.
 */
using System.Formats.Nrbf;

namespace Quorlix.Player;

/// <summary>Writes a save in the binary format published as MS-NRBF: one class record, then one record for each array.</summary>
public sealed class SaveWriter
{
    /// <summary>
    /// SaveReader refuses a record with another name, so changing this makes existing saves
    /// unreadable.
    /// </summary>
    public const string ClassName = "PlayerData";

    const string LibraryName = "Quorlix.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    /// <summary>
    /// Ids are unique within a file. These two are taken, so the first string or array gets 3.
    /// </summary>
    const int RootId = 1, LibraryId = 2;

    readonly BinaryWriter output;
    /// <summary>
    /// Arrays that have been given an id and referred to, but not yet written.
    /// </summary>
    readonly Queue<(int Id, Array Values)> arraysDue = new();
    int lastId = LibraryId;

    SaveWriter(BinaryWriter output) => this.output = output;

    /// <summary>
    /// The numbers of these three enums go into the file as they are, so they must not be
    /// renumbered.
    /// </summary>
    enum MemberType : byte { Primitive = 0, String = 1, SystemClass = 3, PrimitiveArray = 7 }

    /// <summary>
    /// The names count as well: WriteTypeDetail writes them after "System.", as in
    /// "System.Int32[,]".
    /// </summary>
    enum PrimitiveType : byte { Boolean = 1, Int32 = 8, Single = 11, DateTime = 13 }

    enum ArrayShape : byte { Jagged = 1, Rectangular = 2 }

    /// <summary>Stamps the data with the format's version and its digest, and gives the bytes of its file.</summary>
    public static byte[] Encode(PlayerData data)
    {
        // Both stamps change the caller's object. The version comes first, so that a digest that
        // covers it sees the new one.
        data.vSaveFile = SaveMembers.FormatVersion;
        data.score = SaveDigest.GetScore(data);
        var members = SaveMembers.All;
        return Encode(ClassName, [.. members.Select(member => member.Name)], [.. members.Select(member => member.Get(data))]);
    }

    /// <summary>The bytes of any record in the save's format.</summary>
    internal static byte[] Encode(string className, string[] names, object[] values)
    {
        using var bytes = new MemoryStream();
        using var output = new BinaryWriter(bytes);
        new SaveWriter(output).WriteFile(className, names, values);
        // BinaryWriter passes its output straight to the stream, so nothing waits to be flushed.
        return bytes.ToArray();
    }

    void WriteFile(string className, string[] names, object[] values)
    {
        const int noHeaders = -1, majorVersion = 1, minorVersion = 0;
        // The header's first field is the id of the root object, so Begin fits it as well.
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        output.Write(noHeaders);
        output.Write(majorVersion);
        output.Write(minorVersion);

        // Comes before the class record, which refers to the library by its id.
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(LibraryName);

        WriteClass(className, names, values);
        // Writing an int[][] queues its rows in turn, so the loop runs until the queue is empty
        // and not for a count taken beforehand.
        while (arraysDue.TryDequeue(out var array))
            WriteArray(array.Id, array.Values);

        output.Write((byte)SerializationRecordType.MessageEnd);
    }

    void WriteClass(string className, string[] names, object[] values)
    {
        Begin(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        output.Write(className);
        output.Write(values.Length);
        foreach (var name in names)
            output.Write(name);
        // The format groups the kinds, then their details, then the values, hence three passes
        // over the same list in the same order.
        foreach (var value in values)
            output.Write((byte)MemberTypeOf(value));
        foreach (var value in values)
            WriteTypeDetail(value);
        output.Write(LibraryId);
        foreach (var value in values)
            WriteValue(value);
    }

    void WriteTypeDetail(object value)
    {
        // A string needs no detail and falls through without writing anything.
        switch (MemberTypeOf(value))
        {
            case MemberType.Primitive or MemberType.PrimitiveArray:
                output.Write((byte)PrimitiveTypeOf(value));
                break;
            case MemberType.SystemClass:
                output.Write($"System.{PrimitiveTypeOf(value)}{(value is int[][]? "[][]" : "[,]")}");
                break;
        }
    }

    void WriteValue(object value)
    {
        switch (value)
        {
            case int number:
                output.Write(number);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case float number:
                output.Write(number);
                break;
            // The kind fills the top two bits, which ticks never reach: Utc, 1, sets bit 62 and
            // Local, 2, sets bit 63.
            case DateTime date:
                // Not ToBinary, which would turn a local time into UTC: the format keeps the ticks, with the kind above them.
                output.Write(date.Ticks | (long)date.Kind << 62);
                break;
            case string text:
                // A string is written in place, under a new id even if the same text came before.
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                output.Write(text);
                break;
            case Array array:
                // Only the reference goes here. The queue keeps the id, so that WriteArray can put
                // the same one on the array.
                Begin(SerializationRecordType.MemberReference, ++lastId);
                arraysDue.Enqueue((lastId, array));
                break;
        }
    }

    /// <summary>
    /// A flat array gives its length alone. The others also give their shape, rank, the length of
    /// each dimension and the kind of their elements.
    /// </summary>
    void WriteArray(int id, Array array)
    {
        if (MemberTypeOf(array) == MemberType.PrimitiveArray)
        {
            Begin(SerializationRecordType.ArraySinglePrimitive, id);
            output.Write(array.Length);
        }
        else
        {
            var jagged = array is int[][];
            Begin(SerializationRecordType.BinaryArray, id);
            output.Write((byte)(jagged ? ArrayShape.Jagged : ArrayShape.Rectangular));
            output.Write(array.Rank);
            // A 7 by 12 int[,] writes 7 and 12, then its 84 numbers row by row. An int[][] has
            // rank 1 and writes only its number of rows.
            for (var dimension = 0; dimension < array.Rank; dimension++)
                output.Write(array.GetLength(dimension));
            output.Write((byte)(jagged ? MemberType.PrimitiveArray : MemberType.Primitive));
        }

        output.Write((byte)PrimitiveTypeOf(array));
        foreach (var element in array)
            WriteValue(element);
    }

    void Begin(SerializationRecordType record, int id)
    {
        output.Write((byte)record);
        output.Write(id);
    }

    /// <summary>
    /// The flat arrays must be matched before Array, which would take them too.
    /// </summary>
    static MemberType MemberTypeOf(object value) => value switch
    {
        string => MemberType.String,
        int[] or bool[] or float[] => MemberType.PrimitiveArray,
        Array => MemberType.SystemClass,
        _ => MemberType.Primitive,
    };

    /// <summary>
    /// Also keeps out what the format here cannot hold: a null or a long counts as Primitive above,
    /// then throws here before any value is written.
    /// </summary>
    static PrimitiveType PrimitiveTypeOf(object value) => value switch
    {
        bool or bool[] or bool[,] => PrimitiveType.Boolean,
        int or int[] or int[,] or int[][] => PrimitiveType.Int32,
        float[] => PrimitiveType.Single,
        DateTime => PrimitiveType.DateTime,
        _ => throw new ArgumentException($"A save cannot hold {value}.", nameof(value)),
    };
}
