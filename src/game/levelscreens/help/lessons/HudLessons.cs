/*
 * Builds lesson plans that pair a display outside the theatre with a script that plays orvas
 * inside it. Theatre runs the script again for every performance and clears its own cues and
 * props, but not the display, which keeps the state it was left in. Phases and Combo therefore
 * bring theirs back to the start from within the script.
 */
using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;
using static Quorlix.Look.Widgets;

namespace Quorlix.LevelScreens;

/// <summary>The lessons on the HUD. Each brings a working copy of its display, lit up in the very place of the real one.</summary>
public static class HudLessons
{
    /// <summary>The counter's demonstration: it climbs, rests on its coin, and rests on nought.</summary>
    public const float ClimbSeconds = 2, FullSeconds = 1.333f, EmptySeconds = 2;

    const float ColumnX = GestionInGameMenu2.ColumnX, BarY = GestionInGameMenu2.BarY;

    public static LessonPlan Phases()
    {
        const int Count = 3;
        var bar = new LevelBar(Count);
        return new("phases", Script, Spotlit(bar.Node, Side.Left).At(-ColumnX, BarY));

        void Script(Theatre play)
        {
            // The last performance left the bar at its third phase, so each run begins by setting
            // it back.
            play.Start(bar.RiseTo(1));
            // Throw and Catch only write the orva's part, so Time is known at once: 1.4 s for this
            // catch, 1.9 + 1.4 = 3.3 s for the next. The bar moves as each orva lands.
            play.At(play.Throw(OrvaLook.White, -60).Catch(-150, 1.4f).Time, () => play.Start(bar.RiseTo(2)));
            play.At(play.Throw(OrvaLook.White, 60, 1.9f).Catch(150, 1.4f).Time, () => play.Start(bar.RiseTo(Count)));
            play.Throw(OrvaLook.White, 0, 3.8f).Win(-60, 1.4f);
        }
    }

    public static LessonPlan Combo()
    {
        const int Count = 4;
        var pillar = new Pillar("Combo", "hud/hud#fill-combo", Count);
        Node[] stars = [.. Enumerable.Range(1, 3).Select(_ => Icon(Icons.Star, 62).Add(Motions.PopIn(0.3f)))];
        pillar.Node.Add(Image("hud/hud#goal").At(0, Pillar.Top).Add(Icon(Icons.Crown, 36).Tinted(Palette.Rim).Faded(0.5f)));
        foreach (var (index, star) in stars.Index())
            pillar.Node.Add(Icon(Icons.StarEmpty, 52).At(0, pillar.HeightOf(index + 1)).Add(star));
        return new("combo", Script, Spotlit(pillar.Node, Side.Right).At(ColumnX, BarY));

        void Script(Theatre play)
        {
            const float PhaseSeconds = 1.6f;
            foreach (var (index, star) in stars.Index())
            {
                // The miss leaves the stars lit, so they are put out here for the next run.
                star.Hide();
                var x = index % 2 == 0 ? -130 : 130;
                play.Throw(OrvaLook.White, x / 2, index * PhaseSeconds).Catch(x, 1.3f).Then(_ =>
                {
                    play.Start([pillar.Move(index, index + 1, 0.4f)]);
                    star.Show();
                });
            }

            // Thrown at 3 * 1.6 = 4.8 s and lost at 6.5 s. Draining the pillar from 3 to 0 also
            // leaves it empty for the next performance.
            play.Throw(OrvaLook.White, 130, stars.Length * PhaseSeconds).Miss(260, 1.7f).Then(_ =>
            {
                play.Start([pillar.Move(stars.Length, 0, 0.25f)]);
                pillar.Node.Shake();
            });
        }
    }

