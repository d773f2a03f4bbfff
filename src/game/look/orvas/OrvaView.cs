namespace Quorlix.Look;

/// <summary>
/// All that is seen of an orva, in logical pixels and free of any rule. It breathes, blinks, looks where its node is going and draws a
/// tail behind it. Hiding it takes off whatever it wears and ends whatever it does; only its <see cref="Look"/> stays.
/// </summary>
/// <example><c>Node.InPixels("Rendered", new OrvaView(OrvaLook.Of(type)).As(out var view))</c></example>
public sealed class OrvaView : Component
{
    /// <summary>The width of an orva in play.</summary>
    public const float PlayDiameter = 82;

    /// <summary>Orvas and what they wear are drawn about twice as large as they are in play.</summary>
    internal const float ArtScale = PlayDiameter / 160;

    const float BlastSeconds = 0.25f;

    /// <summary>How fast a squashed orva turns, in degrees a second, and how long each of its turns lasts.</summary>
    const float SquashTurnSpeed = 350, SquashAlongSeconds = 0.1f, SquashAcrossSeconds = 0.05f;

    /// <summary>In pixels a second: the tail and the gaze are at their fullest.</summary>
    const float FullSpeed = 750;

    /// <summary>Faster than this, the orva has not flown but been put somewhere else.</summary>
    const float JumpSpeed = 5000;

    static readonly Vector2 CountDownPlace = new Vector2(0.53f, 0.37f) * Camera.PixelsPerUnit;
    static readonly Vector2 FullGaze = new(13, 9);

    readonly Sprite body = new(OrvaLook.White.Body);
    readonly Sprite halo = new(Particle.Halo);
    readonly Sprite tail = new(Particle.Tail);
    readonly OrvaFaceView face = new();
    readonly Particles contact = Effects.Contact.Create();
    readonly Particles highlight = Effects.Highlight.Create();
    readonly Particles trail = Effects.Trail.Create();
    readonly Particles halt = Effects.Halt.Create();
    readonly Dictionary<Effect, Particles> bursts = [];
    readonly Node root, streak, squash, upright, ice, ward, effects;
    readonly Animator breathing, squashing, acting;
    Vector2? lastPosition;
    Vector2 velocity;

    /// <param name="diameter">Sharp up to about 200.</param>
    public OrvaView(OrvaLook look, float diameter = PlayDiameter)
    {
        root = new Node("orva",
            new Node("halt", halt, trail),
            new Node("figure",
                new Node("streak", new Node("tail", tail).At(0, 56)).Faded(0).As(out streak),
                new Node("halo", halo),
                new Node("squash",
                    new Node("upright",
                        new Node("breath", new Node("body", body), new Node("face", face)).Scaled(ArtScale),
                        new Node("capsule", Capsule)).As(out upright)).As(out squash),
                Bubble("ice", "pieces/pieces#ice").As(out ice),
                Bubble("ward", "pieces/pieces#ward").As(out ward),
                new Node("count-down", CountDown).At(CountDownPlace)),
            new Node("effects", contact, highlight).As(out effects),
            Breathing().As(out breathing),
            Squashing().As(out squashing),
            Acting().As(out acting)).Scaled(diameter / PlayDiameter);
        Look = look;
        Capsule.Broken += () => Feel(OrvaFace.Happy, 0.6f);
    }

    public CapsuleView Capsule { get; } = new();

    public CountDownView CountDown { get; } = new();

    /// <summary>Changes at once and without ceremony.</summary>
    public OrvaLook Look
    {
        get;
        set
        {
            field = value;
            (body.Picture, halo.Color, tail.Color) = (value.Body, value.Light, value.Light);
            face.Resting = value.Face;
            face.Node.At(0, -value.FaceDrop).Scaled(value.FaceScale);
        }
    }

    /// <summary>Degrees by which the body and its capsule are turned; the count-down stays upright.</summary>
    public float Roll
    {
        get;
        set
        {
            field = value;
            upright.Rotation = value - squash.Rotation;
        }
    }

