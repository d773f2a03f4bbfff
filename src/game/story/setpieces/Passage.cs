/*
 * Plays the crossing as one clip of 6.4 seconds. Attached builds it, Whirl adds its own tracks to
 * it, and Begin triggers it along with the door. At DarkTime, under a full fader, the clip's event
 * calls Arrive, which swaps the old backdrop and the door for the Beyond. The whirl covers the set
 * from then until BottomTime, when a second fade uncovers the far side. The swap hangs on that
 * event, so End belongs after it.
 */
using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>The door opens and draws Rera in, he tumbles down a whirl of fire, and the Beyond rises out of the dark.</summary>
sealed class Passage(StorySet set, float doorX, float farSideX, float hoverHeight) : Component
{
    const string Through = "through";
    const float LeapTime = 1.33f, GoneTime = 2.2f, DarkTime = 3.3f, BottomTime = 5.1f, Seconds = 6.4f;
    const float Zoom = 3.2f;

    static readonly Color Blaze = Color.Hex(0xFFD890), Pitch = Color.Hex(0x12040C);

    readonly Node beyond = set.AddBackdrop(Stage.Beyond).Hidden();
    readonly Node door = set.Put(Doorway.Standing().At(doorX, 0));
    readonly Node faderObj = Cover.Over("Fader", Color.White).Faded(0);

    public void Begin()
    {
        door.Get<Animator>().Trigger(Doorway.HL);
        Node.Get<Animator>().Trigger(Through);
    }

    /// <summary>Leaves everything in its last pose.</summary>
    public void End()
    {
        Node.Get<Animator>().IsEnabled = false;
        faderObj.Hide();
    }

    protected override void Attached()
    {
        var crossing = Crossing();
        // Whirl is evaluated before the Animator is made, so its tracks are in the clip by then.
        // The empty clip keeps everything still until Begin.
        Node.Add(Whirl(crossing), faderObj, new Animator(new Clip("waiting"), crossing));
    }

    /// <summary>What lies between the two sides of the door. It hides the change of set.</summary>
    static Node Whirl(Clip crossing)
    {
        var embers = Particle.Sparks([Blaze, Palette.Coral], 0, 0) with
        {
            Rate = 70,
            IsPrewarmed = true,
            IsEven = false,
            Life = (0.7f, 1.1f),
            Speed = (500, 1100),
            Drag = 0,
            Growth = 2.4f,
        };
        crossing.Shown("Whirl", (0, false), (DarkTime, true), (BottomTime, false))
            .Rotate("Fire", (DarkTime, 0), (BottomTime, 330, Ease.Linear)).Scale("Fire", (DarkTime, 1), (BottomTime, 1.5f, Ease.In))
            .Rotate("Tumbler", (DarkTime, -30), (BottomTime, 520, Ease.In))
            .Scale("Tumbler", (DarkTime, 1.3f), (BottomTime - 0.1f, 0, Ease.Linear));
        return new Node("Whirl", new Canvas(DrawOrder.Screens - 2, CanvasFit.Height), Cover.Sheet("Pitch", Pitch),
            new Node("Fire", Widgets.Image("story/whirl").Scaled(1.9f)),
            new Node("Embers", new Particles(embers) { PlaysWhenShown = true }),
            new Node("Tumbler", Cast.Rera(Cue.Inquiet).At(50, -110))).Hidden();
    }

    Clip Crossing()
    {
        var rera = set.Rera.Node;
        // Scaling the dolly by 3.2 throws the door's heart 3.2 times as far from the middle, so
        // the dolly shifts back by as much: a heart 100 pixels to the right needs -320 pixels,
        // which are then turned into units.
        var heart = new Vector2(doorX, Scenery.GroundY + Doorway.HeartY) * -Zoom / Camera.PixelsPerUnit;
        return new Clip(Through, Seconds).Event(DarkTime, Arrive)
            .X(rera, (LeapTime, 0), (GoneTime, doorX - rera.X, Ease.Out), (DarkTime + 0.1f, farSideX - rera.X, Ease.Step))
            .Y(rera, (LeapTime, 0), (GoneTime, Doorway.HeartY, Ease.Out), (DarkTime + 0.1f, 0, Ease.Step))
            .Scale(rera, (LeapTime, 1), (GoneTime, 0.3f), (DarkTime - 0.4f, 0), (DarkTime + 0.1f, 1, Ease.Step))
            .X(set.Dolly, Dive(0, heart.X)).Y(set.Dolly, Dive(0, heart.Y)).Scale(set.Dolly, Dive(1, Zoom))
            .Alpha(faderObj, (DarkTime - 0.35f, 0), (DarkTime, 1), (DarkTime + 0.3f, 0, Ease.Out), (BottomTime - 0.4f, 0),
                (BottomTime, 1), (Seconds - 0.4f, 0))
            .Tint(faderObj, (DarkTime + 0.3f, Blaze), (BottomTime - 0.4f, Pitch));

        static KeyFrame[] Dive(float from, float to) => [(1.7f, from), (DarkTime, to, Ease.In), (DarkTime + 0.1f, from, Ease.Step)];
    }

    void Arrive()
    {
        set.Backdrop.Hide();
        door.Hide();
        beyond.Show();
        set.Rera.Hover(hoverHeight);
    }
}
