/*
 * Builds the node of each closing scene. A builder makes a StorySet, dresses it with props, places
 * the performers and passes them to the scene's control, which Film turns into the finished node.
 * Builders lists the methods themselves and not their results, so a set is built only when its
 * entry is called. StorySet.Narrowed takes the usual position first and the one for a narrow
 * screen second.
 */
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Story;

/// <summary>The sets of the eleven scenes that close the stages: who stands where, and among what.</summary>
public static class StageScenes
{
    /// <summary>
    /// Mirrors the set's usual distance to the left of the centre.
    /// </summary>
    const float Left = -StorySet.Apart;

    /// <summary>In the order of <see cref="SceneName.Stories"/>.</summary>
    public static IReadOnlyList<Func<Node>> Builders { get; } = [M1P1, M1P2, M1P3, M1P4, M2P1, M2P2, M2P3, M3P1, M3P2, M3P3, M4P1];

    static Node M1P1()
    {
        var set = new StorySet(Stage.ForestMorning).Dress(Props.Picnic().At(-500, 0), Props.Log().At(490, 0));
        var zadav = set.Place(Role.Zadav, Left);
        return set.Film(new M1P1Control(set, Raise(set, PowerUp.Wave), zadav));
    }

    static Node M1P2()
    {
        // A scale of -1 across turns the log round without changing its size.
        var set = new StorySet(Stage.ForestNoon).Dress(Props.Log().At(-490, 0).Scaled(-1, 1), Props.Signpost().At(480, 0));
        var zadav = set.Place(Role.Zadav, Left, Cue.Absent);
        return set.Film(new M1P2Control(set, Raise(set, PowerUp.Freeze), zadav));
    }

    static Node M1P3()
    {
        var set = new StorySet(Stage.ForestDusk).Dress(Props.Picnic().At(-500, 0), Props.Toadstools().At(480, 0));
        var zadav = set.Place(Role.Zadav, Left);
        return set.Film(new M1P3Control(set, Raise(set, PowerUp.CapsuleRemoval), zadav));
    }

    static Node M1P4()
    {
        var set = new StorySet(Stage.ForestNight, reraX: 240)
            .Dress(Props.Brambles().At(-480, 0), Props.Brambles().At(470, 0).Scaled(-1.15f, 1.15f), Props.Signpost().Rotated(-7));
        // The canopy is kept because the control needs its "watcher" node, which is looked up by
        // name: renaming it in the prop breaks this scene.
        set.Dress(Props.Canopy().At(250, 540).As(out var canopy));
        // There is no stele here. Zadav stands at -240 to mirror Rera's 240.
        return set.Film(new M1P4Control(set, set.Place(Role.Zadav, -240), canopy.Get("watcher")));
    }

    static Node M2P1()
    {
        var set = new StorySet(Stage.CityDawn, reraX: 330).Dress(Props.Contraption().At(-520, 0), Props.StreetLamp().At(530, 0));
        var lali = set.Place(Role.Lali, -330, Cue.Bricole);
        // The daydream is put on the set here and also handed to the control, which can then
        // direct it.
        var daydream = set.Put(Daydream.OfZadav().At(260, 290));
        return set.Film(new M2P1Control(set, Raise(set, PowerUp.CountdownReset, x: 50), lali, daydream));
    }

    static Node M2P2()
    {
        var set = new StorySet(Stage.CityEvening, reraX: 350).Dress(Props.Crates().At(-540, 0), Props.StreetLamp().At(540, 0));
        // Zadav's tail and Ridozu's wings sway far out.
        var zadav = set.Place(Role.Zadav, StorySet.Narrowed(Left, Left + 40));
        var ridozu = set.Place(Role.Ridozu, StorySet.Narrowed(-360, -320), Cue.Arrivee);
        // Ridozu is placed from the start but kept out of sight, so the control has to show his
        // node before he can be seen.
        ridozu.Node.Hide();
        return set.Film(new M2P2Control(set, Raise(set, PowerUp.FixedLine, x: 70), zadav, ridozu));
    }

    static Node M2P3()
    {
        var set = new StorySet(Stage.CityNight, reraX: 240)
            .Dress(Props.StreetLamp().At(-440, 0), Props.Telescope().At(-20, 0), Props.Crates().At(470, 0));
        return set.Film(new M2P3Control(set, set.Place(Role.Lali, -240)));
    }

    static Node M3P1()
    {
        // Ogg waves, and mimes with his arms wide: on a narrow screen all move right to make room for him.
        var set = new StorySet(Stage.WildHeights, StorySet.Narrowed(StorySet.Apart, StorySet.Apart + 30)).Dress(Props.Cairn().At(490, 0));
        // On a narrow screen Ogg moves 115 to the right, from 40 beyond Left to 75 inside it,
        // while the stele moves 80 and Rera 30. The gaps between them shrink, so check both
        // layouts when changing one number.
        var ogg = set.Place(Role.Ogg, StorySet.Narrowed(Left - 40, Left + 75), Cue.Dort);
        var mime = new Node("Mime", new OggsMime()).Hidden();
        // As a child of Ogg's node the mime keeps its place beside him on either screen width. It
        // starts hidden, and the control receives it.
        ogg.Node.Add(mime);
        return set.Film(new M3P1Control(set, Raise(set, PowerUp.Protect, x: StorySet.Narrowed(0, 80)), ogg, mime));
    }

    static Node M3P2()
    {
        var set = new StorySet(Stage.WildCanyon, reraX: 350).Dress(Props.Bones().At(500, 0));
        var lali = set.Place(Role.Lali, StorySet.Narrowed(-185, -125));
        // Ogg moves in by 70 on a narrow screen, Lali by 60 and the stele by 15, while Rera stays
        // at 350.
        var ogg = set.Place(Role.Ogg, StorySet.Narrowed(-400, -330));
        return set.Film(new M3P2Control(set, Raise(set, PowerUp.Blast, x: StorySet.Narrowed(60, 75)), lali, ogg));
    }

    static Node M3P3()
    {
        var set = new StorySet(Stage.WildStorm, reraX: 250).Dress(Props.Ruin().At(0, 0), Props.Cairn().At(490, 0));
        return set.Film(new M3P3Control(set, set.Place(Role.Ogg, -280, Cue.Cache)));
    }

    static Node M4P1()
    {
        // Rera stands on the left here, which leaves the right side to Ridozu.
        var set = new StorySet(Stage.Beyond, reraX: -340).Dress(Props.Shards().At(-510, 0), Props.Shards().At(520, 0).Scaled(-1.1f, 1.1f));
        var portrait = Portraits.Shadow(Cue.Rire).At(0, 100);
        var shadow = SpeakerPanel.Build(portrait, Texts.Key("speaker_shadow"), Voices.Shadow, Surfaces.RibbonPlum);
        // The shadow speaks from a panel instead of standing on the set, so its node goes to Film
        // separately, beside the control that uses it.
        return set.Film(new M4P1Control(set, set.Place(Role.Ridozu, StorySet.Narrowed(350, 320)), shadow), shadow.Node);
    }

    /// <summary>
    /// Puts a stele on the set and returns its component, not its node, as the controls take a
    /// Stele. Without an x it stands in the centre.
    /// </summary>
    static Stele Raise(StorySet set, PowerUp power, float x = 0) => set.Put(new Node("Stele", new Stele(power)).At(x, 8)).Get<Stele>();
}
