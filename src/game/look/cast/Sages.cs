/*
 * Builds one rig for each of three sages. Each method first makes the poses peculiar to its sage,
 * then hands the wave, the offer and the alarmed pose to Manners, which turns them into the
 * gestures the three have in common. Turns adds looking away and turning round for the governor
 * and the priestess, but not for the guardian. Lantern and Staff raise the right arm and turn the
 * carried object back against it, so an arm that holds something should be moved through them.
 */
using static Quorlix.Look.Pose;

namespace Quorlix.Look;

/// <summary>The sages of the three lands. They share their manners, and each has a way of its own with them.</summary>
static class Sages
{
    /// <summary>
    /// The common start of the three alarmed poses; each sage adds arms, sweat or a flying hat to
    /// it.
    /// </summary>
    static readonly Pose Startled = Rest.Eyes("wide").Mouth("open").Look(5, 0, 1);

    /// <summary>Slow as a tree.</summary>
    public static Rig Guardian()
    {
        var joy = Lantern(44, 30).LeftArm(104, 40, "open").Eyes("happy").Mouth("wide").Look(6).Move("brows", 0, 4);
        // Used three times: for the start in Manners, for the topple, and through Fallen for the
        // pose on the ground.
        var alarmed = (Startled + Lantern(20, 20)).LeftArm(50, 60, "open").Move("brows", 0, 8).Show("sweat");
        // The lantern arm carries the gesture here, and Cue.Chut moves between this pose and a
        // second bend of the same arm, with the lantern turned back in both.
        var hush = Lantern(46, 6).Turn("chest", -6).Look(-5, 2).Mouth("open").Turn("brow-left", -20).Turn("brow-right", 20);
        // Within one breath of 4 s the flame stretches 11 times, turns 7 times and the glow pulses
        // 5 times; the counts share no factor, so the flicker does not visibly repeat. The glow
        // sways by 0.14 about 0.86 and so peaks at an alpha of 1.
        return new("cast/guardian")
        {
            Life = Moves.Breathing(4, 0.012f)
                .Sway("flame", Property.ScaleY, 0.14f, cycles: 11).Sway("flame", Property.Rotation, 6, cycles: 7)
                .Sway("lantern-glow", Property.Alpha, 0.14f, cycles: 5, about: 0.86f),
            Speech = clip => Moves.Syllables(clip
                .Sway("moustache", Property.Y, 1.5f, cycles: 4).Sway("beard", Property.ScaleY, 0.015f, cycles: 4)),
            Dangles =
            [
                ("lantern", new Dangle(270, 4) { FlutterSeconds = 2.4f }), ("beard", new Dangle(270, 1) { Reach = 5, FlutterSeconds = 3 }),
                ("antler-left", new Dangle(125, 1) { Reach = 6 }), ("antler-right", new Dangle(55, 1, 0.3f) { Reach = 6 }),
            ],
            Gestures =
            [
                new Gesture(Cue.Idle).To(0.4f, Rest)
                    .Cycle(2, Lantern(4, 4).Look(2, 1).Move("brows", 0, 2), Rest.Look(-2, -1).Turn("chest", -1).LeftArm(3, 4)),
                .. Manners(wave: Rest.LeftArm(70, 84, "open"), offer: Lantern(30, 14).LeftArm(22, 46, "open"), alarmed),
                new Gesture(Cue.Chut).Strike(hush, 0.6f).Repeat(2, 0.22f, hush + Lantern(38, 26), hush).Hold(0.5f).Settle(),
                Moves.Cheer(Cue.Hourra, joy, joy.LeftArm(70, 80) + Lantern(16, 20), height: 22),
                Moves.Topple(alarmed, Fallen(alarmed).LeftArm(-10, -40).Turn("lantern", -100), 88),
            ],
        };
    }

