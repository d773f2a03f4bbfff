namespace Quorlix.Player;

/// <summary>
/// The check value that tells a damaged or hand-edited save from a sound one. It keeps no secret and stops no determined
/// cheat. Its constants are part of the file format.
/// </summary>
public static class SaveDigest
{
    const int Seed = 0x51_0A_71_C5;
    const int Addend = 0x2C_9F_13_6B;
    const int True = 0x35_E1_7A_09, False = 0x1B_47_C2_D3;

    // Odd, so that every step can be undone: a change to any one term always changes the result.
    const int Multiplier = 0x3D_5B_96_E7;

    /// <summary>The digest, which the file stores under the name "score".</summary>
    public static int GetScore(PlayerData data)
    {
        var digest = Seed;
        foreach (var member in SaveMembers.All)
        {
            if (member.InDigest)
                digest = Add(digest, member.Get(data));
        }

        return digest;
    }

    static int Add(int digest, object value) => value switch
    {
        int number => Mix(digest, number),
        bool flag => Mix(digest, flag ? True : False),
        float number => Mix(digest, (int)number),
        DateTime date => Mix(Mix(digest, (int)date.Ticks), (int)(date.Ticks >> 32)),
        string language => Add(digest, language == Language.French),
        _ => ((Array)value).Cast<object>().Aggregate(digest, Add),
    };

    static int Mix(int digest, int term) => unchecked((int.RotateLeft(digest, 13) ^ term) * Multiplier + Addend);
}
