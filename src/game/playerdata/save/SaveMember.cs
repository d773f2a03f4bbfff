/*
 * Ties a saved field's name to the functions that read it, assign it and give its first value. The
 * factory methods choose a conversion and a first value, and they all end in Converted, which
 * boxes what the file holds. NewPlayer, SaveReader, SaveWriter and SaveDigest then walk one list
 * of these records without knowing a field's type.
 */
using System.Runtime.CompilerServices;

namespace Quorlix.Player;

/// <summary>
/// One member of the save. Its values are handled as the file stores them, where a code is a plain integer, and its first value
/// also gives the type and the lengths that a stored one must have.
/// </summary>
public sealed record SaveMember(string Name, Func<PlayerData, object> Get, Action<PlayerData, object> Set, Func<NewPlayer, object> Initial)
{
    /// <summary>
    /// Returns a reference, so the same lambda serves both to read the field and to assign it.
    /// </summary>
    public delegate ref T Field<T>(PlayerData data);

    /// <summary>
    /// Must be false for the member that holds the digest, which cannot cover its own value.
    /// </summary>
    public bool InDigest { get; init; } = true;

    internal static SaveMember Made<T>(string name, Field<T> field, Func<NewPlayer, T> initial) where T : notnull =>
        Converted(name, field, initial, value => value, stored => stored);

    internal static SaveMember Value<T>(string name, Field<T> field, T initial = default) where T : struct =>
        Made(name, field, _ => initial);

    /// <summary>
    /// Builds a fresh array at each call, so two players never share one.
    /// </summary>
    internal static SaveMember List<T>(string name, Field<T[]> field, int length, T initial = default) where T : struct =>
        Made(name, field, _ => [.. Enumerable.Repeat(initial, length)]);

    /// <summary>
    /// BitCast throws if the sizes differ, so the enum must be four bytes wide. A number that names
    /// no code passes unchecked.
    /// </summary>
    internal static SaveMember Code<T>(string name, Field<T> field) where T : struct, Enum =>
        Converted(name, field, _ => default, Unsafe.BitCast<T, int>, Unsafe.BitCast<int, T>);

    internal static SaveMember Codes<T>(string name, Field<T[]> field, int length, T initial = default) where T : struct, Enum =>
        Converted(name, field, _ => [.. Enumerable.Repeat(initial, length)], Recast<T, int>, Recast<int, T>);

    internal static SaveMember CodeRows<T>(string name, Field<T[][]> field, Func<T[][]> initial) where T : struct, Enum =>
        Converted(name, field, _ => initial(),
            rows => Array.ConvertAll(rows, Recast<T, int>), rows => Array.ConvertAll(rows, Recast<int, T>));

    /// <summary>
    /// The first value goes through store too, so an enum's is an int and can be compared with a
    /// stored one.
    /// </summary>
    static SaveMember Converted<T, TStored>(
        string name, Field<T> field, Func<NewPlayer, T> initial, Func<T, TStored> store, Func<TStored, T> restore)
        where TStored : notnull =>
        new(name, data => store(field(data)), (data, stored) => field(data) = restore((TStored)stored), start => store(initial(start)));

    static TTo[] Recast<TFrom, TTo>(TFrom[] values) where TFrom : struct where TTo : struct =>
        Array.ConvertAll(values, Unsafe.BitCast<TFrom, TTo>);
}
