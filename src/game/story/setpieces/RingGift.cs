using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>When it is shown, the ring tumbles down a shaft of light, and is Rera's from then on.</summary>
public sealed class RingGift(Node wornRing) : Component
{
    public const float Seconds = 1;

    /// <summary>Takes the ring off Rera until it is given.</summary>
    public static RingGift For(Performer rera)
    {
        const float RingHeight = 272, Drop = 360;
        var gift = new RingGift(rera.Figure.Get("ring").Hidden());
        var burst = Effects.Fanfare.Create();
        var descent = new Clip("descend", Seconds + 0.8f).Event(Seconds, burst.Play).Event(Seconds, gift.Wear)
            .Y("Ring", (0, Drop), (Seconds, 0, Ease.Out)).Scale("Ring", (0, 2), (Seconds, 1)).Shown("Ring", (0, true), (Seconds, false))
            .Key("Ring", Property.TurnX, (0, 720), (Seconds, 0, Ease.Out))
            .Alpha("Shaft", (0, 0), (0.3f, 1), (Seconds, 1), (Seconds + 0.8f, 0));
        rera.Node.Add(new Node("Anneau", gift, new Animator(descent),
            Widgets.Image("story/sky#sunbeam").Named("Shaft").At(0, 60),
            new Node("Ring", Widgets.Glow(220), Widgets.Icon("pieces/pieces#ring", 150), Effects.Glitter.CreatePlaying()),
            new Node("Burst", burst).Scaled(0.6f)).At(-16, rera.Figure.Y + RingHeight).Hidden());
        return gift;
    }

    void Wear() => wornRing.Show();
}
