using Quorlix.Level;
using Quorlix.Pieces;
using Quorlix.Player;

namespace Quorlix.Tests;

/// <summary>A phase on the bare field, whose orvas hang out of the way until a test lets one fall.</summary>
public abstract class FieldTest
{
    protected static readonly Boule White = new();
    protected static readonly Boule Black = Of(BallType.Black);

    Arena? arena;

    protected Host Host { get; } = new();

    protected Arena Arena => arena!;

    protected Jeu Jeu => Arena.Field.Jeu;

    protected PlayerTouchControl Hero => Arena.Field.Hero;

    protected static Boule Of(BallType type) => new() { type = type };

    protected void Open(Arena opened) => arena = opened.Open(Host);

    protected void Play(params Boule[] balls) => Play(PowerUp.None, balls);

    /// <summary>Plays with two charges of a power-up on the right.</summary>
    protected void Play(PowerUp right, params Boule[] balls)
    {
        Open(new Arena(TestLevels.Phase(ThrowType.Centre, balls)) { bonusDroite = right, nbBonusDroite = 2 });
        Host.WaitUntil(() => Hero.State == HeroState.Up);
        ParkAll();
    }

    protected BouleScript Ball(int index) => Jeu.listeBoule[index];

    protected CouleurScript Orva(int index) => (CouleurScript)Ball(index);

    protected void ParkAll()
    {
        for (var i = 0; i < Jeu.listeBoule.Count; i++)
            Ball(i).HoldAt(new(i - 3, 3));
    }

    /// <summary>Lets an orva fall a little to the right of the hero's crown, and waits for what comes of it.</summary>
    protected void DropOnHead(int index)
    {
        Ball(index).Throw(new(Hero.Node.Position + new Vector2(0.2f, 1.2f), new(0, -6)));
        Host.Wait(0.25);
        if (!Jeu.IsOver)
            ParkAll();
    }

    /// <summary>Raises the line, bounces an orva on it far from the hero, and drops the line.</summary>
    protected void BounceOnLine(int index, double secondsAfter = 0.3)
    {
        Host.Hold(Key.Down).WaitUntil(() => Hero.isLining, 1);
        Ball(index).Throw(new(new(2.5f, -2.3f), new(0, -6)));
        Host.WaitUntil(() => Ball(index).rb.Velocity.Y > 0, 1);
        Host.Wait(0.05).Release(Key.Down).Wait(secondsAfter - 0.05);
        ParkAll();
    }

    /// <summary>Presses the right power-up's key, and waits until the hop would be over.</summary>
    protected void Fire() => Host.Press(Key.E).Wait(0.55);

    protected int TimesPlayed(Sound sound) => Host.Game.Audio.TimesPlayed(sound);
}
