/*
 * Builds each boss on its own, without a level around it, and strikes him directly through
 * MonstresScript. Meet shows the boss and lets three seconds pass; DestroyMonstre then takes the
 * ordinary blows and DestroyLastMonstre the final one. What is checked is which monsters or
 * feathers react, and how long and how silent the fall is.
 */
using Quorlix.Level;
using Quorlix.Look;

namespace Quorlix.Tests;

public sealed class BossTests
{
    // With the music off, so that what the boss himself sounds can be heard alone.
    readonly Host host = new Host().StartWith(data => data.music = false);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AHostLosesAnotherMonsterAtEachWinAndFallsWithTheLast(int world)
    {
        var monstres = Meet(world);
        // Fourteen blows fall here and the fifteenth monster goes to DestroyLastMonstre, which is
        // why the burst is counted 14 times and not 15.
        for (var won = 1; won < 15; won++)
        {
            var before = Monsters();
            monstres.DestroyMonstre();
            var gone = Assert.Single(before.Except(Monsters()));
            Assert.Equal(0, Vector2.Distance(gone.WorldPosition, host.Node("Boss/Explosion").WorldPosition), 0.001f);
            Assert.Equal("secousse", host.Step().Node("Rocher et Monstres").Get<Animator>().State);
            Assert.False(host.Wait(3.1).IsShown("Boss/Explosion"));
        }

        // Listening starts only now, because the bursts of the earlier blows would otherwise raise
        // the peak.
        var heard = host.Listen();
        monstres.DestroyLastMonstre();
        Assert.Empty(Monsters());
        Assert.Equal(14, host.Game.Audio.TimesPlayed(Sounds.Phases.MonsterBursts));

        // The level starts to fade out 5.9 s after the last catch, and the host has fallen without a sound of his own.
        Assert.True(host.Wait(5.9).Node("Rocher/face").Get("eyes").ScreenPosition.Y < -200);
        Assert.Equal(0, heard.Wave.Peak);
    }

    [Fact]
    public void EachMeetingDrawsItsOwnOrder()
    {
        Assert.NotEqual(Survivors(), Survivors());

        string[] Survivors()
        {
            var monstres = Meet(1);
            for (var won = 0; won < 7; won++)
                monstres.DestroyMonstre();
            return [.. Monsters().Select(monster => monster.Name)];
        }
    }

    [Fact]
    public void TheLastBossTakesThirtyBlowsOnThirtyFeathersAndEndsOnACoveredScreen()
    {
        var monstres = Meet(4);
        // Names count from 1 and the array from 0, so the feathers checked at the end, 14 and 15,
        // are feather-15 and feather-16, the middle pair.
        Animator[] feathers = [.. Enumerable.Range(1, 30).Select(number => host.Node($"feather-{number}").Get<Animator>())];
        var shaken = new HashSet<Animator>();
        for (var won = 0; won < 30; won++)
        {
            monstres.DestroyMonstre();
            host.Step();
            // Add returns false for a feather already in the set, so thirty blows must shake
            // thirty different ones. Single also demands that the previous feather has left its
            // shaken state, which the wait of 1.5 s allows for.
            Assert.True(shaken.Add(Assert.Single(feathers, feather => feather.State == "secousse")));
            host.Wait(1.5);
        }

        var heard = host.Listen();
        monstres.DestroyLastMonstre();
        Assert.Equal(("PlumeG_final", "PlumeD_final"), (feathers[14].State, feathers[15].State));
        Assert.Equal("secousseFinale", host.Step().Node("leg-left").Get<Animator>().State);
        Assert.Equal(0, host.Wait(20).Node("Canvas_Fade").WorldTint.A);
        // The cover is still fully clear at 20 s and must be opaque at 24.9 s.
        Assert.Equal(1, host.Wait(4.9).Node("Canvas_Fade").WorldTint.A);
        Assert.Equal(0, heard.Wave.Peak);
    }

    MonstresScript Meet(int world) => host.Show(() => [Boss.Build(world, out _)]).Wait(3).Get<MonstresScript>();

    Node[] Monsters() => [.. host.Node("Boss/Rocher et Monstres/Monstres").Children.Where(monster => monster.IsShown)];
}
