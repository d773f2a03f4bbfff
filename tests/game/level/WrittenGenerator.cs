/*
 * Produces the expected text of a daily challenge from a league and a seed, for comparison with
 * the game's generator. GenerateLevel makes twenty phases and then two power-ups, all from one
 * Ran3 whose state moves on with each draw. Because of that, the order of draws, and whether a
 * draw is taken at all, is part of the result: moving one changes what comes after it. Phase picks
 * the kinds, the number of balls, the capsules and the throw in turn, and Line puts a phase of the
 * game's into the same text.
 */
using Quorlix.Level;
using Quorlix.Player;

namespace Quorlix.Tests;

/// <summary>
/// The daily challenge's generator written a second time, straight from its rules and in their words, to hold the game's to: every
/// draw is taken in the order in which the rules list them. It writes a level as one line a phase.
/// </summary>
static class WrittenGenerator
{
    /// <summary>
    /// The index drawn is the number of special kinds in a phase, from 0 to 3. Out of a total of
    /// 12, one kind and two kinds have 5 chances each.
    /// </summary>
    static readonly int[] probNbTypes = [1, 5, 5, 1];
    /// <summary>
    /// Indexed by league less one: a league draws from the first 3, 5 or 7 kinds in the tables
    /// below.
    /// </summary>
    static readonly int[] nbTypesDispos = [3, 5, 7, 7];

    // Spin, numbered, split, coloured, stop-and-go, key and locked, switching.
    static readonly int[] probTypesGen = [10, 7, 6, 5, 6, 6, 7];
    /// <summary>
    /// The fewest balls a kind brings: two numbered, three coloured, a key with a locked one, and
    /// one for the others.
    /// </summary>
    static readonly int[] nbMiniByType = [1, 2, 1, 3, 1, 2, 1];
    /// <summary>
    /// Turns a kind's position in these tables into the number of its ball type.
    /// </summary>
    static readonly int[] typeOfKind = [12, 1, 13, 6, 11, 14, 10];

    /// <summary>
    /// One row per league. Column 0 stands for 3 balls in total and column 5 for 8.
    /// </summary>
    static readonly int[][] probNbTotBoulesGen =
        [[1, 2, 4, 10, 6, 2], [1, 1, 2, 6, 10, 4], [1, 1, 2, 4, 10, 10], [1, 1, 1, 3, 10, 15]];

    /// <summary>
    /// One row per kind. The column is the number of balls added to the kind's minimum.
    /// </summary>
    static readonly int[][] probNbBoulesSupGen =
    [
        [8, 15, 8, 5, 3, 2, 1, 1], [6, 15, 4, 2], [8, 15, 10, 5, 2, 1, 1, 1], [8, 15, 8, 5, 3, 1], [10, 15, 5, 5, 2, 1, 1, 1],
        [4, 15, 10, 5, 5, 2, 1, 1], [7, 15, 10, 8, 5, 2, 1, 1],
    ];

    static readonly int[] nbEncapsDispos = [2, 3, 4, 4];

    // Line capsule, head capsule, count-down, spike capsule.
    static readonly int[] probEncapsGen = [10, 10, 5, 5];
    /// <summary>
    /// Running sums, not weights: none has 10 chances, one 10, two 5, three 1 and four 0.
    /// </summary>
    static readonly int[] sProbNbTypesEncaps = [10, 20, 25, 26, 26];
    static readonly int[] probNbTotEncapsGen = [1, 3, 10, 6, 4, 2, 1, 1];
    static readonly int[] probNbEncapsSupGen = [8, 15, 8, 5, 3, 2, 1, 1];
    /// <summary>
    /// One row per capsule kind. The strength is the column plus 1, so the count-down reaches 5 and
    /// the others 3.
    /// </summary>
    static readonly int[][] probForceEncaps = [[10, 5, 2], [10, 5, 2], [5, 10, 10, 5, 2], [10, 5, 2]];

    static readonly int[] nbPouvoirsDispos = [3, 5, 7, 7];
    static readonly int[] conversionPouvoirs = [0, 1, 3, 4, 2, 6, 5];
    static readonly int[][] colourOrders = [[6, 7, 8], [6, 8, 7], [7, 6, 8], [7, 8, 6], [8, 6, 7], [8, 7, 6]];

    /// <summary>
    /// The league runs from 1 to 4 and the result has 21 lines, one for each phase and a last one
    /// for the power-ups.
    /// </summary>
    public static List<string> GenerateLevel(int ligue, int seed)
    {
        var random = new Ran3(seed);
        // ToList forces the twenty phases to be drawn here. Left lazy, their draws would come
        // after those of the power-ups.
        var lines = Enumerable.Range(0, 20).Select(_ => Phase(random, ligue)).ToList();
        List<int> positions = [.. Enumerable.Range(0, nbPouvoirsDispos[ligue - 1])];
        // Both picks take from the same shrinking list, so right and left differ. The right one is
        // drawn first, as interpolation evaluates from left to right.
        lines.Add($"right {conversionPouvoirs[Pick(random, positions)]}, left {conversionPouvoirs[Pick(random, positions)]}");
        return lines;
    }

