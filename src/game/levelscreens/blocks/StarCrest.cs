using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.LevelScreens;

/// <summary>The winged stone over the title, with sockets for a level's three stars and its perfect badge.</summary>
sealed class StarCrest
{
    public const int StarCount = 3;
    public const float SecondsToLandPerfect = 0.25f;

    const string Gain = "EtoileGain", Perfect = "Perfect";

    /// <summary>The rays behind the stars of a win.</summary>
    public readonly Node rayons =
        new Node("Rayons", Widgets.Sunburst(760).Faded(0.55f), Motions.PopIn(seconds: 0.8f)).At(0, -40).Hidden();

    readonly Node[] stars = [Star(1, 96), Star(2, 118), Star(3, 96)];
    readonly Node perfect = Prize("Perfect", Icons.Perfect, 124, Perfect, SecondsToLandPerfect);
    readonly Node stone;

    public StarCrest()
    {
        stone = new Node("Stone", Widgets.Image(Art.Crest),
            Socket(stars[0], -108, -4, 15), Socket(stars[2], 108, -4, -15), Socket(stars[1], 0, 20, 0));

        // The badge is pinned on the title's ribbon, which is drawn after the crest.
        var pin = new Node("Pin", new Layer(DrawOrder.Screens + 1), perfect).At(212, -84).Rotated(-12);
        Node = new Node("EtoileBloc", Motions.SlideIn(0, 200, seconds: 0.5f), rayons, stone, pin);
    }

    public Node Node { get; }

    public static Sound SoundOf(int star) =>
        star switch { 1 => Sounds.Rewards.Star1, 2 => Sounds.Rewards.Star2, _ => Sounds.Rewards.Star3 };

    /// <summary>Shows what a grade has earned, standing still.</summary>
    public void Stand(Progress grade)
    {
        rayons.Hide();
        foreach (var (index, star) in stars.Index())
            Stand(star, Gain, index < grade.Stars);
        Stand(perfect, Perfect, grade == Progress.Perfect);
    }

    /// <summary>Brings a star, from 1 to 3, down into its socket.</summary>
    public void Award(int star)
    {
        Drop(stars[star - 1], Gain);
        stone.Punch(0.06f);
    }

    public void AwardPerfect() => Drop(perfect, Perfect);

    static void Stand(Node prize, string state, bool isEarned)
    {
        prize.IsShown = isEarned;
        if (isEarned)
            prize.Get<Animator>().Play(state, normalisedTime: 1);
    }

    static void Drop(Node prize, string state)
    {
        prize.Show();
        prize.Get<Animator>().Play(state);
    }

    static Node Socket(Node star, float x, float y, float tilt) =>
        Widgets.Icon(Icons.StarEmpty, star.Size.X).Add(star).At(x, y).Rotated(tilt);

    static Node Star(int number, float size) => Prize($"Etoile{number}", Icons.Star, size, Gain, landing: 0.12f);

    static Node Prize(string name, Picture picture, float size, string state, float landing)
    {
        var face = Widgets.Icon(picture, size).Add(Widgets.Sparkles(size * 0.7f, size * 0.7f, count: 2));
        var burst = Effects.Fanfare.Create();
        var fall = new Clip(state, landing + 0.5f)
            .Scale(face, (0, 3), (landing, 0.8f, Ease.In), (landing + 0.5f, 1, Ease.Spring))
            .Rotate(face, (0, 50), (landing, 0, Ease.In))
            .Alpha(face, (0, 0), (landing * 0.6f, 1))
            .Event(landing, burst.Play);

        // The entry state keys nothing, so that showing the screen again never replays a landing.
        return new Node(name, new Animator(new Clip("rest"), fall), new Node("Burst", burst).Scaled(size / 190), face)
            .Sized(size, size).Hidden();
    }
}
