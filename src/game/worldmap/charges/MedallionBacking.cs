using Quorlix.Look;

namespace Quorlix.WorldMap;

/// <summary>The corner stone behind the medallion or the moon. It flashes to say that a charge is wanting.</summary>
public static class MedallionBacking
{
    /// <summary>The states: the usual one, that of the last world, and that of the challenges.</summary>
    public const string Plain = "Med_fond_2", Red = "Med_fond_2_rouge", Dark = "Med_fond_2_dark";

    /// <summary>The triggers of the flash, one for each state.</summary>
    public const string Oscillation = "oscillation", OscillationRouge = "oscillationRouge", OscillationDark = "oscillationDark";

    const float FlashSeconds = 0.9f;

    /// <summary>A node whose origin is the bottom left corner of the screen.</summary>
    public static Node Build(out Animator fondMedAnim) => new("FondMed",
        Widgets.Image("worldmap/medallion#backing").Named("Stone").At(150, 150),
        Widgets.Glow(460, Palette.DeepCoral).Named("Alarm").At(MedaillonView.Centre).Hidden(),
        Widgets.Icon(Icons.Ripple, 300).Named("Ring").Tinted(Palette.Coral).At(MedaillonView.Centre).Hidden(),
        fondMedAnim = new Animator(
            Resting(Plain, "worldmap/medallion#backing"), Flash(Oscillation, Plain),
            Resting(Red, "worldmap/medallion#backing-red"), Flash(OscillationRouge, Red),
            Resting(Dark, "worldmap/medallion#backing-dark"), Flash(OscillationDark, Dark)));

    static Clip Resting(string state, Picture stone) =>
        new Clip(state).Picture("Stone", (0, stone)).Shown("Alarm", (0, false)).Shown("Ring", (0, false));

    static Clip Flash(string trigger, string state) => new Clip(trigger, FlashSeconds).Then(state)
        .Shown("Alarm", (0, true)).Sway("Alarm", Property.Alpha, 0.5f, cycles: 3, phase: -0.25f, about: 0.5f)
        .Shown("Ring", (0, true)).Scale("Ring", (0, 0.7f), (FlashSeconds, 2, Ease.Out)).Alpha("Ring", (0, 1), (FlashSeconds, 0));
}
