using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.WorldMap;

/// <summary>A stage's gate. Only the one that the player is heading for has doors; those behind him are bare arches.</summary>
static class GateView
{
    /// <summary>The arch, from the gate's point.</summary>
    public static readonly Box Footprint = new(new(-72, -62), new(72, 94));

    /// <param name="number">The gate's number in the whole game, from 1.</param>
    public static Node Build(MenuMonde menu, int number)
    {
        var data = PlayDataSP.control;
        var stage = number - 1;
        var gate = stage > data.currentPalierObjective ? null
            : stage < data.currentPalierObjective ? Widgets.Image("worldmap/markers#gate-passed")
            : data.progressList[GameTables.levelPrePalier[stage] - 1].IsWon ? Open(menu, number)
            : Shut(number);
        return new Node($"Palier{number}_repere", gate?.At(0, 16));
    }

    static Node Shut(int number) => Widgets.Image("worldmap/markers#gate-shut").Named($"Palier{number}_pastille_inactive")
        .Add(Widgets.Icon(Icons.Lock, 50).At(0, -8).Add(Motions.Rock(4)));

    /// <summary>The power-up that waits behind the gate floats in its light.</summary>
    static Node Open(MenuMonde menu, int number)
    {
        var rules = new PastillePalier(menu, number);
        var prize = GameTables.PowerUpsInUnlockOrder.ElementAtOrDefault(PlayDataSP.control.indexBonusDebloque + 1);
        var arch = Widgets.Image("worldmap/markers#gate-open").Add(Widgets.Icon(prize.Picture, 52).At(0, -4).Add(Motions.Bob(5, 1.6f)));
        var button = Widgets.Pressable(arch.Add(Motions.Pulse(0.03f)), rules.PastillePressed, Shortcut.Main)
            .Named($"Palier{number}").Add(rules);
        return new Node("Gate",
            new Node($"Palier{number}_highlight", Widgets.Sunburst(380), Widgets.Glow(300)),
            button,
            Widgets.Sparkles(200, 200),
            Widgets.Image("worldmap/markers#arrow").At(0, 126).Add(Motions.Bob(9, 0.9f)));
    }
}