    /// <summary>Caught in a block of ice.</summary>
    public bool IsFrozen
    {
        get => ice.IsShown;
        set
        {
            Toggle(ice, value, Effects.Freeze);
            breathing.Speed = value ? 0 : 1;
        }
    }

    /// <summary>Inside the bubble of the protect power-up.</summary>
    public bool IsProtected
    {
        get => ward.IsShown;
        set => Toggle(ward, value, Effects.Ward);
    }

    /// <summary>Pulls a face for a while. A dark orva does not.</summary>
    public void Feel(OrvaFace expression, float seconds = float.PositiveInfinity)
    {
        if (!Look.IsDark)
            face.Pull(expression, seconds);
    }

    /// <summary>Flattens along the direction of a blow, and wobbles back.</summary>
    public void Squash(Vector2 direction)
    {
        squash.Rotation = Heading(direction);
        upright.Rotation = Roll - squash.Rotation;
        squashing.Play("squash");
        Feel(OrvaFace.Squeezed, 0.28f);
    }

    /// <summary>The brief light of any contact.</summary>
    public void Flash() => contact.Play();

    /// <summary>Sheds stardust for a moment, as after a throw or a bounce on a line.</summary>
    public void Trail() => trail.Play();

    /// <summary>Draws the eye: this one is next.</summary>
    public void Highlight()
    {
        highlight.Play();
        acting.Play("pop");
    }

    public void Switch(bool isDangerous) => Become(OrvaLook.Switching(isDangerous), Effects.Switch);

    /// <param name="level">The split level that is left.</param>
    public void Split(int level) => Become(OrvaLook.Split(level), Effects.Split);

    public void Unlock()
    {
        Become(OrvaLook.Unlocked, Effects.Unlock);
        Feel(OrvaFace.Happy, 0.9f);
    }

    /// <summary>A black orva sheds its thorns in a puff, under which it may change to <see cref="OrvaLook.Spent"/> 0.3 s later.</summary>
    public void ShedThorns() => Burst(Effects.Spend);

    /// <summary>A stop-and-go orva dozes off in mid-air.</summary>
    public void Halt()
    {
        halt.Play();
        acting.Play("pop");
        Feel(OrvaFace.Asleep);
    }

    /// <summary>It wakes and trembles: it is about to dive.</summary>
    public void WarnOfRelease()
    {
        acting.Play("tremble");
        Feel(OrvaFace.Surprised);
    }

    public void Release()
    {
        halt.Stop();
        acting.Play("pop");
        Burst(Effects.Release);
        Feel(OrvaFace.Squeezed, 0.5f);
    }

    /// <summary>Swells and blows up. It is out of sight a quarter of a second later.</summary>
    public void Blast()
    {
        acting.Play("blast");
        Burst(Effects.Blast);
    }

    /// <summary>Shrinks away for joy, as into the ring.</summary>
    public void Catch()
    {
        acting.Play("caught");
        Feel(OrvaFace.Happy, 0.4f);
    }

    /// <summary>Grows out of nothing, also after <see cref="Catch"/> or <see cref="Blast"/>.</summary>
    public void Appear() => acting.Play("appear");

    protected override void Attached() => Node.Add(root);

    protected override void Shown() => breathing.Play("breathe", Game.Chance.Looks.Fraction());

    protected override void Hidden()
    {
        ice.Hide();
        ward.Hide();
        (breathing.Speed, Roll, lastPosition, velocity, streak.Alpha) = (1, 0, null, Vector2.Zero, 0);
        face.Resting = Look.Face;
    }

