using System.Globalization;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.WorldMap;

/// <summary>The earlier entry of the list of challenges, a row of five lamps. Its node is named after its section.</summary>
/// <param name="cocarde">The rosette of a finished section.</param>
public sealed class SCSectionScript(IReadOnlyList<Graphic> leds, Node cocarde) : Component
{
    const int SectionsPerWorld = 9;
    static readonly Color ledOnColor = new(0.960784f, 0.85098f, 0);

    int sectionNumber;

    public void SectionPressed()
    {
        PlayDataSP.control.sCCurrentSection = sectionNumber;
        PlayDataSP.control.currentWorldNumber = (sectionNumber - 1) / SectionsPerWorld + 1;
        Game.Scenes.Load(SceneName.WorldMap);
    }

    protected override void Created()
    {
        sectionNumber = int.Parse(Node.Name, CultureInfo.InvariantCulture);
        SectionSetUp();
    }

    void SectionSetUp()
    {
        var best = PlayDataSP.control.sCprogress[sectionNumber - 1];
        foreach (var led in leds.Take(best))
            led.Color = ledOnColor;

        // The first section had only four levels, the tutorial being no part of it.
        if (best == ChallengeProgress.Completed || (sectionNumber == 1 && best == ChallengeProgress.Completed - 1))
            cocarde.Show();
    }
}
