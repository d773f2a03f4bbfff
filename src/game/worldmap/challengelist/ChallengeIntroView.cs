/*
 * Builds the node tree of the play that presents the challenges and hands its pieces to
 * AnimIntroSuperCombo2, which decides when each beat starts. Staging turns the cast into one
 * animator with a clip for each beat, and the play triggers those clips by cue as its button is
 * pressed. Both sides take their times from the constants of AnimIntroSuperCombo2, so that
 * bubbles, sounds and waits stay in step. The last beat hides the stage and shows the rules, which
 * are its sibling for that reason.
 */
using Quorlix.Look;
using Quorlix.Services;
using static Quorlix.WorldMap.AnimIntroSuperCombo2;

namespace Quorlix.WorldMap;

/// <summary>The stage, cast and closing rules of <see cref="AnimIntroSuperCombo2"/>.</summary>
static class ChallengeIntroView
{
    const int Order = DrawOrder.Windows + 10;

    /// <summary>From the middle to the tip of Zadav's tail at the far end of its sway, with a little room to spare.</summary>
    const float Reach = 560;

    public static Node Build(Action ended)
    {
        // The cast is made before its animator, since the clips hold direct references to these
        // nodes.
        var zadav = Cast.Zadav().At(-270, Scenery.GroundY);
        var imp = MoonImp.Build().At(250, Scenery.GroundY);
        var bubble = Widgets.Bubble("", 560, 150, tailX: -120).At(-170, 230);
        var mark = Emotes.Exclamation().At(-250, 170);
        var puff = new Node("Puff", Effects.Poof.Create()).Scaled(2.6f).At(250, -70);
        var ensemble = Staging(zadav, imp, bubble, mark, puff.Get<Particles>());
        var stage = FitToScreen(new Node("Scene", ensemble, zadav, imp, puff, mark, bubble));

        // Both faces sit in the one button. The arrow shows first, and the play swaps it for OK
        // two seconds after the rules appear.
        var button = Widgets.Button(Rank.Main, 170, 84, null, Shortcut.Main,
            Widgets.Icon(Icons.Next, 52).As(out var next),
            Widgets.Text("OK", TextStyles.Title, 110, 54).Hidden().As(out var done)).Named("Next").Add(Motions.PopIn());
        // The rules must start hidden: ActionBouton takes a press while they are shown as the end
        // of the play.
        var rules = Rules();
        var intro = new AnimIntroSuperCombo2(ended)
        {
            bulleText = bubble,
            bouton = button,
            boutonNextImg = next,
            boutonOKImg = done,
            ensembleAnim = ensemble,
            monstreAnim = imp.Get<Animator>(),
            queueAnim = Zadav.TailOf(zadav),
            sceneObj = stage,
            blocInfo = rules,
        };
        // Wired only now, because the play needs the button to be built and the button needs the
        // play's method.
        button.Get<Button>().Action = intro.ActionBouton;

        // The curtain is the last child and fades in half a second, before the first bubble pops
        // at 0.666.
        var lift = new Clip("lift", 0.5f).Alpha(Target.Self, (0, 1), (0.5f, 0));
        return new Node("IntroSuperCombo", new Canvas(Order, CanvasFit.Height), new Blocker(), intro,
            Scenery.StandingInWorld(Stage.ForestDusk).Scaled(Camera.PixelsPerUnit),
            stage,
            rules,
            button.At(Anchors.Bottom, 0, 66).Hidden(),
            new Node("Curtain", new Panel(Palette.Ink), new Animator(lift)).Stretched());
    }

    /// <summary>On a screen too narrow for its reach, the stage shrinks toward the middle of the ground, which stays where it was.</summary>
    static Node FitToScreen(Node stage)
    {
        // Half the screen is measured against the reach. A width of 900 gives 450 / 560, about
        // 0.8, while 1120 or more gives 1, so the stage never grows.
        var scale = Math.Min(1, Game.Current.Screen.Width / 2 / Reach);
        // Scaling brings the ground to GroundY * scale, and this offset adds the missing GroundY *
        // (1 - scale).
        return stage.Scaled(scale).At(0, Scenery.GroundY * (1 - scale));
    }