    protected override void AfterAnimation()
    {
        if (Time.Delta == 0)
            return;

        var toWorld = root.ToWorld;
        var pixel = new Vector2(toWorld.M11, toWorld.M12).Length();
        var step = pixel == 0 ? Vector2.Zero : (toWorld.Translation - (lastPosition ?? toWorld.Translation)) / (pixel * Time.Delta);
        lastPosition = toWorld.Translation;

        // Smoothed, since a body moves at the physics' pace and stands still on some frames.
        velocity = step.Length() > JumpSpeed ? Vector2.Zero : Vector2.Lerp(velocity, step, 0.25f);
        var haste = Math.Min(1, velocity.Length() / FullSpeed);
        streak.Rotated(Heading(-velocity)).Scaled(1, 0.4f + 0.8f * haste).Faded(0.8f * haste);
        face.Node.Position = Vector2.Clamp(velocity * 2 / FullSpeed, -Vector2.One, Vector2.One) * FullGaze - new Vector2(0, Look.FaceDrop);
    }

    /// <summary>The rotation that points a node's top along a direction.</summary>
    static float Heading(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y));

    static Node Bubble(string name, Picture picture) => new Node(name, new Sprite(picture),
        new Animator(new Clip("close", 0.25f).Scale(Target.Self, (0, 0.4f), (0.25f, 1, Ease.Overshoot)))).Scaled(ArtScale * 1.1f).Hidden();

    static Animator Breathing() => new(new Clip("breathe", 2.2f)
        .Sway("breath", Property.ScaleY, 0.025f, cycles: 2).Sway("breath", Property.ScaleX, -0.018f, cycles: 2)
        .Sway("breath", Property.Rotation, 4).Sway("halo", Property.Alpha, 0.14f, cycles: 2, about: 0.82f).Loop());

    /// <summary>
    /// A squash is four turns at <see cref="SquashTurnSpeed"/>: about the axis across the contact, so that it flattens along it, and
    /// back; then about the contact's own axis, so that it narrows across it, and back.
    /// </summary>
    static Animator Squashing()
    {
        const float Along = SquashTurnSpeed * SquashAlongSeconds, Across = SquashTurnSpeed * SquashAcrossSeconds;
        const float Turned = SquashAlongSeconds, Back = 2 * SquashAlongSeconds, End = Back + 2 * SquashAcrossSeconds;
        return new(
            new Clip("round").Key("squash", Property.TurnX, (0, 0)).Key("squash", Property.TurnY, (0, 0)),
            new Clip("squash", End)
                .Key("squash", Property.TurnX, (0, 0), (Turned, Along), (Back, 0))
                .Key("squash", Property.TurnY, (0, 0), (Back, 0), (Back + SquashAcrossSeconds, Across), (End, 0)));
    }

    static Animator Acting() => new(
        new Clip("rest"),
        new Clip("appear", 0.35f).Scale("figure", (0, 0), (0.35f, 1, Ease.Overshoot)),
        new Clip("pop", 0.45f).Scale("figure", (0, 1.25f), (0.45f, 1, Ease.Spring)),
        new Clip("tremble", 0.2f).Sway("figure", Property.X, 3.5f, cycles: 2).Sway("figure", Property.Rotation, 5).Loop(),
        new Clip("caught", 0.25f).Scale("figure", (0, 1), (0.25f, 0, Ease.Anticipate)),
        new Clip("blast", BlastSeconds).Scale("figure", (0, 1), (0.18f, 1.35f, Ease.Out), (BlastSeconds, 0, Ease.In)))
    { ReturnsToRest = true };

    void Become(OrvaLook look, Effect effect)
    {
        Look = look;
        acting.Play("pop");
        Burst(effect);
    }

    void Toggle(Node bubble, bool isOn, Effect effect)
    {
        if (bubble.IsShown == isOn)
            return;

        bubble.IsShown = isOn;
        Burst(effect);
    }

    // Each kind needs one or two of these at most, so they are made at their first use.
    void Burst(Effect effect)
    {
        if (!Node.IsLive)
            return;

        if (!bursts.TryGetValue(effect, out var particles))
            effects.Add(bursts[effect] = particles = effect.Create());
        particles.Play();
    }
}
