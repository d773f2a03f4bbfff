using Quorlix.Level;
using Quorlix.Player;

namespace Quorlix.Workbench;

/// <summary>Small levels made on the spot: <c>TestLevels.Of(phase, phase) with { bonusDroite = PowerUp.Wave }</c>.</summary>
public static class TestLevels
{
    /// <summary>These phases, with no power-up and a star for each of the first three.</summary>
    public static LevelClass Of(params IEnumerable<DataLancer> phases) => new()
    {
        comboPalier1 = 1,
        comboPalier2 = 2,
        comboPalier3 = 3,
        bonusDroite = PowerUp.None,
        bonusGauche = PowerUp.None,
        dataLevel = [.. phases],
    };

    /// <summary>A number of phases of one white orva each.</summary>
    public static LevelClass Plain(int phases) => Of(Enumerable.Repeat(Phase(ThrowType.Centre, BallType.White), phases));

    public static DataLancer Phase(ThrowType from, params IEnumerable<Boule> balls) => new() { typeLancer = from, listeBoule = [.. balls] };

    public static DataLancer Phase(ThrowType from, params IEnumerable<BallType> types) =>
        Phase(from, types.Select(type => new Boule { type = type }));
}