    static Animator Staging(Node zadav, Node imp, Node bubble, Node mark, Particles puff)
    {
        // Three hops of 0.55 from 0.6 put the landing at 2.25, ahead of Zadav's line at 3. The
        // height curve counts back from the landing, so it is zero at 0.6 and at 2.25, and peaks
        // at 130 halfway through each hop.
        const float Hop = 0.55f, Lands = 0.6f + 3 * Hop;
        var actor = zadav.Get<Actor>();
        void Act(string cue) => actor.Animator.Trigger(cue);
        Clip Speaks(Clip clip, float time) => clip.Event(time, () => actor.Talk(2.5f));
        // A pop ends 0.3 after its start, so a clip that uses it must last at least that much
        // longer, as the 0.3 added to the arrival and final clips allows.
        KeyFrame[] PopsAt(float time) => [(time, 0), (time + 0.3f, 1, Ease.Overshoot)];

        // Apart from the opening, each clip bears the cue that AnimIntroSuperCombo2 triggers, and
        // a renamed clip would no longer answer it. In the fright, the imp is hidden and the puff
        // plays at the same instant, VanishSeconds, so that one covers the other.
        return new Animator(
            Speaks(new Clip("opening", 1), FirstBubbleSeconds).Shown(imp, (0, false))
                .Scale(bubble, PopsAt(FirstBubbleSeconds)).Event(FirstBubbleSeconds, () => Act(Cue.LevePatte)),
            Speaks(new Clip(ArriveeMonstre, ArrivalSeconds + 0.3f), ArrivalSeconds).Shown(imp, (0, true))
                .Scale(bubble, [(0, 1), (0.2f, 0, Ease.In), .. PopsAt(ArrivalSeconds)]).Event(0, () => Act(Cue.BaissePatte))
                .X(imp, (0.6f, 960), (Lands, 0, Ease.Linear))
                .Curve(imp, Property.Y, time => time < Lands ? 130 * Math.Abs(float.SinPi((Lands - time) / Hop)) : 0)
                .Squash(imp, (Lands, 1), (Lands + 0.08f, 0.8f), (Lands + 0.6f, 1, Ease.Spring)),
            Speaks(new Clip(Cue.Yeah, 0.3f), 0).Scale(bubble, (0, 0.9f), (0.3f, 1, Ease.Overshoot)).Event(0, () => Act(Cue.Yeah)),
            new Clip(Cue.Exclam, VanishSeconds + 1)
                .Scale(bubble, (0, 1), (0.2f, 0, Ease.In)).Shown(mark, (0, false), (FrightSeconds, true), (VanishSeconds + 1, false))
                .X(imp, (0, 0), (0.25f, 30), (FrightSeconds, -90, Ease.Out), (VanishSeconds, -30))
                .Scale(imp, (0, 1), (0.25f, 0.92f), (FrightSeconds, 1.25f, Ease.Overshoot),
                    (VanishSeconds - 0.15f, 1.2f), (VanishSeconds, 0.6f))
                .Shown(imp, (0, true), (VanishSeconds, false))
                .Event(0, () => Act(Cue.Exclam)).Event(0.2f, () => imp.Get<Animator>().Trigger(MoonImp.Roar))
                .Event(VanishSeconds, puff.Play),
            Speaks(new Clip(Cue.Final, LastBubbleSeconds + 0.3f), LastBubbleSeconds).Scale(bubble, PopsAt(LastBubbleSeconds))
                .Event(0, () => Act(Cue.Final)).Event(0, () => Zadav.TailOf(zadav).Trigger(Cue.StartQueue)));
    }

    static Node Rules() => Widgets.Popup("Rules", Widgets.Frame(940, 510,
        Widgets.Title(Texts.Key("mg_boutondefis"), ribbon: Surfaces.RibbonPlum),
        Widgets.Row(18,
            Rule(1, Widgets.Image(ChallengeListView.GaugeOf(5)).Scaled(1.25f)
                .Add(Widgets.Text("5", TextStyles.Title with { Size = 32 }, 44, 40).At(0, 2))),
            Rule(2, Widgets.Icon(Icons.Moon, 130).Add(Motions.Rock())),
            Rule(3, new Node("Prizes",
                Widgets.Icon(Icons.Shield, 74).At(-78, -24),
                Widgets.Icon(Icons.DoubleCombo, 74).At(78, -24),
                Widgets.Icon(Icons.SuperStar, 130).Add(Motions.Pulse())))).At(0, -14)).At(0, 30)).Hidden();

    /// <summary>
    /// The number picks the two texts and also staggers the entrance: PopIn gets 0.25, 0.5 and 0.75
    /// for the three cards.
    /// </summary>
    static Node Rule(int number, Node picture) => Widgets.Surface(Surfaces.CardPlum, 266, 380, Motions.PopIn(0.25f * number),
        Widgets.Glow(240, Palette.Plum).At(0, 92),
        picture.At(0, 92),
        Widgets.Text(Texts.Key($"intro_sc_regle_titre_{number}"), TextStyles.Heading with { Size = 28 }, 226, 38).At(0, -10),
        Widgets.Text(Texts.Key($"intro_sc_regle_{number}"), TextStyles.Body with { Size = 23 }, 220, 124).At(0, -98));
}
