/*
 * Draws the daily spin and plays its stages, while ZadavDailySpin draws the prize and keeps the
 * time. A spin goes through PrepareReward, BeginTurning, a FlickPointer for each peg, StopPointer,
 * ShowResult and ShowReward, and Reset brings back the opening state. During the turn the caller
 * sets the rotation of Face directly. Sector numbers, pictures, colours and angles come from
 * Wheel, so the picture agrees with the rule that picks the prize.
 */
using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Economy;

/// <summary>Zadav's fairground booth: the showman on the left, the wheel in the middle, and the board of prizes on the right.</summary>
sealed class SpinView
{
    const string Flick = "flick", PointerResult = "CDS_Fleche_result";
    /// <summary>
    /// Names of the bulbs' clips, which Act passes to the animator as triggers.
    /// </summary>
    const string Waiting = "waiting", Racing = "racing", Cheering = "cheering";
    const int BulbCount = 24;
    const float BulbRadius = 240, PrizeRadius = 142;
    const float BoardWidth = 292, BoardHeight = 400;

    static readonly Vector2 Hub = new(0, -18);
    /// <summary>
    /// The list of prizes and the reward share this place and one size, because the one takes the
    /// other's place.
    /// </summary>
    static readonly Vector2 Board = new(428, -34);
    static readonly Color Grey = Color.Hex(0x808080);

    readonly Node spinButton, pointerGem, prizeList, reward, prizes, information, bubble, zadav, winningLight;
    readonly Animator pointer, bulbs;
    readonly Particles confetti = Effects.ConfettiBurst.Create();
    bool greyNext = true;

    public SpinView(Action spin, Action take)
    {
        // A child of the face, like the sector pictures, so it turns with the wheel and can take a
        // picture's position unchanged.
        winningLight = Widgets.Glow(250, Palette.PaleGold).Add(Motions.Pulse(0.15f, 0.7f)).Hidden();
        Face = Widgets.Image("shop/wheel#face").Named("WheelFace")
            .Add([winningLight, .. Wheel.Sectors.Select((_, sector) => SectorPicture(sector))]);
        // Kept apart from the pointer's image so that it can be tinted alone, yet added to it so
        // that it swings along.
        pointerGem = Widgets.Image("shop/wheel#pointer-gem");
        pointer = BuildPointer(Widgets.Image("shop/wheel#pointer").Add(pointerGem).At(0, -24));
        bulbs = BuildBulbs();
        zadav = Cast.Zadav(Cue.Attente).Scaled(1.06f).At(-410, -304);
        bubble = Widgets.Bubble(Texts.Key("cds_zadav_waiting"), 270, 104, 20).At(-424, 152).Add(Motions.PopIn(0.15f));
        prizeList = BuildPrizeList().At(Board);
        // The fields prizes and information are assigned inside the argument list; PrepareReward
        // fills both later, while this board is still hidden.
        reward = Widgets.Surface(Surfaces.CardPlum, BoardWidth, BoardHeight,
            Widgets.Heading(Texts.Key("cds_won"), 240).At(0, 160),
            prizes = new Node("Prizes").At(0, 20),
            information = Widgets.Text("", TextStyles.Body with { Size = 20 }, 244, 84).Named("Information").At(0, -140),
            Motions.PopIn()).Named("Reward").At(Board).Hidden();
        // Spin and take have the same place and the same shortcut, and are shown by turns:
        // BeginTurning hides this one, and ShowReward brings the other. In between neither can be
        // pressed.
        spinButton = Widgets.Button(Texts.Key("cds_spin"), spin, Shortcut.Main, width: 290).Named("Spin").Add(Motions.Pulse(0.03f));
        GetButton = Widgets.Button(Texts.Key("cds_take"), take, Shortcut.Main, Rank.Gold, 290)
            .Named("GetReward").Add(Motions.PopIn()).Hidden();

        Window = Widgets.Popup("DailySpin", Closing.After(0.33f),
            Widgets.Image("shop/wheel#booth"),
            new Node("Wheel",
                Widgets.Image("shop/wheel#stand").At(0, -190),
                Face,
                Widgets.Image("shop/wheel#rim"),
                bulbs.Node,
                pointer.Node.At(0, 262)).At(Hub),
            Widgets.Image("shop/wheel#shadow").At(zadav.Position),
            zadav,
            bubble,
            prizeList,
            reward,
            Widgets.Ribbon(Texts.Key("cds_title"), 600, Surfaces.RibbonPlum).At(0, 330).Add(Motions.SlideIn(0, 140, 0.15f)),
            new Node("Buttons", spinButton, GetButton).At(0, -328),
            new Node("Confetti", confetti).At(0, -120)).Get<Window>();
    }

