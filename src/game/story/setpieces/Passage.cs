using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>The door opens and draws Rera in, the eye follows him into the fire, and the Beyond rises out of the dark.</summary>
sealed class Passage(StorySet set, float doorX, float farSideX, float hoverHeight) : Component
{
    const string Through = "through";
    const float LeapTime = 1.33f, GoneTime = 2.2f, DarkTime = 3.3f, Seconds = 6.4f;
    const float Zoom = 3.2f;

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

    protected override void Attached() => Node.Add(faderObj, new Animator(new Clip("waiting"), Crossing()));

    Clip Crossing()
    {
        var rera = set.Rera.Node;
        var heart = new Vector2(doorX, Scenery.GroundY + Doorway.HeartY) * -Zoom / Camera.PixelsPerUnit;
        return new Clip(Through, Seconds).Event(DarkTime, Arrive)
            .X(rera, (LeapTime, 0), (GoneTime, doorX - rera.X, Ease.Out), (DarkTime + 0.1f, farSideX - rera.X, Ease.Step))
            .Y(rera, (LeapTime, 0), (GoneTime, Doorway.HeartY, Ease.Out), (DarkTime + 0.1f, 0, Ease.Step))
            .Scale(rera, (LeapTime, 1), (GoneTime, 0.3f), (DarkTime - 0.4f, 0), (DarkTime + 0.1f, 1, Ease.Step))
            .X(set.Dolly, Dive(0, heart.X)).Y(set.Dolly, Dive(0, heart.Y)).Scale(set.Dolly, Dive(1, Zoom))
            .Alpha(faderObj, (DarkTime - 0.6f, 0), (DarkTime - 0.05f, 1), (4.2f, 1), (Seconds, 0))
            .Tint(faderObj, (DarkTime, Color.Hex(0xFFD890)), (3.6f, Color.Hex(0xB8203A)), (4.2f, Color.Hex(0x12040C)));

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
