/*
 * Checks how orvas enter the field from below, from the sides and from the centre. One test asks
 * Lancer for its launch data directly; the others open an arena and follow the orvas step by step
 * until they are in. Several interfere with an orva on its way, by holding it or reversing its
 * velocity, to separate a throw that is void and repeated from a phase that is lost.
 */
using Quorlix.Level;
using Quorlix.Pieces;

namespace Quorlix.Tests;

public sealed class ThrowTests : FieldTest
{
    /// <summary>
    /// Three places are centred on zero, while the rows of two and eight are centred on 0.25:
    /// (-0.21875 + 0.71875) / 2 = 0.25 and (-3.03125 + 3.53125) / 2 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(3, -0.9375f, 0.9375f)]
    [InlineData(2, -0.21875f, 0.71875f)]
    [InlineData(8, -3.03125f, 3.53125f)]
    public void AnEvenBottomRowIsOffCentre(int count, float first, float last)
    {
        var places = new Lancer(new Dice(1)).CreateData(ThrowType.Bottom, count).Select(launch => launch.Position.X).ToHashSet();
        Assert.Equal((count, first, last), (places.Count, places.Min(), places.Max()));
    }

    [Theory]
    [InlineData(ThrowType.Bottom, 1.4, 2.1)]
    [InlineData(ThrowType.Sides, 1.78, 1.82)]
    [InlineData(ThrowType.Centre, 0.98, 1.02)]
    public void TheHeroCannotDuckUntilTheThrowIsIn(ThrowType type, double least, double most)
    {
        Open(new Arena(TestLevels.Phase(type, White, White, White, White)));
        Assert.InRange(Host.Hold(Key.Down).WaitUntil(() => Hero.State != HeroState.Waiting), least, most);
    }

    [Fact]
    public void ASideThrowUsesEveryPlaceOnceAndThrowsEachOrvaInwardWithinItsSpread()
    {
        Open(new Arena(TestLevels.Phase(ThrowType.Sides, [.. Enumerable.Repeat(White, 8)])));
        var launches = new Dictionary<int, Launch>();
        while (launches.Count < 8)
        {
            Host.Step();
            for (var i = 0; i < 8; i++)
            {
                // TryAdd keeps the first reading of each orva, so movement in later steps can't
                // replace its launch values.
                if (Ball(i).Node.IsShown && !Ball(i).rb.IsFrozen)
                    launches.TryAdd(i, new(Ball(i).Position, Ball(i).rb.Velocity));
            }
        }

        Assert.Equal(8, launches.Values.Select(launch => launch.Position).Distinct().Count());
        foreach (var (place, speed) in launches.Values)
        {
            Assert.Equal(4.4f, Math.Abs(place.X));
            // Inward speed comes out positive on both sides: at X = 4.4 a speed of -5 gives 5, and
            // at X = -4.4 a speed of 5 gives 5.
            Assert.InRange(-Math.Sign(place.X) * speed.X, 3, 7);
            Assert.InRange(speed.Y, 3, 7);
        }
    }

    /// <summary>Seven or eight orvas from below knock one another on the way in, and without a lift a third of such throws were void.</summary>
    [Theory]
    [InlineData(7)]
    [InlineData(8)]
    public void ALongThrowFromBelowGetsInWhateverItsOrvasKnock(int count)
    {
        for (var seed = 1; seed <= 8; seed++)
        {
            var host = new Host(seed: seed);
            var arena = new Arena(TestLevels.Phase(ThrowType.Bottom, [.. Enumerable.Repeat(White, count)])).Open(host);
            host.WaitUntil(() => arena.Field.Jeu.nbPasseTrigger == count, 2.5);
            Assert.Equal(0, arena.VoidThrows);
        }
    }

    [Fact]
    public void AnOrvaKnockedBackOnItsWayInFromTheSideStillGetsIn()
    {
        Open(new Arena(TestLevels.Phase(ThrowType.Sides, White)));
        Host.WaitUntil(() => Ball(0).Node.IsShown && !Ball(0).rb.IsFrozen, 2);
        var outward = Math.Sign(Ball(0).Position.X);
        Ball(0).rb.Velocity = new(outward * 4, 2);

        Host.WaitUntil(() => Ball(0).Entrance.IsIn, 1);
        Assert.InRange(Ball(0).Position.X, -Tuning.WallX, Tuning.WallX);
    }

    [Fact]
    public void AThrowThatDoesNotGetInIsMadeAgainForNothing()
    {
        Open(new Arena(TestLevels.Phase(ThrowType.Bottom, White)));
        Host.WaitUntil(() => Ball(0).IsRunning);
        // Held below the field, the orva can't get in, so the throw turns void about 2 seconds
        // after it began to run, with no loss counted.
        Ball(0).HoldAt(new(0, -6));
        Assert.Equal(2, Host.WaitUntil(() => Arena.VoidThrows == 1), 0.02);
        Host.WaitUntil(() => Hero.State == HeroState.Up, 2.1);
        Assert.Equal(0, Arena.Lost);
    }

    [Fact]
    public void AnOrvaThatNeverGotInDoesNotHoldUpAPhaseAlreadyLost()
    {
        Open(new Arena(TestLevels.Phase(ThrowType.Bottom, White, Black)));
        Host.WaitUntil(() => Ball(0).IsRunning);
        Ball(0).HoldAt(new(3, -9));
        Host.WaitUntil(() => Ball(1).Entrance.IsIn);
        // The black orva loses the phase while the white is still held outside. The loss must then
        // be counted without the throw being declared void first.
        DropOnHead(1);
        Host.WaitUntil(() => Arena.Lost == 1, 3);
        Assert.Equal(0, Arena.VoidThrows);
    }
}
