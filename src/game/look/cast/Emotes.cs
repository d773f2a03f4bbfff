namespace Quorlix.Look;

/// <summary>The marks that pop up over a head. Each is stored hidden, and pops anew whenever it is shown.</summary>
public static class Emotes
{
    public static Node Question() => Mark("Question", "cast/emotes#question", tilt: -14);

    public static Node Exclamation() => Mark("Exclamation", "cast/emotes#exclamation", tilt: 7);

    static Node Mark(string name, Picture picture, float tilt) => new Node(name,
        new Node("sign", new Sprite(picture)),
        new Animator(new Clip("pop", 1.3f).Loop(0.5f)
            .Scale("sign", (0, 0), (0.22f, 1, Ease.Overshoot))
            .Y("sign", (0, -36), (0.2f, 10, Ease.Out), (0.5f, 0), (0.9f, 5), (1.3f, 0))
            .Rotate("sign", (0, -2 * tilt), (0.5f, tilt, Ease.Spring), (0.9f, 0), (1.3f, tilt)))).Hidden();
}
