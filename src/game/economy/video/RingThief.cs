/*
 * Builds the cartoon as a tree of named nodes under one animator, whose clip both moves them and
 * sets off the acting. Build makes an instance, Set puts the actors in their places, Moves adds
 * the curves and Acting adds the timed events. Curves find their nodes by name, so a node renamed
 * in Set must be renamed in Moves. Both methods count from the same beats, which keeps sounds and
 * expressions in step with the movement when a beat is shifted.
 */
using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Economy;

/// <summary>
/// The cartoon. Rera catches an orva; Zadav takes his ring to show him how it is done, catches a tiny one, and is still bowing when its
/// mother lands on him. One clip holds the whole timing.
/// </summary>
sealed class RingThief
{
    /// <summary>
    /// Has to outlast the last key of the clip, which is at PopUp + 1, or 10 seconds.
    /// </summary>
    public const float Seconds = 10.5f;

    // The beats, in seconds.
    const float FirstCatch = 1.1f, CatEnters = 1.5f, Theft = 2.4f, TinyCatch = 4.1f, Looming = 4.9f, Crash = 6.5f, Bounce = 7.5f;
    /// <summary>
    /// PopUp + 0.35 is the top of the tiny orva's leap, and by PopUp + 0.7 the flattened Zadav has
    /// his shape back as it lands on his head.
    /// </summary>
    const float RingBack = 8.5f, PopUp = 9;

    const float Ground = Scenery.GroundY;
    /// <summary>
    /// The ring hangs over ReraX at first, so a shift of CatX - ReraX, which is -360, brings it
    /// over Zadav.
    /// </summary>
    const float ReraX = 230, CatX = -130, Size = 0.85f;
    /// <summary>
    /// Heights in the clip are offsets from where a node was placed. An orva starts OutOfSight
    /// above the ring and falls to 0, the height of the ring itself.
    /// </summary>
    const float RingHeight = 300, OutOfSight = 300, Sky = 760;
    /// <summary>
    /// The mother's node is placed this far above the ground, so at offset 0 her centre is one
    /// radius up.
    /// </summary>
    const float MotherRadius = 190;

    /// <summary>Where the tiny orva sits, from the height of the ring.</summary>
    const float OnPancake = -205, OnHead = -26;

    /// <summary>
    /// The negative width mirrors Rera; the figure is turned the other way from how it is drawn.
    /// </summary>
    readonly Node rera = Cast.Rera(Cue.LeveTete).Scaled(-Size, Size);
    readonly Node zadav = Cast.Zadav(Cue.Absent).Scaled(Size);
    readonly RingView ring = new(130);
    readonly OrvaView first = new(OrvaLook.White, 76), tiny = new(OrvaLook.White, 44), mother = new(OrvaLook.White, 2 * MotherRadius);
    readonly Particles burst = Effects.Catch.Create(), dust = Effects.Poof.Create();
    readonly Node alarm = Emotes.Exclamation();

    /// <summary>
    /// The instance is not handed out: the events in the clip refer to its actors and effects, and
    /// so keep it in use for as long as the clip is.
    /// </summary>
    public static Node Build(Stage stage) => new RingThief().Set(stage);

    static void Play(Sound sound, float pitch = 1) => SfxController.control.Play(sound, 1, pitch);

    /// <summary>
    /// Returns an action for the clip to run at its moment; nothing is triggered while the clip is
    /// being built. Without a sound only the cue is given.
    /// </summary>
    static Action Cued(Node actor, string cue, Sound? sound = null) => () =>
    {
        actor.Get<Animator>().Trigger(cue);
        if (sound is { } heard)
            Play(heard);
    };

