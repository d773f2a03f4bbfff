/*
 * Builds the node tree of each world's intro on demand: Builders holds the methods uncalled, so
 * every call makes a new StorySet. Each method dresses the set, places Rera and the speakers, and
 * hands them to a script, which Film joins with the nodes that the script drives. Rera and the
 * first panel stand on opposite sides, about 340 against 250 or 350 from the middle.
 */
using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Story;

/// <summary>The sets of the four scenes that open the worlds.</summary>
public static class IntroScenes
{
    const float HoverHeight = 64;
    const float ReraX = 340, PortraitX = 250, PortraitY = 100;

    /// <summary>By world.</summary>
    public static IReadOnlyList<Func<Node>> Builders { get; } = [ADM1, ADM2, ADM3, ADM4];

    static Node ADM1()
    {
        var set = new StorySet(Stage.ForestMorning, ReraX + 20, Cue.DeDos) { Lens = CameraFit.ADM1CameraController };
        set.Dress(Runaways.Drifting().At(0, 120), FaintedBird.Build().At(90, 24));
        set.Rera.Hover(HoverHeight);
        var guardian = Speaker(Portraits.Guardian().At(-350, PortraitY), "speaker_guardian", Voices.Guardian);
        var medallion = MedallionGift.Handed(world: 1, from: new(-220, 20), to: new(50, 190));
        // Hidden until part two's script shows it. That script hides it again after a pause of
        // 0.75 seconds, the same figure as here, so change the two together.
        var cover = Cover.Clearing(Palette.Ink, 0.75f).Hidden();
        var part2 = new ADM1Part2(set, guardian, medallion, RingGift.For(set.Rera), cover);

        var film = set.Film(part2, guardian.Node, medallion.Node, cover);
        var part1 = new ADM1Part1(part2.Node.Hidden(), set.Dolly.Hidden());
        // The skip button needs both scripts, since it can be pressed during either and stops the
        // two of them before leaving.
        return film.Add(Opening.Build(part1), new Node("SkipCanvas", new ADM1SkipScript(part1, part2)));
    }

    static Node ADM2()
    {
        var set = new StorySet(Stage.CityDawn, -ReraX).Dress(Runaways.Drifting().At(0, 120), Props.StreetLamp().At(-540, 0));
        set.Rera.Hover(HoverHeight);
        var governor = Speaker(Portraits.Governor().Scaled(-1, 1).At(PortraitX, PortraitY), "speaker_governor", Voices.Governor);
        return set.Film(new ADM2(set, governor), governor.Node, Journey.Build(set));
    }

    static Node ADM3()
    {
        var set = new StorySet(Stage.WildHeights, -ReraX).Dress(Props.Cairn().At(-540, 0));
        set.Rera.Hover(HoverHeight);
        var sky = StormSky.Over(set);
        var stormLord = Speaker(
            Portraits.StormLord(Cue.Rire).At(PortraitX, PortraitY), "speaker_storm_lord", Voices.StormLord, Surfaces.RibbonPlum);
        var priestess = Speaker(Portraits.Priestess().Scaled(-1, 1).At(PortraitX, PortraitY), "speaker_priestess", Voices.Priestess);
        // Both panels stand at the same spot, so the script must send the storm lord off before
        // the priestess enters, as ChangementPanneau does.
        return set.Film(new ADM3(set, sky, stormLord, priestess), stormLord.Node, priestess.Node);
    }

    static Node ADM4()
    {
        // On a narrow screen the friends stand closer together, and nearer the door, from Ogg's far arm to the door's right spike.
        var set = new StorySet(Stage.WildStorm, reraX: StorySet.Narrowed(50, 70)) { Lens = CameraFit.ADM4CameraController };
        // The second figure is for a narrow screen. From Ogg to the door the distance shrinks from
        // 745 (-420 to 325) to 632 (-350 to 282), so move friends and door together.
        var lali = set.Place(Role.Lali.Shrunk(0.84f), StorySet.Narrowed(-125, -100));
        var priestess = set.Place(Role.Priestess.Shrunk(0.84f), StorySet.Narrowed(-270, -225));
        var ogg = set.Place(Role.Ogg.Shrunk(0.84f), StorySet.Narrowed(-420, -350));
        // Rera starts on foot here, so the hover height goes to the passage. The far side is -340,
        // across from the shadow at 250.
        var passage = new Passage(set, doorX: StorySet.Narrowed(325, 282), farSideX: -ReraX, HoverHeight);
        var shadow = Speaker(Portraits.Shadow(Cue.Rire).At(PortraitX, PortraitY), "speaker_shadow", Voices.Shadow, Surfaces.RibbonPlum);
        return set.Film(new ADM4(set, passage, priestess, lali, ogg, shadow), shadow.Node, new Node("Passage", passage));
    }

    static SpeakerPanel Speaker(Node portrait, string titleKey, Sound voice, Picture? ribbon = null) =>
        SpeakerPanel.Build(portrait, Texts.Key(titleKey), voice, ribbon);
}