    public Window Window { get; }

    /// <summary>The part of the wheel that turns.</summary>
    public Node Face { get; }

    public Node GetButton { get; }

    /// <summary>
    /// A spin still running would set the rotation again on its next frame, so ZadavDailySpin stops
    /// its sequences before calling this.
    /// </summary>
    public void Reset()
    {
        (reward.IsShown, GetButton.IsShown, winningLight.IsShown) = (false, false, false);
        (prizeList.IsShown, spinButton.IsShown) = (true, true);
        // Undoes the winning sector's colour, or the grey of a flick.
        pointerGem.Tint = Color.White;
        Face.Rotation = 0;
        Act(Cue.Attente, Waiting, Texts.Key("cds_zadav_waiting"));
    }

    /// <summary>
    /// Called before the wheel moves, so the board is ready when ShowReward uncovers it. The gifts
    /// are one or two numbers from 1 to Wheel.GiftCount; a win on the double sector arrives as the
    /// two gifts drawn, not as 0.
    /// </summary>
    public void PrepareReward(int[] gifts, string line)
    {
        // A single gift is large and centred. Two are 84 in size and stand at 116 * 0.5 = 58 above
        // the middle and 58 below it.
        var (size, spacing) = gifts.Length == 1 ? (170, 0) : (84, 116);
        // The view is used again for later spins, so the gifts of the last one have to go first.
        prizes.RemoveChildren();
        foreach (var (index, gift) in gifts.Index())
        {
            prizes.Add(new Node($"Gift{gift}",
                Widgets.Sunburst(size * 1.6f).At(0, 16),
                Widgets.Icon(Wheel.Sectors[gift].Picture, size).At(0, 16).Add(Motions.Bob(4, phase: index * 0.3f)),
                Widgets.Text(NameOf(gift), TextStyles.Number with { Size = 26 }, 250, 34).At(0, -size / 2f))
                .At(0, spacing * (0.5f - index)));
        }

        information.SetText(line);
    }

    public void BeginTurning()
    {
        // Keeps a second spin from being started while this one runs.
        spinButton.Hide();
        Act(Cue.Roue, Racing, Texts.Key("cds_zadav_turning"));
    }

    public void FlickPointer()
    {
        // The gem changes between grey and white from one flick to the next, so that it blinks in
        // time with the pegs and slows with them.
        pointerGem.Tint = greyNext ? Grey : Color.White;
        greyNext = !greyNext;
        pointer.Play(Flick);
    }

    public void StopPointer() => pointer.Play(PointerResult);

    public void ShowResult(int sector)
    {
        // Replaces whichever tint the last flick left.
        pointerGem.Tint = Wheel.Sectors[sector].Color;
        var picture = Face.Get($"Sector{sector}");
        picture.Punch(0.4f);
        // Both nodes are children of the face, so the light lands on the picture however far the
        // wheel has turned.
        winningLight.Position = picture.Position;
        winningLight.Show();
        Act(Cue.Resultat, Cheering, sector == Wheel.DoubleSector ? Texts.Key("cds_zadav_double") : Texts.Key("cds_zadav_result"));
    }

    public void ShowReward()
    {
        (prizeList.IsShown, reward.IsShown, GetButton.IsShown) = (false, true, true);
        confetti.Play();
    }

    static Phrase NameOf(int gift) => Texts.Key($"cds_reward_{gift}");

    /// <summary>A point so many degrees counter-clockwise from the top.</summary>
    static Vector2 Around(float degrees, float radius) => radius * new Vector2(-float.SinPi(degrees / 180), float.CosPi(degrees / 180));

