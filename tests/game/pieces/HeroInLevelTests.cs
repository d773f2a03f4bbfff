/*
 * Plays the hero inside a level that the host has started, and checks clicks, the pause and the
 * flight after the last catch. The constructor gives him two wave charges, waits until he is up
 * and holds the first orva at (0, 3), so that it does not fall before a test throws it. xUnit
 * builds the class anew for each test, so no host or level is shared.
 */
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;

namespace Quorlix.Tests;

public sealed class HeroInLevelTests
{
    readonly Host host = new();
    readonly PlayerTouchControl hero;

    public HeroInLevelTests()
    {
        var level = TestLevels.Plain(1) with { bonusDroite = PowerUp.Wave, nbBonusDroiteDefault = 2, nbBonusDroiteMax = 2 };
        hero = host.StartLevel(20, level).BeginPlay().Get<PlayerTouchControl>();
        host.WaitUntil(() => hero.State == HeroState.Up);
        host.Get<Jeu>().listeBoule[0].HoldAt(new(0, 3));
    }

    /// <summary>
    /// Asks Master which side holds the wave, so that the press lands on its picture on either
    /// side.
    /// </summary>
    string Picture => host.Master.bonusDroite == PowerUp.Wave ? "BonusDroite_container" : "BonusGauche_container";

    [Fact]
    public void AClickOnThePictureFiresWithoutWalkingAndAThumbThereWalksWithoutFiring()
    {
        host.Press(Picture).Wait(0.6);
        Assert.Equal((1, 0), (host.Master.nbBonusUsed, hero.Node.X));

        var picture = host.Node(Picture).ScreenPosition;
        host.Do(InputEvent.FingerDown(1, picture)).Wait(0.3).Do(InputEvent.FingerUp(1, picture)).Wait(0.6);
        Assert.Equal(1, host.Master.nbBonusUsed);
        Assert.True(Math.Abs(hero.Node.X) > 1);
    }

    [Fact]
    public void APowerUpKeyPressedInThePauseIsForgotten()
    {
        host.Press(Key.Escape).Wait(1);
        Assert.True(hero.paused);
        host.Press(Key.E).Press(Key.Q).Press(Key.Escape).Wait(1);
        Assert.Equal((false, 0), (hero.paused, host.Master.nbBonusUsed));
    }

    [Fact]
    public void AfterTheLastCatchHeFliesSmoothlyToTheMiddleAndSpins()
    {
        host.Hold(Key.Left).Wait(1).Release(Key.Left).Wait(0.3);
        var ball = host.Get<Jeu>().listeBoule[0];
        ball.Throw(new(hero.Node.Position + Vector2.UnitY, new(0, -5)));
        host.WaitUntil(() => !ball.IsRunning, 1);

        // At index 120, two seconds on at 60 frames a second, he is still at the wall; by the last
        // frame he is at exactly 0.
        var path = Enumerable.Range(0, 200).Select(_ => host.Step().Node("Personnage").X).ToArray();
        Assert.Equal((-3.26f, 0), (path[120], path[^1]));
        // A jump from the wall to the middle would show as one step of 3.26, far above 0.12.
        Assert.All(path.Zip(path[1..], (from, to) => to - from), step => Assert.InRange(step, -0.02f, 0.12f));
        Assert.Contains(hero.Node.All<Animator>(), animator => animator.State == HeroCue.Toupie);
    }
}
