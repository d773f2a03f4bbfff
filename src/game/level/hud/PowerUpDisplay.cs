using Quorlix.Look;
using Quorlix.Pieces;
using static Quorlix.Look.Widgets;

namespace Quorlix.Level;

/// <summary>One side's power-up: its picture, which can be clicked, its charges, and what fires it on the device in use.</summary>
sealed class PowerUpDisplay
{
    /// <summary>When, in a refill, the badge is edge on and its figure can change unseen.</summary>
    public const float RefillSeconds = 0.8f;

    /// <summary>From the tip of one wing to the other.</summary>
    public const float Width = 172;

    const string Highlight = "hL", Turn = "tourne";
    const float DimmedAlpha = 0.5f;

    readonly Node socket, picture, badge, light, aura;
    readonly Node sealedSocket = Image("hud/hud#power-up-sealed");
    readonly Label count = new(TextStyles.Number with { Size = 26 });
    readonly Particles burst = Effects.Sparkle.Create();
    readonly Animator animator;
    bool isLit;

    public PowerUpDisplay(Side side, Action pressed)
    {
        picture = new Node("Picture", new Sprite("")).Sized(80, 80);
        badge = Surface(Surfaces.BadgeGold, 44, 42, new Node("Count", count).At(0, 1)).At(-(int)side * 46, 44);
        light = new Node("Light", Image("hud/hud#power-up-light"), Motions.FadeIn());
        aura = Image("hud/hud#power-up-aura").Add(Motions.Glimmer(0.55f));
        var face = new Node("Face", Image("hud/hud#power-up-wings"), Image("hud/hud#power-up-socket"), light, picture);
        var hint = DeviceHint.Build(
            KeyCap(DeviceHint.KeyOf(side)).Scaled(0.9f),
            Icon(Icons.MouseLeft, 46),
            Row(-8, Icon(Icons.Finger, 44), Icon(Icons.Up, 28).Add(Motions.Bob(3, 0.9f))));
        animator = new Animator(
            new Clip("rest"),
            new Clip(Highlight, 0.45f).Scale(face, (0, 1), (0.1f, 1.2f, Ease.Out), (0.45f, 1, Ease.Spring)),
            new Clip(Turn, 2 * RefillSeconds)
                .Key(badge, Property.TurnY, (0, 0), (RefillSeconds, 450, Ease.In), (2 * RefillSeconds, 720, Ease.Out)))
        { ReturnsToRest = true };

        // It fires as the button goes down: waiting for it to come up again would be too late for an orva.
        var button = new Button();
        button.LookChanged += look =>
        {
            if (look == ButtonLook.Pressed)
                pressed();
        };
        socket = new Node("Socket",
            animator, button, aura.Hidden(), face, badge, hint.At(0, -62), new Node("Burst", burst).Scaled(1.3f)).Sized(150, 150);
        Node = new Node(side == Side.Left ? "BonusGauche_container" : "BonusDroite_container", sealedSocket, socket);
    }

    public Node Node { get; }

    public void Set(PowerUpSlot slot)
    {
        sealedSocket.IsShown = slot.IsEmpty;
        socket.IsShown = !slot.IsEmpty;
        picture.Get<Sprite>().Picture = slot.Kind.Picture;
        count.Text = slot.Charges == 0 ? "" : $"{slot.Charges}";
        badge.IsShown = slot.Charges > 0;
        Shade();
    }

    public void LightOn()
    {
        isLit = true;
        animator.Trigger(Highlight);
        Shade();
    }

    public void LightOff()
    {
        isLit = false;
        Shade();
    }

    public void Fire()
    {
        animator.Trigger(Highlight);
        burst.Play();
    }

    public void Refill()
    {
        animator.Trigger(Turn);
        burst.Play();
    }

    void Shade()
    {
        picture.Alpha = isLit ? 1 : DimmedAlpha;
        light.IsShown = aura.IsShown = isLit && badge.IsShown;
    }
}