    /// <param name="count">The counter's figures, which the panel writes in time with this lesson.</param>
    public static LessonPlan Counter(out Label count)
    {
        count = new Label(TextStyles.Number with { Size = 31, Align = TextAlign.Right });
        var counter = Pill(OrvaCounter.Width, 64,
            Icon(OrvaLook.White.Still, 62).At(-66, 1),
            new Node("Count", count).Sized(64, 38).At(-2, 2),
            Text($"/{GameTables.OrvasPerCoin}", TextStyles.Caption with { Size = 21, Align = TextAlign.Left }, 52, 30).At(57, -1));
        var arrow = Icon(Icons.Up, 56).Tinted(Palette.PaleGold).At(0, -80).Add(Motions.Bob(8, 0.8f));
        var place = GestionInGameMenu2.TopRow(GestionInGameMenu2.CounterX, OrvaCounter.Width);
        return new("counter", Script, place.Put(new Node("Exhibit", Glow(300), counter, arrow)));

        static void Script(Theatre play)
        {
            const int Shower = 9;
            const float FallSeconds = 0.5f;
            // 2 + 1.333 + 2 = 5.333 s. Without a fixed length the performance would end soon after
            // its last cue, and fall out of step with the figures.
            play.FixedLength = ClimbSeconds + FullSeconds + EmptySeconds;
            for (var i = 0; i < Shower; i++)
            {
                // Steps of 4 modulo 9 visit each of the nine columns once, in scattered order:
                // -360, 0, 360, -90 and so on.
                var start = new Vector2((i * 4 % Shower - 4) * 90, Theatre.Ceiling);
                // Starts are 0.1875 s apart, so the ninth sets off at 1.5 s and lands at 2 s, just
                // as the climb ends.
                play.Enter(OrvaLook.White, start, i * (ClimbSeconds - FallSeconds) / (Shower - 1)).Then(view => view.Appear())
                    .Catch(0, FallSeconds);
            }

            // Made anew in each run, because Begin empties the stage. Its clip starts at 2 s and
            // has shrunk it to nothing by 5 s, before the performance ends.
            var coin = new Node("Coin", Sunburst(380), Icon(Icons.Coin, 150), new Animator(new Clip("earn", 3)
                .Scale(Target.Self, (0, 0), (0.4f, 1, Ease.Overshoot), (2.6f, 1), (3, 0, Ease.Anticipate))));
            play.At(ClimbSeconds, () =>
            {
                play.Put(coin.At(0, 240));
                play.Burst(Effects.Fanfare, coin.Position);
                play.Rera.Act(HeroCue.VictoireLancer);
                play.Sounds?.PlayYeah();
            });
        }
    }

    /// <summary>A freeze and a wave, each fired from the side on which the player has it.</summary>
    public static LessonPlan TwoPowerUps(Side waveSide)
    {
        var freezeSide = waveSide == Side.Left ? Side.Right : Side.Left;
        var (wave, freeze) = (PowerUpHint.Build(PowerUp.Wave, waveSide), PowerUpHint.Build(PowerUp.Freeze, freezeSide));
        return new("power_ups", Script, new Node("Exhibit", wave, freeze).Stretched());

        void Script(Theatre play)
        {
            const float RiseSeconds = 0.5f;
            var black = play.Throw(OrvaLook.Black, 130).Drift(30, 270, 0.9f).Then(view => view.IsFrozen = true);
            // Time must be read before the next legs are added: here it is 0.9 s, the top of the
            // rise, and after them it would be 4.8 s.
            Fire(black.Time, freeze);
            black.Stay(3).Then(view => view.IsFrozen = false).Drift(30, Theatre.Wings, 0.9f, Ease.In);

            var white = play.Throw(OrvaLook.White, -170, 0.4f).Fly(-250, 20, 1.8f).Then(view => view.Squash(Vector2.UnitY));
            // The orva ends its flight at 2.2 s. The wave sets off from below at 2.05 s, so it has
            // climbed 96 of its 320 pixels by then.
            Fire(white.Time - 0.15f, wave);
            play.At(white.Time - 0.15f, () => play.Put(new Node("Wave", new WaveView(RiseSeconds, 1060),
                new Animator(new Clip("rise", RiseSeconds).Y(Target.Self, (0, -120), (RiseSeconds, 200, Ease.Linear))))));
            white.Win(-190, 1.8f);

            // Gesture, punch and burst start FireSeconds ahead of the effect. The name "Burst"
            // must match the child that PowerUpHint.Build adds.
            void Fire(float moment, Node socket) => play.At(moment - HeroView.FireSeconds, () =>
            {
                play.Rera.Act(HeroCue.IsBonus);
                socket.Punch(0.4f);
                socket.Get("Burst").Get<Particles>().Play();
            });
        }
    }

    static Node Spotlit(Node display, Side side) => new("Exhibit",
        Glow(300).Scaled(0.7f, 2.2f).Add(Motions.Glimmer(0.6f)),
        display,
        Icon(side == Side.Left ? Icons.Back : Icons.Next, 56).Tinted(Palette.PaleGold).At((int)side * -76, 176)
            .Add(Motions.Pulse(0.15f, 0.8f)));
}
