namespace Quorlix.Player;

/// <summary>What a new player's data is made from: the moment, the system's language, and a few fixed tables.</summary>
public readonly record struct NewPlayer(DateTime UtcNow, DateTime LocalNow, string Language)
{
    public DateTime NextMidnight => DateTime.SpecifyKind(LocalNow.Date.AddDays(1), DateTimeKind.Local);

    public static NewPlayer On(Platform platform) =>
        new(platform.Clock.GetUtcNow().UtcDateTime, platform.Clock.GetLocalNow().DateTime, Player.Language.OfSystem(platform));

    /// <summary>Gives every saved field its first value.</summary>
    public T Fill<T>(T data) where T : PlayerData
    {
        foreach (var member in SaveMembers.All)
            member.Set(data, member.Initial(this));
        return data;
    }

    /// <summary>The higher kind goes on the left, so a lone power-up always starts on the right.</summary>
    public static bool[,] PowerUpSides()
    {
        const int kinds = (int)PowerUp.None + 1;
        var sides = new bool[kinds, kinds];
        for (var right = 0; right < kinds; right++)
        {
            for (var left = right + 1; left < kinds; left++)
                sides[right, left] = true;
        }

        return sides;
    }

    public static int[,] Puzzles() => new[,]
    {
        { 3, 24, 47, 0, 1, 28, 10, 2, 51, 26, 5, 9 },
        { 22, 6, 4, 48, 31, 7, 0, 23, 10, 49, 5, 1 },
        { 7, 2, 21, 51, 29, 8, 25, 0, 3, 26, 50, 4 },
        { 4, 28, 25, 3, 50, 1, 20, 7, 6, 42, 31, 9 },
        { 6, 48, 10, 22, 27, 5, 20, 11, 3, 24, 1, 49 },
        { 11, 40, 8, 23, 10, 26, 45, 9, 27, 1, 22, 4 },
        { 7, 41, 6, 22, 10, 4, 25, 3, 28, 29, 11, 0 },
    };

    public static Discovery[][] Discoveries() => [.. GameTables.decouvNiveau.Select(group => new Discovery[group.Length])];
}
