using Quorlix.Pieces;

namespace Quorlix.Tutorial;

/// <summary>The tutorial's hero: he has no power-ups, is free as soon as he is in, and has the line only once it has been taught.</summary>
public sealed class PlayerTouchControlTuto(RefHolder field, MasterTuto mControl) : HeroControl(field)
{
    protected override float speedIsComing => 2;

    protected override HeroState StateOnArrival => HeroState.Up;

    protected override bool MayDuck => mControl.ligneAutorisee;

    protected override bool IsLineHeld => MayDuck && Controls.TouchCount == 2;
}
