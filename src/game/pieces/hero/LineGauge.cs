using Quorlix.Look;

namespace Quorlix.Pieces;

/// <summary>The gauge that pays for the line, with its dial beside the hero.</summary>
public sealed class LineGauge(RefHolder rH)
{
    public const float jaugeLevelMax = 10;

    /// <summary>The line can only be raised above this.</summary>
    public const float jaugeSeuil = 2;

    const float jaugeUpRate = 1;
    const float Volume = 0.5f;

    public float jaugeLevel { get; private set; } = jaugeLevelMax;

    public bool CanRaiseLine => jaugeLevel > jaugeSeuil;

    /// <summary>The dial.</summary>
    public LineGaugeView compteur { get; } = new();

    public void Refill(float seconds) => AddToJauge(jaugeUpRate * seconds);

    public void Drain(float seconds) => AddToJauge(Tuning.jaugeDownRate * seconds);

    public void AddToJauge(float increment)
    {
        var couldRaiseLine = CanRaiseLine;
        Set(jaugeLevel + increment);
        if (couldRaiseLine && !CanRaiseLine)
            rH.lineHolder.sonLigne.PlayOneShot(Sounds.Hero.LineLow, Volume);
        else if (!couldRaiseLine && CanRaiseLine)
            rH.persoSource.PlayOneShot(Sounds.Hero.LineReady, Volume);
    }

    /// <summary>Fills it at once, and silently.</summary>
    public void Reset() => Set(jaugeLevelMax);

    void Set(float level)
    {
        jaugeLevel = Math.Clamp(level, 0, jaugeLevelMax);
        compteur.Fill = jaugeLevel / jaugeLevelMax;
        compteur.IsLow = !CanRaiseLine;
    }
}
