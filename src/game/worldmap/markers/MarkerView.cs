/*
 * Builds the nodes of one level's marker and changes their look on request. It decides nothing
 * itself: presses go to the PastilleScript given to the constructor, which is also attached to the
 * root node. The stars start hidden, and appear either at once through ShowsStars or with a leap
 * through LandStars.
 */
using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.WorldMap;

/// <summary>The nodes of a level's marker: a jewel on a stone, with its number and, under it, its stars.</summary>
sealed class MarkerView
{
    /// <summary>The jewel and its stars, from the marker's middle.</summary>
    public static readonly Box Footprint = new(new(-46, -62), new(46, 46));

    const float StarsY = -45, StarsSeconds = 0.47f;

    /// <summary>
    /// In the order of MarkerLook, whose value is the index: Perfect is 2 and takes the third
    /// picture. A new look needs its picture at the same place.
    /// </summary>
    static readonly Picture[] pastilleSprites =
    [
        "worldmap/markers#locked", "worldmap/markers#open", "worldmap/markers#perfect", "worldmap/markers#cleared-1",
        "worldmap/markers#cleared-2", "worldmap/markers#cleared-3", "worldmap/markers#cleared-4", "worldmap/markers#cleared-5",
    ];

    static readonly TextStyle Figures = TextStyles.Title with { Size = 32, Outline = 0.1f };

    readonly Node jewel;
    readonly Node number;
    readonly Node etoileHolder;
    readonly Button pastilleButton;

    public MarkerView(PastilleScript rules, int stars)
    {
        number = Widgets.Text(LevelNumeral.Of(rules.levelNumber), Figures, 54, 42).At(0, 1);
        jewel = Widgets.Image(pastilleSprites[0]).Named("Pastille").Add(number);
        etoileHolder = Widgets.Stars(stars, size: 33).Named("Etoiles_0").At(0, StarsY).Hidden();

        // The kit's stars arch over a title; these hang under a jewel, like a necklace.
        foreach (var star in etoileHolder.Children)
            star.At(star.X * 0.86f, -star.Y * 1.4f).Rotated(-star.Rotation);

        var button = Widgets.Pressable(jewel, rules.PastillePressed);
        pastilleButton = button.Get<Button>();
        _ = new Node(LevelFile.NameOf(rules.levelNumber), button, etoileHolder, rules);
    }

    /// <summary>
    /// Reads Locked until first set, which agrees with the picture that the constructor picks.
    /// </summary>
    public MarkerLook Look
    {
        get;
        set
        {
            field = value;
            jewel.Get<Sprite>().Picture = pastilleSprites[(int)value];
            number.Tint = value == MarkerLook.Locked ? Palette.Rim : Color.White;
        }
    }

    public bool IsPressable
    {
        get => pastilleButton.IsInteractable;
        set => pastilleButton.IsInteractable = value;
    }

    /// <summary>The main key presses it.</summary>
    public bool IsMain
    {
        set => pastilleButton.Shortcut = value ? Shortcut.Main : Shortcut.None;
    }

    public bool ShowsStars
    {
        set => etoileHolder.IsShown = value;
    }

    public void Bounce() => jewel.Punch(0.5f);

    /// <summary>A marker that is no part of the challenge.</summary>
    public void FadeIntoNight()
    {
        IsPressable = false;
        // Setting Look afterwards changes the picture and the number's tint but leaves this one,
        // so the marker stays dark.
        jewel.Tint = etoileHolder.Tint = ChallengeDecor.Night.WithAlpha(0.5f);
    }

    public Wait LandStars()
    {
        // The share of the time at which the stars land, about 0.33 of the 0.47 seconds.
        const float Impact = 0.7f;
        etoileHolder.Show();
        etoileHolder.Add(Effects.Sparkle.CreatePlaying());
        return Wait.Tween(StarsSeconds, share =>
        {
            // Rises from 0 to 1 at share 0.35 and is back at 0 from 0.7 on; the Min holds it
            // there. At the peak the stars stand at -45 + 110 = 65, at scale 0.5 + 1.5 = 2.
            var leap = float.SinPi(Math.Min(1, share / Impact));
            // Stays 0 until the landing, then peaks at share 0.85, where the scale dips to 0.85
            // before it settles at 1.
            var recoil = float.SinPi(Math.Max(0, share - Impact) / (1 - Impact));
            etoileHolder.Y = StarsY + 110 * leap;
            etoileHolder.Scaled(Math.Min(1, share / Impact) + 1.5f * leap - 0.15f * recoil);
        });
    }
}