    Node Set(Stage stage)
    {
        // The ring in this story is a node of its own that changes hands, so the one that is part
        // of Rera's figure must not be seen as well.
        rera.Get("ring").Hide();
        // Zadav and Rera stand inside nodes of their own. The clip can then flatten Pancake or
        // shift Hero without overwriting the figures' own scale, and the alarm moves with Rera
        // without being mirrored.
        return new Node("Cartoon",
            Scenery.StandingInWorld(stage).Scaled(Camera.PixelsPerUnit),
            Widgets.Icon(Icons.Glow, 560).Named("Shadow").Tinted(Color.Black).At(CatX, Ground).Scaled(1, 0.2f),
            new Node("Hero", rera, alarm.At(96, 300)).At(ReraX, Ground + 10),
            new Node("Pancake", zadav).At(CatX, Ground),
            new Node("First", first).At(ReraX, Ground + RingHeight),
            new Node("Tiny", tiny).At(CatX, Ground + RingHeight),
            new Node("Hoop", ring, burst).At(ReraX, Ground + RingHeight),
            new Node("Mother", mother).At(CatX, Ground + MotherRadius),
            new Node("Dust", dust).At(CatX, Ground + 20).Scaled(3, 1.6f),
            new Animator(Acting(Moves(new Clip("cartoon", Seconds)))));
    }

    /// <summary>
    /// The tiny orva shrinks to nothing when caught at 4.1 and stays so until 7.5. The stepped key
    /// moves it down to the pancake at that moment, so the jump is unseen and it grows back in its
    /// new place. The ring comes down at an offset of 110, not 0, because Hero has moved 110 aside
    /// before the crash. It spins from 360 to -720 on the way, three turns backwards. The last
    /// curve jolts the whole cartoon 26 down at the crash.
    /// </summary>
    static Clip Moves(Clip clip) => clip
        .Y("First", (0.2f, OutOfSight), (FirstCatch, 0, Ease.In)).Scale("First", (FirstCatch, 1), (FirstCatch + 0.12f, 0))
        .Y("Tiny", (2.9f, OutOfSight), (TinyCatch, 0, Ease.Linear), (Bounce, OnPancake, Ease.Step),
            (Bounce + 0.5f, -20, Ease.Out), (Bounce + 0.9f, OnPancake, Ease.In), (PopUp, OnPancake),
            (PopUp + 0.35f, 170, Ease.Out), (PopUp + 0.7f, OnHead, Ease.In), (PopUp + 0.85f, 0, Ease.Out), (PopUp + 1, OnHead, Ease.In))
        .X("Tiny", (3.1f, 70), (3.45f, -50), (3.8f, 30), (TinyCatch, 0))
        .Scale("Tiny", (TinyCatch, 1), (TinyCatch + 0.12f, 0), (Bounce, 0), (Bounce + 0.2f, 1, Ease.Overshoot))

        // The ring is snatched, is knocked flying by the crash, and comes down where it belongs.
        .X("Hoop", (Theft, 0), (Theft + 0.5f, CatX - ReraX), (Crash - 0.08f, CatX - ReraX), (Crash + 0.6f, 110, Ease.Out), (RingBack, 110))
        .Y("Hoop", (Theft, 0), (Theft + 0.25f, 110, Ease.Out), (Theft + 0.5f, 0, Ease.In), (Crash - 0.08f, 0),
            (Crash + 0.7f, Sky, Ease.Out), (RingBack - 0.7f, Sky), (RingBack, 0, Ease.In))
        .Rotate("Hoop", (Theft, 0), (Theft + 0.5f, 360), (Crash - 0.08f, 360), (RingBack, -720, Ease.Linear))
        .X("Hero", (Looming + 0.8f, 0), (Crash - 0.2f, 110))
        .Scale("Shadow", (Looming, 0), (Crash, 1.7f, Ease.Out), (Bounce, 1.2f), (Bounce + 0.6f, 0))
        .Y("Mother", (Crash - 0.3f, Sky + MotherRadius), (Crash, 50, Ease.In), (Crash + 0.08f, 0), (Crash + 0.5f, 50, Ease.Spring),
            (Bounce - 0.25f, 50), (Bounce - 0.08f, 16), (Bounce + 0.6f, Sky + MotherRadius, Ease.Out))
        .Squash("Mother", (Crash - 0.1f, 1.15f), (Crash, 1), (Crash + 0.08f, 0.72f), (Crash + 0.5f, 1, Ease.Spring),
            (Bounce - 0.25f, 1), (Bounce - 0.08f, 0.82f), (Bounce + 0.1f, 1.15f))
        .ScaleY("Pancake", (Crash - 0.08f, 1), (Crash, 0.3f), (PopUp, 0.3f), (PopUp + 0.7f, 1, Ease.Spring))
        .ScaleX("Pancake", (Crash - 0.08f, 1), (Crash, 1.7f), (PopUp, 1.7f), (PopUp + 0.7f, 1, Ease.Spring))
        .Y(Target.Self, (Crash, 0), (Crash + 0.04f, -26), (Crash + 0.6f, 0, Ease.Spring));

