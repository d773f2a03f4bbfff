/*
 * Shows progress through the phases on a Pillar with one step for each phase. The bead is a child
 * of the pillar's Surface, so moving the level carries it along with the fill. RiseTo is an
 * iterator: its steps happen only as the caller runs through its waits, and the final look comes
 * after the climb.
 */
using Quorlix.Look;
using static Quorlix.Look.Widgets;

namespace Quorlix.Level;

/// <summary>How far the level has got: a bead with the number of the phase climbs toward the number of the last.</summary>
sealed class LevelBar
{
    const float dureeLevelUpAnim = 0.6f;

    static readonly TextStyle Figures = TextStyles.Ink with { Size = 27 };

    readonly int phases;
    readonly Pillar pillar;
    readonly Node levelMovingDot, lastLevelBigDot;
    readonly Label currentLevelText = new(Figures);
    readonly Particles highlight = Effects.Sparkle.Create();

    public LevelBar(int phases)
    {
        this.phases = phases;
        pillar = new Pillar("LevelBlock", "hud/hud#fill-level", phases);
        levelMovingDot = Image("hud/hud#phase-bead").Add(new Node("CurrentLevel", currentLevelText).At(0, 1));
        lastLevelBigDot = Image("hud/hud#goal-lit").Add(Text($"{phases}", Figures, 40, 36).At(0, 1), Motions.Pulse(0.07f, 0.9f));
        pillar.Surface.Add(levelMovingDot);
        Node.Add(Image("hud/hud#goal").At(0, Pillar.Top).Add(
            Text($"{phases}", TextStyles.Number with { Size = 27 }, 40, 36).Named("LastLevel").At(0, 1),
            lastLevelBigDot.Hidden(),
            new Node("HLLastLevel", highlight)));
    }

    public Node Node => pillar.Node;

    /// <summary>Climbs one step, to a phase counted from 1.</summary>
    public IEnumerable<Wait> RiseTo(int phase)
    {
        currentLevelText.Text = "";
        levelMovingDot.Show();
        lastLevelBigDot.Hide();
        // With 5 phases, rising to phase 2 takes the fill from 0.2 to 0.4 and the bead from -114
        // to -38.
        yield return pillar.Move(phase - 1, phase, dureeLevelUpAnim);

        // On the last phase the lit goal replaces the bead. A level of a single phase keeps its
        // bead.
        if (phase == phases && phase > 1)
        {
            levelMovingDot.Hide();
            lastLevelBigDot.Show();
            highlight.Play();
        }
        else
        {
            currentLevelText.Text = $"{phase}";
            levelMovingDot.Punch();
        }
    }
}