    /// <summary>Chest out, beak in the air.</summary>
    public static Rig Governor()
    {
        // The beak-up pose of the idle, and the base of his offer too, so a change here shows in
        // both.
        var proud = Rest.Turn("chest", 3).Look(9).Eyes("shut").LeftArm(6, -104).Move("brows", 0, 2);
        var alarmed = Startled.Arms(44, 56).Mouth("wide").Move("hat", 0, 26).Turn("hat", 14).Move("monocle", -8, -44).Show("sweat");
        // The hat is thrown up by 14 here; the second pose of the cheer puts it back with a move
        // of 0.
        var joy = Rest.Arms(104, 34).Eyes("happy").Mouth("wide").Look(14).Move("hat", 0, 14);
        // His idle lasts 6.1 s and loops from 0.4 s. It begins and ends the loop in Rest, so no
        // jump shows.
        return new("cast/governor")
        {
            Life = Moves.Breathing(3.2f, 0.02f),
            Speech = Moves.Syllables,
            Dangles =
            [
                ("plume", new Dangle(185, 5) { FlutterSeconds = 2.2f }), ("tail", new Dangle(235, 2, 0.3f) { Reach = 12 }),
                ("seal", new Dangle(270, 3)), ("jabot", new Dangle(275, 2, 0.5f) { Reach = 8 }),
            ],
            Gestures =
            [
                new Gesture(Cue.Idle).To(0.4f, Rest).To(1.6f, Rest.Turn("neck", -3).Look(1, 1)).To(0.6f, proud, Ease.Overshoot).Hold(0.7f)
                    .To(0.4f, proud.Eyes("open").Look(3)).Hold(1.6f).To(0.8f, Rest).With(clip => clip.Loop(0.4f)),
                .. Manners(wave: Rest.LeftArm(66, 88).Turn("hat", 12).Move("hat", -4, 6), offer: proud.Look(3).RightArm(44, 46), alarmed),
                .. Turns(),
                Moves.Cheer(Cue.Hourra, joy, joy.Arms(60, 76).Move("hat", 0, 0), height: 26),
                Moves.Topple(alarmed, Fallen(alarmed).Turn("leg-right", 56).Turn("shin-right", -40).Turn("leg-left", 24), 56),
            ],
        };
    }

    /// <summary>Hardly moves: her hair and her staff do it for her.</summary>
    public static Rig Priestess()
    {
        // The cycle of Cue.Priere raises the staff from 20 and 16 degrees to 24 and 18 while the
        // glow swells from 1.35 to 1.7.
        var praying = Staff(20, 16).Eyes("shut").Look(-6, 0, -1).LeftArm(-4, -118, "open").Scale("moon-glow", 1.35f);
        var alarmed = (Startled + Staff(8, 6)).LeftArm(26, 70, "open");
        var joy = Staff(44, 20).LeftArm(70, 60, "open").Eyes("happy").Mouth("smile").Look(7).Scale("moon-glow", 1.6f);
        var offer = Staff(26, 14).LeftArm(24, 52, "open").Scale("moon-glow", 1.6f);
        // Life changes just the alpha of the moon glow and leaves its scale to the poses, so the
        // two do not fight over it. The alpha runs from 0.6 to 1 there, and from 0.3 to 1 on the
        // halo.
        return new("cast/priestess")
        {
            Life = Moves.Breathing(4.4f, 0.014f).Sway("orb", Property.Y, 4, cycles: 2).Sway("orb", Property.Rotation, 24)
                .Sway("moon-glow", Property.Alpha, 0.2f, cycles: 2, about: 0.8f)
                .Sway("halo", Property.Alpha, 0.35f, cycles: 3, about: 0.65f),
            Speech = Moves.Syllables,
            Dangles =
            [
                ("hair", new Dangle(235, 4) { Reach = 14, FlutterSeconds = 3.2f }), ("braid", new Dangle(270, 2, 0.2f)),
                ("sash", new Dangle(272, 2, 0.4f) { Reach = 10, FlutterSeconds = 2.6f }), ("charms", new Dangle(285, 7, 0.6f)),
            ],
            Gestures =
            [
                new Gesture(Cue.Idle).To(0.4f, Rest).Cycle(2.2f, Rest.Look(2, 1).LeftArm(3, 2), Rest.Look(-2)),
                new Gesture(Cue.Priere).To(0.6f, praying).Cycle(1.6f, (praying + Staff(24, 18)).Scale("moon-glow", 1.7f)),
                .. Manners(wave: Rest.LeftArm(44, 104, "open"), offer, alarmed),
                .. Turns(),
                new Gesture(Cue.Hourra).Strike(joy, 0.7f).Cycle(0.6f, joy + Staff(30, 22)),
                Moves.Topple(alarmed, Fallen(alarmed).Turn("hair", 34), 64),
            ],
        };
    }

