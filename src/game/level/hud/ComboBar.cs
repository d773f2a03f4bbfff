/*
 * Draws the current combo as a filling pillar with stars at the thresholds, a crown at the top and
 * a marker at the best combo. The numbers are read from master, which has to raise currentCombo
 * before Step or DoubleStep is called. Both lead to RiseTo, which moves the pillar by one and then
 * settles marker, star and crown. Break empties the pillar but leaves the stars won, while Reset
 * clears those too.
 */
using Quorlix.Look;
using Quorlix.Services;
using static Quorlix.Look.Widgets;

namespace Quorlix.Level;

/// <summary>The phases won in a row, with a star at each of the level's thresholds and a crown for a perfect.</summary>
sealed class ComboBar
{
    const float dureeComboUpAnim = 0.5f;

    readonly Master master;
    readonly Component runner;
    readonly AudioSource source;
    readonly Pillar pillar;
    readonly ThresholdStar[] stars;

    /// <summary>Marks the best combo, once a combo has been broken.</summary>
    readonly Node comboTaquet = Image("hud/hud#best").Named("ComboTaquet").Add(Motions.PopIn());

    /// <summary>The crown.</summary>
    readonly Node comboBarTop = new("ComboBarTop",
        Sunburst(150), Icon(Icons.Crown, 70).Add(Motions.Rock()), new Node("Burst", Effects.Sparkle.CreatePlaying()), Motions.PopIn());

    /// <summary>The flame of the x2 booster.</summary>
    readonly Node comboDoublerStamp = new("ComboDoubler", Glow(130), Icon(Icons.DoubleCombo, 66).Add(Motions.Pulse()), Motions.PopIn(0.7f));

    /// <param name="runner">What the bar's own sequences run on.</param>
    public ComboBar(Master master, Component runner, AudioSource source)
    {
        (this.master, this.runner, this.source) = (master, runner, source);
        pillar = new Pillar("ComboBlock", "hud/hud#fill-combo", master.nbPhases);
        Sound[] sounds = [Sounds.Rewards.Star1, Sounds.Rewards.Star2, Sounds.Rewards.Star3];
        // Threshold counts from 1 and the array from 0, hence index + 1.
        stars = [.. sounds.Select((sound, index) => new ThresholdStar(index + 1, master.currentLevel.Threshold(index + 1), sound))];

        pillar.Surface.Add(Glow(64).Add(Motions.Glimmer()));
        Node.Add(
            Image("hud/hud#goal").At(0, Pillar.Top).Add(Icon(Icons.Crown, 36).Tinted(Palette.Rim).Faded(0.5f), comboBarTop),
            comboTaquet,
            comboDoublerStamp.At(54, -Pillar.Height / 2 + 18));
        foreach (var star in stars)
            Node.Add(star.Node.At(0, pillar.HeightOf(star.Combo)));
    }

    public Node Node => pillar.Node;

    int Combo => master.currentCombo;

    public void Reset()
    {
        Empty();
        comboTaquet.Hide();
        comboBarTop.Hide();
        foreach (var star in stars)
            star.Reset();
        stars[0].MarkAsNext();

        comboDoublerStamp.IsShown = master.doubleCombo;
        if (master.doubleCombo)
            runner.After(0.16f, SoundTheDoubler);
    }

    /// <summary>The combo has just risen by one.</summary>
    public IEnumerable<Wait> Step()
    {
        // Step is no iterator, so the sound plays and the combo is read at the call. DoubleStep
        // does both when its sequence first runs.
        source.PlayOneShot(Sounds.Phases.Combo);
        return RiseTo(Combo, dureeComboUpAnim);
    }

    /// <summary>The combo has just risen by two, which may be one more than the bar holds.</summary>
    public IEnumerable<Wait> DoubleStep()
    {
        var (combo, full) = (Combo, master.nbPhases);
        source.PlayOneShot(Sounds.Phases.DoubleCombo);
        // The bar was already full before this rise. With 7 phases, a combo of 9 stops here, 8
        // fills the last step, and 7 climbs through 6.
        if (combo > full + 1)
            yield break;

        if (!master.IsLastPhase)
        {
            comboDoublerStamp.Punch(0.6f);
            if (combo < full)
                runner.After(2.16f, SoundTheDoubler);
        }

        if (combo > full)
        {
            runner.Start(RiseTo(full, dureeComboUpAnim));
            yield break;
        }

        // Two half-length rises, because RiseTo looks for a star at exactly its own combo and a
        // single jump would miss one at combo - 1. Running them on the runner keeps a star's
        // celebration in the first from delaying the second.
        runner.Start(RiseTo(combo - 1, dureeComboUpAnim / 2));
        yield return Wait.Seconds(dureeComboUpAnim / 2);
        runner.Start(RiseTo(combo, dureeComboUpAnim / 2));
    }

    /// <summary>A lost phase empties the bar. The stars that were won stay.</summary>
    public void Break()
    {
        // Tested before Empty, which sets the level to zero.
        if (pillar.Level > 0 && Node.IsShown)
            Node.Shake(6);

        Empty();
        if (master.currentComboMax > 0 && !comboTaquet.IsShown)
            comboTaquet.At(0, pillar.HeightOf(master.currentComboMax)).Show();
    }

    static void SoundTheDoubler() => JingleController.control.Play(Sounds.Phases.DoubleComboStamp, 0.7f);

    void Empty()
    {
        pillar.Level = 0;
        pillar.Surface.Hide();
    }

    IEnumerable<Wait> RiseTo(int combo, float seconds)
    {
        pillar.Surface.Show();
        // The move starts from combo - 1 whatever the pillar shows, so callers go up one step at a
        // time.
        yield return pillar.Move(combo - 1, combo, seconds);

        // The best can exceed the bar, so it is capped: with a best of 8 in 7 phases, reaching 7
        // hides the marker.
        if (combo >= Math.Min(master.currentComboMax, master.nbPhases))
            comboTaquet.Hide();

        // FindIndex gives -1 when no star stands here. A star passed before a break is not
        // celebrated again.
        if (Array.FindIndex(stars, star => star.Combo == combo) is >= 0 and var index && !stars[index].IsPassed)
        {
            yield return Wait.For(stars[index].Celebrate(source));
            stars.ElementAtOrDefault(index + 1)?.MarkAsNext();
        }

        if (combo == master.nbPhases)
        {
            comboBarTop.Show();
            source.PlayOneShot(Sounds.Rewards.Perfect);
        }
    }
}