    /// <summary>
    /// The double sector is only 30 degrees wide, an arc of about 74 at the usual radius of 142,
    /// too short for a picture of 104. It gets one of 64, set further out at 164, where the arc is
    /// about 86.
    /// </summary>
    static Node SectorPicture(int sector)
    {
        var (size, radius) = sector == Wheel.DoubleSector ? (64, PrizeRadius + 22) : (104, PrizeRadius);
        // The same angle places the picture and tilts it, so its top points away from the hub and
        // it stands upright once under the pointer. Sector 1 has its middle at 15 + 0.5 * 66 = 48
        // degrees.
        var angle = Wheel.MiddleOf(sector);
        return Widgets.Icon(Wheel.Sectors[sector].Picture, size).Named($"Sector{sector}").At(Around(angle, radius)).Rotated(angle);
    }

    /// <summary>
    /// The result clip holds the rotation at 0, so a pointer stopped in the middle of a flick does
    /// not stay tilted while it swells.
    /// </summary>
    static Animator BuildPointer(Node blade) => new Node("Pointer", blade, new Animator(
        new Clip("still").Rotate(Target.Self, (0, 0)).Scale(Target.Self, (0, 1)),
        new Clip(Flick, 0.3f).Rotate(Target.Self, (0, 22), (0.3f, 0, Ease.Spring)),
        new Clip(PointerResult, 0.6f).Rotate(Target.Self, (0, 0))
            .Scale(Target.Self, (0, 1), (0.167f, 1.35f, Ease.Out), (0.6f, 1, Ease.Spring)))).Get<Animator>();

    static Animator BuildBulbs()
    {
        // Bulb 1 stands at -15 degrees, so the numbers run clockwise from the top. The array is
        // made at once, because the clips must move the same nodes that are added to the rim.
        Node[] lights = [.. Enumerable.Range(0, BulbCount)
            .Select(index => Widgets.Image("shop/wheel#bulb").At(Around(-360f * index / BulbCount, BulbRadius)))];
        return new Node("Bulbs", [new Animator(Chase(Waiting, 1.8f, 6), Chase(Racing, 0.36f, 4), Chase(Cheering, 0.5f, 2)), .. lights])
            .Get<Animator>();

        // A wave of light runs round the rim, so many bulbs long.
        Clip Chase(string name, float seconds, int length)
        {
            // Alpha sways by 0.5 about 0.5, from dark to fully lit, and each bulb lags the one
            // before by 1 / length of a wave. The length should divide BulbCount, or the wave
            // breaks between the last bulb and the first: 6, 4 and 2 give 4, 6 and 12 waves. With
            // 2, neighbours are half a wave apart and blink by turns.
            var clip = new Clip(name, seconds).Loop();
            foreach (var (index, light) in lights.Index())
                clip.Sway(light, Property.Alpha, 0.5f, phase: -(float)index / length, about: 0.5f);
            return clip;
        }
    }

    /// <summary>
    /// The gifts are numbered from 1, so the double sector, number 0, is added by hand as the last
    /// line.
    /// </summary>
    static Node BuildPrizeList() => Widgets.Surface(Surfaces.Parchment, BoardWidth, BoardHeight,
        Widgets.Text(Texts.Key("cds_prizes"), TextStyles.Heading with { Size = 30 }, 230, 42).At(0, 158),
        Widgets.Column(2, [.. Enumerable.Range(1, Wheel.GiftCount).Select(gift => PrizeLine(gift, NameOf(gift))),
            PrizeLine(Wheel.DoubleSector, Texts.Key("cds_double"))]).At(0, -22)).Named("PrizeList");

    static Node PrizeLine(int sector, Phrase name) => Widgets.Row(8,
        Widgets.Icon(Wheel.Sectors[sector].Picture, 48),
        Widgets.Text(name, TextStyles.Ink with { Size = 22, Align = TextAlign.Left }, 186, 30));

    /// <summary>
    /// Changes the showman, the lights and the speech together, so that the three tell of the same
    /// stage.
    /// </summary>
    void Act(string cue, string lights, Phrase line)
    {
        zadav.Get<Animator>().Trigger(cue);
        bulbs.Trigger(lights);
        bubble.SetText(line);
        bubble.Punch(0.12f);
    }
}
