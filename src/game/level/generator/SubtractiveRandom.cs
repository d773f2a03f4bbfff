namespace Quorlix.Level;

/// <summary>Knuth's subtractive generator. A seed stands for a level only as long as not one draw of this changes.</summary>
sealed class SubtractiveRandom
{
    const int Modulus = int.MaxValue;
    const int Seed = 161803398;
    const int Length = 55;
    const int Lag = 31;
    const double Unit = 4.656612875245797e-10;

    // Entries 1 to 55 are used.
    readonly int[] table = new int[Length + 1];
    int first;
    int second = Lag;

    public SubtractiveRandom(int seed)
    {
        var previous = table[Length] = unchecked(Seed - (seed < 0 ? -seed : seed));
        var next = 1;
        for (var i = 1; i < Length; i++)
        {
            table[21 * i % Length] = next;
            (next, previous) = (Difference(previous, next), next);
        }

        for (var pass = 0; pass < 4; pass++)
        {
            for (var i = 1; i <= Length; i++)
                table[i] = Difference(table[i], table[1 + (i + Lag - 1) % Length]);
        }
    }

    /// <summary>From <paramref name="least"/> to just under <paramref name="limit"/>. With no choice, nothing is drawn.</summary>
    public int Next(int least, int limit) => limit - least <= 1 ? least : least + (int)((limit - least) * Sample());

    /// <summary>The index of an entry, each as likely as its weight.</summary>
    public int Weighted(IEnumerable<int> weights)
    {
        var left = Next(1, weights.Sum() + 1);
        return weights.TakeWhile(weight => (left -= weight) > 0).Count();
    }

    /// <summary>The indexes of several different entries, in the order of their drawing.</summary>
    public int[] Weighted(IEnumerable<int> weights, int count)
    {
        int[] left = [.. weights];
        var drawn = new int[count];
        for (var i = 0; i < count; i++)
            left[drawn[i] = Weighted(left)] = 0;
        return drawn;
    }

    /// <summary>Takes any one of the items out of the list.</summary>
    public T Take<T>(List<T> items)
    {
        var index = Next(0, items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }

    static int Difference(int a, int b) => unchecked(a - b < 0 ? a - b + Modulus : a - b);

    double Sample()
    {
        (first, second) = (first % Length + 1, second % Length + 1);
        table[first] = Difference(table[first], table[second]);
        return table[first] * Unit;
    }
}
