using Quorlix.Pieces;

namespace Quorlix.Tutorial;

/// <summary>The tutorial's hero: he has no power-ups, is free as soon as he is in, and has the line only once it has been taught.</summary>
public sealed class PlayerTouchControlTuto(RefHolder field, MasterTuto mControl) : HeroControl(field)
{
    protected override float speedIsComing => 2;

    protected override HeroState StateOnArrival => HeroState.Up;

    protected override bool MayDuck => mControl.ligneAutorisee;

    protected override bool IsLineHeld => MayDuck && Controls.TouchCount == 2;

    protected override bool IsUpOnArrival => true;

    /// <summary>Here he also fills up while he is held still, or glides to a stop, for a panel.</summary>
    protected override bool Refills(HeroState state) => base.Refills(state) || state is HeroState.Fixed or HeroState.SlowingDown;

    /// <summary>Gives the world back its own pace, and him his, after a slow motion.</summary>
    public void StopSlowMotion() => (Time.Scale, Time.PhysicsStep, anim.Speed) = (1, GameTime.UsualPhysicsStep, 1);

    /// <summary>Here a victory or a death also ends a slow motion.</summary>
    private protected override void InitialisationParametres()
    {
        base.InitialisationParametres();
        StopSlowMotion();
    }
}
