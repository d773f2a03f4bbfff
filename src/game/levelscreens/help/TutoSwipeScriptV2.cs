using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.LevelScreens;

/// <summary>Teaches the first power-up, before the first phase of level 6: the player saves an orva with the wave, twice.</summary>
public sealed class TutoSwipeScriptV2 : Component
{
    const float VanishSeconds = 0.25f;

    static readonly TextStyle Message = TextStyles.Ink with { Size = 32, IsBalanced = true };

    readonly Master mControl;
    readonly TutoSwipeBoule bouleScript;
    readonly HelpText infoText;
    readonly Node guardian = Portraits.SageOf(world: 1);
    readonly Node plate, boutonNext, blocBouleTrigger, pointSwipe;

    /// <summary>What the button does next, from 1.</summary>
    int etape = 1;

    bool firstSwipe = true;

    TutoSwipeScriptV2(Master master)
    {
        mControl = master;
        blocBouleTrigger = TutoSwipeBoule.Build(AskForSwipe, out bouleScript);

        // The HUD's own picture is hidden meanwhile, so a mouse needs this one to click on.
        pointSwipe = PowerUpHint.Build(PowerUp.Wave, Side.Right, () => pControl.Controls.Click(Side.Right)).Add(Motions.PopIn()).Hidden();
        boutonNext = LessonView.Button(ActionBouton, isLast: false).At(0, 66);
        plate = Widgets.Bubble(820, 160, tailX: -250,
            Widgets.Socket(PowerUp.Wave.Picture, 116).At(-322, 2).Add(Motions.Rock(3)),
            HelpText.Build("", Message, 620, 116).At(62, 2).As(out var text),
            Motions.PopIn()).At(0, 206).Hidden();
        infoText = text.Get<HelpText>();
    }

    PlayerTouchControl pControl => mControl.pControl;

    /// <summary>A node for the top of the scene, with its own canvas.</summary>
    public static Node Build(Master master)
    {
        var lesson = new TutoSwipeScriptV2(master);

        // Behind the field, so that he hides neither Rera nor the orva.
        var teacher = new Node("Teacher", new Canvas(DrawOrder.PlayField - 1),
            new Node("Shade", new Panel(Palette.Dimmer.WithAlpha(0.3f)), Motions.FadeIn()).Stretched(),
            new Node("Sitting", lesson.guardian.Scaled(0.74f), Motions.SlideIn(-700, 0, seconds: 0.55f)).At(-286, -70));
        return new Node("TutoSwipe", lesson, lesson.blocBouleTrigger, teacher,
            new Node("Canvas", new Canvas(DrawOrder.Windows), lesson.plate, lesson.boutonNext, lesson.pointSwipe));
    }

    /// <summary>The button.</summary>
    public void ActionBouton()
    {
        SfxController.control.PlayBoutonStandard();
        boutonNext.Hide();
        switch (etape++)
        {
            case 1:
                Say(2);
                After(0.5f, boutonNext.Show);
                break;
            case 2:
                plate.Hide();
                Start(WaitAndLancer());
                break;
            default:
                BoutonExit();
                break;
        }
    }

    protected override void Created()
    {
        pControl.SwipeDone += SwipeDDone;
        Say(1);
        After(1, boutonNext.Show);
    }

    protected override void Removed() => pControl.SwipeDone -= SwipeDDone;

    void Say(int text)
    {
        plate.Hide();
        infoText.Phrase = Texts.Help($"tuto_swipe_{text}");
        plate.Show();
        Portraits.Sitter(guardian).Talk(seconds: 1.8f);
    }

    IEnumerable<Wait> WaitAndLancer()
    {
        yield return Wait.Seconds(0.5f);
        blocBouleTrigger.Show();
        SfxController.control.Play(Sounds.Orvas.Throw);
    }

    void AskForSwipe()
    {
        Say(firstSwipe ? 3 : 4);
        pointSwipe.Show();
        pControl.State = HeroState.TestingRight;
    }

    /// <summary>The hero has hopped: his wave will throw the orva back up.</summary>
    void SwipeDDone(Side side)
    {
        bouleScript.LibereBoule();
        pointSwipe.Hide();

        // The second request stays up until the congratulation takes its place.
        if (firstSwipe)
            plate.Hide();
        else
            Start(WaitAndBravo());
        firstSwipe = false;
    }

    IEnumerable<Wait> WaitAndBravo()
    {
        yield return Wait.Seconds(1 - VanishSeconds);
        bouleScript.Vanish();
        yield return Wait.Seconds(VanishSeconds);
        blocBouleTrigger.Hide();
        Say(5);
        yield return Wait.Seconds(1);
        boutonNext.SetText(Texts.Key("help_got_it"));
        boutonNext.SetIcon(Icons.Tick);
        boutonNext.Show();
    }

    void BoutonExit()
    {
        SfxController.control.PlayBoutonStandard();
        mControl.menuControl.PowerUpContainer(FirstTimeHelp.WaveSide(PlayDataSP.control)).Show();
        mControl.ExitInfoDebut();
        Node.Remove();
    }
}
