using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Story;

/// <summary>
/// The two orvas that help Ogg with his mime, in step with <see cref="Cue.Imite"/>: number two comes down out of turn and knocks him
/// silly, then tries again in a bubble and only bounces.
/// </summary>
public sealed class OggsMime : Component
{
    const float Crown = 338, Aloft = 520;

    protected override void Shown() => Start(Steps());

    IEnumerable<Wait> Steps()
    {
        yield return Wait.Seconds(1.6f);
        var one = Summon(BallType.One, -130);
        yield return Wait.Seconds(0.75f);
        var two = Summon(BallType.Two, 130);
        yield return Wait.Seconds(0.72f);

        yield return Wait.For(DropOnOgg(two));
        one.View.Feel(OrvaFace.Surprised, 1.2f);
        yield return Wait.Seconds(1.4f);
        two.View.IsProtected = true;
        yield return Wait.Seconds(0.45f);
        yield return Wait.For(DropOnOgg(two));

        one.View.Feel(OrvaFace.Happy);
        two.View.Feel(OrvaFace.Happy);
        yield return Wait.Seconds(1.2f);
        one.Vanish();
        two.Vanish();
    }

    DemoOrva Summon(BallType number, float x)
    {
        var orva = new DemoOrva(OrvaLook.Of(number));
        Node.Add(new Node("Orva", orva).At(x, Aloft - 30));
        orva.View.Appear();
        return orva;
    }

    static IEnumerable<Wait> DropOnOgg(DemoOrva orva)
    {
        orva.Fly(14, Crown, 0.6f);
        yield return Wait.Seconds(0.6f);
        orva.View.Squash(Vector2.UnitY);
        orva.View.Flash();
        orva.Drift(130, Aloft - 30, 0.6f);
    }
}