    /// <summary>The same line for a phase of the game's.</summary>
    public static string Line(DataLancer phase) =>
        string.Join(" ", phase.listeBoule.Select(ball =>
            $"{(int)ball.type}:{ball.EL}{ball.ET}{ball.EP}{ball.chrono}{ball.divisibilite}{(ball.isDangerous ? "d" : "")}{(ball.isKey ? "k" : "")}"))
        + $" / {(int)phase.typeLancer}";

    static string Phase(Ran3 random, int ligue)
    {
        var league = ligue - 1;
        var k = random.Draw(probNbTypes);
        var kinds = random.DrawDistinct(probTypesGen[..nbTypesDispos[league]], k);
        var reserved = kinds.Sum(kind => nbMiniByType[kind]);
        // Totals too small for the kinds' minimums get weight 0. With numbered and coloured balls,
        // 2 + 3 = 5 are reserved, so 3 and 4 cannot come up.
        var n = 3 + random.Draw([.. probNbTotBoulesGen[league].Select((weight, index) => 3 + index < reserved ? 0 : weight)]);
        var counts = kinds.Select(kind => nbMiniByType[kind]).ToArray();
        for (var i = 0; i < kinds.Count; i++)
        {
            // No draw is taken once the phase is full, and the random sequence stays where it is.
            if (reserved >= n)
                continue;

            // Extras that would overrun the total get weight 0: with 5 reserved out of 7, at most
            // 2 can be added.
            var e = random.Draw([.. probNbBoulesSupGen[kinds[i]].Select((weight, extra) => reserved + extra > n ? 0 : weight)]);
            counts[i] += e;
            reserved += e;
        }

        // A phase without special kinds starts with one white, so there is at least one ball that
        // is not black to wear a capsule.
        var (whites, blacks) = (k == 0 ? 1 : 0, 0);
        reserved += whites;
        for (; reserved < n; reserved++)
        {
            if (random.Next(0, 2) != 0)
                blacks++;
            else
                whites++;
        }

        // Drawn even when the phase has no coloured balls, since the draws after it depend on this
        // one having been taken.
        var order = colourOrders[random.Next(1, 7) - 1];
        List<int> types = [];
        for (var i = 0; i < kinds.Count; i++)
        {
            for (var rank = 0; rank < counts[i]; rank++)
            {
                // Numbered balls count up from 1. Coloured ones come as two of the first colour,
                // then two of the second, then random ones: five give, for example, 6, 6, 7, 7 and
                // one of the three.
                types.Add(typeOfKind[kinds[i]] switch
                {
                    1 => 1 + rank,
                    6 => rank < 2 ? order[0] : rank < 4 ? order[1] : random.Next(6, 9),
                    var type => type,
                });
            }
        }

        // Blacks go last, so the first n - blacks positions are exactly the balls that may wear a
        // capsule.
        types.AddRange(Enumerable.Repeat(0, whites));
        types.AddRange(Enumerable.Repeat(9, blacks));

        // Capsules: EL, ET, chrono and EP of each ball, by kind of capsule.
        var worn = new int[types.Count, 4];
        var wearers = n - blacks;
        var t = Math.Min(nbEncapsDispos[league], wearers);
        // The draw stops at the running sum for t, which rules out more than t kinds. With t = 2
        // and r = 23, the loop passes 10 and 20 and stops at 2 kinds.
        var r = random.Next(1, sProbNbTypesEncaps[t] + 1);
        var c = 0;
        while (c < t && sProbNbTypesEncaps[c] < r)
            c++;
        var capsules = random.DrawDistinct(probEncapsGen[..nbEncapsDispos[league]], c);
        // The total lies between the number of kinds and the number of wearers. It is drawn even
        // when c is 0, and so are the places below, which then go unused but still move the
        // sequence on.
        var total = 1 + random.Draw([.. probNbTotEncapsGen.Select((weight, index) => 1 + index < c || 1 + index > wearers ? 0 : weight)]);
        var capsuleCounts = capsules.Select(_ => 1).ToArray();
        var remaining = total - c;
        // Once nothing remains, later kinds take no draw. A remainder left after the last kind is
        // dropped, so some places may stay empty.
        for (var i = 0; i < capsules.Count && remaining > 0; i++)
        {
            var e = random.Draw([.. probNbEncapsSupGen.Select((weight, extra) => extra > remaining ? 0 : weight)]);
            capsuleCounts[i] += e;
            remaining -= e;
        }

        List<int> free = [.. Enumerable.Range(0, wearers)];
        // Places are taken without being put back, so no ball wears two capsules.
        var slots = Enumerable.Range(0, total).Select(_ => Pick(random, free)).ToList();
        var next = 0;
        for (var i = 0; i < capsules.Count; i++)
        {
            for (var j = 0; j < capsuleCounts[i]; j++)
                worn[slots[next++], capsules[i]] = 1 + random.Draw(probForceEncaps[capsules[i]]);
        }

        var hasKey = false;
        // The lambda draws numbers and changes hasKey, so ToList must run it over the balls in
        // order before the throw is drawn.
        var balls = types.Select((type, index) =>
        {
            // The draw sits behind the type check, so other types take no number from the
            // sequence. The same holds for divisibilite, which is 2 one time in four for type 13.
            var dangerous = type == 10 && random.Next(1, 3) == 1;
            var divisibilite = type == 13 ? random.Next(1, 5) == 1 ? 2 : 1 : 0;
            // The first ball of type 14 becomes the key and those after it stay locked.
            var key = type == 14 && !hasKey;
            hasKey |= key;
            // Column 3 is printed before column 2 to match the order in Line, where EP precedes
            // chrono.
            return $"{type}:{worn[index, 0]}{worn[index, 1]}{worn[index, 3]}{worn[index, 2]}{divisibilite}{(dangerous ? "d" : "")}{(key ? "k" : "")}";
        }).ToList();

        int throwType;
        if (n == 8)
        {
            // The number is drawn before the league is looked at, so league 1 uses one up as well
            // although it cannot get throw 1.
            throwType = random.Next(1, 4) == 3 && ligue >= 2 ? 1 : 0;
        }
        else
        {
            var w = random.Next(1, 7);
            // From 1 to 4 gives throw 0 and 5 gives throw 2. A 6 gives throw 1, or throw 2 in
            // league 1.
            throwType = w == 6 && ligue >= 2 ? 1 : w >= 5 ? 2 : 0;
        }

        return $"{string.Join(" ", balls)} / {throwType}";
    }