    /// <summary>
    /// Events carry their own times and are not listed strictly in order: Zadav's Stop at the crash
    /// comes after a Bounce. Offsets lead or trail a beat, as with the alarm, which shows at 4.9 +
    /// 0.6 = 5.5 and is hidden by Land at 6.5.
    /// </summary>
    Clip Acting(Clip clip) => clip
        .Event(FirstCatch, () => Catch(pitch: 1))
        .Event(FirstCatch, Cued(rera, Cue.PersoJouer))
        .Event(CatEnters, Cued(zadav, Cue.File, Sounds.Story.CatScampers))
        .Event(Theft - 0.2f, Cued(zadav, Cue.LevePatte))
        .Event(Theft, Cued(rera, Cue.Surpris, Sounds.Interface.Whoosh))
        .Event(Theft + 0.5f, Cued(zadav, Cue.LeveTete, Sounds.Hero.RingAppears))
        .Event(TinyCatch, () => Catch(pitch: 1.6f))
        .Event(TinyCatch, Cued(zadav, Cue.Fier))
        .Event(Looming, Cued(rera, Cue.LeveTete, Sounds.Story.Fall))
        .Event(Looming + 0.3f, Cued(zadav, Cue.Final))
        .Event(Looming + 0.6f, Cued(rera, Cue.Surpris, Sounds.Story.Exclamation))
        .Event(Looming + 0.6f, alarm.Show)
        .Event(Crash, Land)
        .Event(Crash, Cued(rera, Cue.Surpris))
        .Event(Bounce, Cued(rera, Cue.LeveTete))
        .Event(Crash, Cued(zadav, Cue.Stop))
        .Event(Bounce - 0.1f, () => Play(Sounds.Orvas.HeadBounce, pitch: 0.5f))
        .Event(Bounce, () => tiny.Feel(OrvaFace.Happy))
        .Event(Bounce + 0.9f, () => Play(Sounds.Orvas.HeadBounce, pitch: 1.5f))
        .Event(RingBack, ring.Swallow)
        .Event(RingBack, Cued(rera, Cue.PersoJouer, Sounds.Hero.RingAppears))
        .Event(PopUp, Cued(zadav, Cue.CroisePattes, Sounds.Story.Poof));

    /// <summary>
    /// Serves both catches. The burst lies in the same node as the ring, so it plays over Rera the
    /// first time and over Zadav the second, where the higher pitch suits the smaller orva.
    /// </summary>
    void Catch(float pitch)
    {
        ring.Swallow();
        burst.Play();
        Play(Sounds.Orvas.Catch, pitch);
    }

    /// <summary>
    /// Runs at the crash, when the mother's fall in Moves reaches its end, and takes away the alarm
    /// shown a second before.
    /// </summary>
    void Land()
    {
        alarm.Hide();
        dust.Play();
        mother.Feel(OrvaFace.Squeezed, 0.5f);
        Play(Sounds.Story.Thunder1);
    }
}
