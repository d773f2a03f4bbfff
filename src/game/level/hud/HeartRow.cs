/*
 * Builds the row of lives and plays what happens to each. Life makes one heart with its guard, and
 * the array keeps the two animators beside the node, so that the public methods only pick a life
 * and trigger a clip by its name. Reset decides what is visible, while Lose, BreakShield and
 * Recharge move what is already there. Lives are counted from 1 by callers and from 0 in the
 * array.
 */
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;
using static Quorlix.Look.Widgets;

namespace Quorlix.Level;

/// <summary>The lives, as hearts named "1" to "3". With the shield booster each wears a guard.</summary>
sealed class HeartRow
{
    const string Refill = "recharge", Extinction = "extinction", ShieldBroken = "perteBouclier", ShieldLost = "perteVie";
    const float Spacing = 58, HeartSize = 50;

    /// <summary>
    /// One Spacing for each life and 16 of margin at either end: three lives give 3 * 58 + 32 =
    /// 206.
    /// </summary>
    public const float Width = GameTables.Lives * Spacing + 32;

    /// <summary>The guards land one after the other, once the row has slid in.</summary>
    const float GuardDelay = 0.8f, GuardStagger = 0.12f;

    static readonly Effect HeartBurst = new("heart-burst",
        Particle.Flash(Palette.DeepCoral, 60), Particle.Debris(Particle.Shard, [Palette.DeepCoral, Palette.Coral], 9, 260));

    static readonly Effect GuardBurst = new("guard-burst",
        Particle.Ripple(Palette.Azure, 70), Particle.Debris(Particle.Shard, [Palette.Azure, Color.White], 9, 300));

    readonly (Node Node, Animator Heart, Animator Guard)[] lives = [.. Enumerable.Range(1, GameTables.Lives).Select(Life)];

    public HeartRow() => Node = Pill(Width, 64, [.. lives.Select(life => life.Node)]).Named("Vies");

    public Node Node { get; }

    /// <summary>
    /// Shows the first count lives, so 2 shows "1" and "2". It changes visibility alone and
    /// triggers no clip.
    /// </summary>
    public void Reset(int count, bool withShields)
    {
        foreach (var (index, life) in lives.Index())
        {
            life.Node.IsShown = index < count;
            life.Guard.Node.IsShown = withShields;
        }
    }

    public void Lose(int life, bool withShield)
    {
        lives[life - 1].Heart.Trigger(Extinction);
        if (withShield)
            lives[life - 1].Guard.Trigger(ShieldLost);
    }

    public void BreakShield(int life) => lives[life - 1].Guard.Trigger(ShieldBroken);

    /// <summary>
    /// Refills the first count lives; a count above the number of lives throws. The guards get the
    /// clip too, but it moves only alpha and scale, so one that Reset has hidden stays hidden.
    /// </summary>
    public void Recharge(int count)
    {
        foreach (var life in lives[..count])
        {
            life.Heart.Trigger(Refill);
            life.Guard.Trigger(Refill);
        }
    }

    static (Node, Animator, Animator) Life(int number)
    {
        var heart = Icon(Icons.Heart, HeartSize).Named("Heart");
        var guard = Icon("hud/hud#heart-guard", HeartSize + 6).Named("bouclier");
        var (shards, splinters, sparkle) = (HeartBurst.Create(), GuardBurst.Create(), Effects.Sparkle.Create());
        var self = Target.Self;
        var beats = new Animator(
            new Clip("beat", 2.2f).Loop().Scale(self, (number * 0.1f, 1), (number * 0.1f + 0.14f, 1.09f), (number * 0.1f + 0.45f, 1)),
            new Clip(Extinction, 0.5f).Event(0.25f, shards.Play)
                .Scale(self, (0, 1), (0.25f, 1.5f, Ease.Out), (0.32f, 0, Ease.In))
                .Rotate(self, (0, 0), (0.06f, 14), (0.13f, -14), (0.2f, 10), (0.25f, 0)),
            new Clip(Refill, 0.8f).Event(0.2f, sparkle.Play).Then("beat")
                .Scale(self, (number * 0.1f, 0), (0.5f, 1.5f, Ease.Out), (0.8f, 1, Ease.Overshoot)))
        { ReturnsToRest = true };

        // Guard 1 lands at 0.8 + 0.12 = 0.92 s, guard 3 at 1.16 s.
        var landing = GuardDelay + number * GuardStagger;
        var arrive = new Clip("arrive", landing + 0.25f)
            .Alpha(self, (landing, 0), (landing + 0.1f, 1)).Scale(self, (landing, 2.2f), (landing + 0.25f, 1, Ease.In));
        if (number == 1)
            arrive.Event(landing, guard.Add(new SonBouclierCoeurs()).Get<SonBouclierCoeurs>().SonArriveeBouclierCoeur);

        var guards = new Animator(
            arrive,
            new Clip(ShieldBroken, 0.2f).Event(0, splinters.Play).Scale(self, (0, 1), (0.2f, 1.6f)).Alpha(self, (0, 1), (0.2f, 0)),
            new Clip(ShieldLost, 0.4f).Alpha(self, (0, 1), (0.4f, 0)),
            new Clip(Refill, 0.9f).Alpha(self, (0.6f, 0), (0.7f, 1)).Scale(self, (0.6f, 2), (0.9f, 1, Ease.In)))
        { ReturnsToRest = true };

        // The hollow heart lies under the full one and has no animator, so it is what remains when
        // extinction scales the full one to 0. The bursts are siblings, or they would shrink and
        // fade with the heart or guard.
        var node = new Node($"{number}",
            Icon(Icons.HeartEmpty, HeartSize), heart.Add(beats), guard.Add(guards), new Node("Bursts", shards, splinters, sparkle));
        return (node.At((number - (GameTables.Lives + 1) / 2f) * Spacing, 1), beats, guards);
    }
}