    /// <summary>
    /// Removes a random entry from the caller's list and returns its value, not its index, so
    /// repeated calls do not repeat a position.
    /// </summary>
    static int Pick(Ran3 random, List<int> positions)
    {
        var index = random.Next(0, positions.Count);
        var picked = positions[index];
        positions.RemoveAt(index);
        return picked;
    }

    /// <summary>Knuth's subtractive generator, as Numerical Recipes has it.</summary>
    sealed class Ran3
    {
        const int MBIG = int.MaxValue;

        readonly int[] ma = new int[56];
        /// <summary>
        /// The two read positions keep 31 places between them around slots 1 to 55. Slot 0 is not
        /// used.
        /// </summary>
        int inext, inextp = 31;

        public Ran3(int seed)
        {
            unchecked
            {
                // Seeds of opposite sign give the same sequence. int.MinValue cannot be used, as
                // Math.Abs throws on it.
                var mj = 161803398 - Math.Abs(seed);
                ma[55] = mj;
                var mk = 1;
                for (var i = 1; i <= 54; i++)
                {
                    // 21 and 55 share no factor, so this visits slots 1 to 54 once each, in the
                    // order 21, 42, 8 and so on.
                    var ii = 21 * i % 55;
                    ma[ii] = mk;
                    mk = mj - mk;
                    if (mk < 0)
                        mk += MBIG;
                    mj = ma[ii];
                }

                for (var pass = 0; pass < 4; pass++)
                {
                    for (var i = 1; i <= 55; i++)
                    {
                        // Subtracts the entry 31 places on, wrapping past 55: slot 1 uses slot 32
                        // and slot 25 uses slot 1.
                        ma[i] -= ma[1 + (i + 30) % 55];
                        if (ma[i] < 0)
                            ma[i] += MBIG;
                    }
                }
            }
        }

        /// <summary>
        /// The upper bound is excluded. A range of one value or fewer returns a without taking a
        /// sample, so such a call leaves the sequence untouched.
        /// </summary>
        public int Next(int a, int b) => b - a <= 1 ? a : a + (int)((b - a) * Sample());

        /// <summary>The index of the first entry whose running sum reaches a number drawn up to the sum of all.</summary>
        public int Draw(int[] weights)
        {
            // For weights 1, 5, 5, 1 the number runs from 1 to 12: 1 gives index 0, 2 to 6 give 1,
            // 7 to 11 give 2 and 12 gives 3. An entry of weight 0 cannot be reached, and weights
            // that are all 0 end in the exception.
            var r = Next(1, weights.Sum() + 1);
            var sum = 0;
            for (var i = 0; i < weights.Length; i++)
            {
                if ((sum += weights[i]) >= r)
                    return i;
            }

            throw new InvalidOperationException("Nothing can be drawn.");
        }

        public List<int> DrawDistinct(int[] weights, int count)
        {
            // Works on a copy, because a drawn entry's weight is set to 0 to keep it from coming
            // up again and the shared tables must not change.
            var left = weights.ToArray();
            List<int> drawn = [];
            for (var i = 0; i < count; i++)
            {
                drawn.Add(Draw(left));
                left[drawn[^1]] = 0;
            }

            return drawn;
        }

        double Sample()
        {
            unchecked
            {
                if (++inext == 56)
                    inext = 1;
                if (++inextp == 56)
                    inextp = 1;
                var v = ma[inext] - ma[inextp];
                if (v < 0)
                    v += MBIG;
                // The difference replaces the entry it came from, so the table renews itself as
                // numbers are drawn.
                ma[inext] = v;
                return v * 4.656612875245797e-10;
            }
        }
    }
}