    /// <summary>Raises the guardian's right arm; the lantern goes on hanging straight.</summary>
    static Pose Lantern(float shoulder, float elbow) => Rest.RightArm(shoulder, elbow).Turn("lantern", -shoulder - elbow);

    /// <summary>Raises the priestess's right arm; the staff stays nearly upright.</summary>
    static Pose Staff(float shoulder, float elbow) => Rest.RightArm(shoulder, elbow).Turn("staff", -1.1f * (shoulder + elbow));

    /// <summary>The feet shoot forward, so that so tall a figure lands on its own place and not on a neighbour.</summary>
    static Pose Fallen(Pose pose) => pose.Eyes("shut").Set("body", Property.X, 210);

    /// <summary>
    /// The wave must be made with the left arm, because the greeting swings forearm-left; the right
    /// one holds the lantern or the staff. The callers name the first two arguments but keep them
    /// in this order, which is what lets alarmed follow without a name.
    /// </summary>
    static IEnumerable<Gesture> Manners(Pose wave, Pose offer, Pose alarmed)
    {
        var greeting = wave.Eyes("happy").Look(-4);
        // One relaxing gesture answers to four cues, so a change to it alters them all.
        yield return Moves.Relax(Cue.Normal).Also(Cue.BaisseTete, Cue.TeteStandard, Cue.Releve);
        yield return new Gesture(Cue.LeveTete).Strike(Rest.Look(15, 1, 2).Turn("chest", 3).Move("pupils", 0, 1), 0.7f);
        yield return Moves.Nod(Cue.HocheTete, Rest.Eyes("shut"), seconds: 0.3f);
        // The forearm goes to -56 degrees and back twice, 4 × 0.28 = 1.12 s, and ends on the
        // greeting before settling.
        yield return new Gesture(Cue.Salut).Strike(greeting, 0.6f).Repeat(2, 0.28f, greeting.Turn("forearm-left", -56), greeting).Settle();
        yield return new Gesture(Cue.Offre).Strike(offer.Eyes("happy"), 0.7f).Hold(1.6f).Settle();
        // The same pose serves for the leap and for the landing, so just the height of the jump
        // moves him.
        yield return new Gesture(Cue.Surpris).Jump(14, alarmed, alarmed, 0.5f).Hold(0.5f).Settle();
    }

    /// <summary>
    /// Neither gesture ends in Settle, so the sage stays turned until another cue comes.
    /// </summary>
    static IEnumerable<Gesture> Turns()
    {
        var turned = Rest.Set("head", Property.TurnY, 180);
        // The eyes are shut on both sides of the half turn and open only once the head is round,
        // like a blink.
        yield return new Gesture(Cue.TourneTete).To(0.12f, Rest.Look(-6).Eyes("shut")).To(0.2f, turned.Look(-6).Eyes("shut"))
            .To(0.3f, turned.Look(4), Ease.Overshoot);
        var away = Rest.Set("body", Property.TurnY, 180);
        // Dips, rises by 10 while the body turns, and comes down with the back to the viewer.
        yield return new Gesture(Cue.Retourne).To(0.15f, Rest.Squash(0.95f)).To(0.25f, away.Lift(10))
            .To(0.4f, away.Turn("chest", -7).Look(-10).Eyes("shut"), Ease.Overshoot);
    }
}
