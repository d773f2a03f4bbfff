namespace Quorlix.Services;

/// <summary>A colour that covers the whole screen and clears again, over whatever scene is loaded by then. Hidden in between.</summary>
public abstract class ScreenCover<T>(Color colour, int order) : Singleton<T>
    where T : ScreenCover<T>
{
    readonly Panel img = new(colour.WithAlpha(0));
    readonly Blocker blocker = new();
    bool isClosing;

    public float Alpha => img.Color.A;

    /// <summary>The screen is covered after <paramref name="time"/> seconds, and clear again after as many more.</summary>
    public void Transition(float time) => Transition(time, time);

    protected void Transition(float closing, float clearing)
    {
        Node.Show();
        Start(FadeOutWaitAndIn(closing, clearing));
    }

    protected override void Attached() => Node.Add(new Canvas(order), new Node("Cover", img, blocker).Stretched());

    protected override void Installed() => Node.Hide();

    IEnumerable<Wait> FadeOutWaitAndIn(float closing, float clearing)
    {
        isClosing = true;
        yield return Wait.Tween(closing, Cover);
        isClosing = false;
        yield return Wait.Tween(clearing, share => Cover(1 - share));
        Node.Hide();
    }

    void Cover(float alpha)
    {
        img.Color = colour.WithAlpha(alpha);

        // A scene that is being left takes no more presses, unless it is paused: then only a press can get it going again.
        blocker.IsEnabled = isClosing && Time.Scale > 0;
    }
}
