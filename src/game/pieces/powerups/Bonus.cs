using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Pieces;

/// <summary>The seven power-ups: when each would be of use, and what it does.</summary>
public sealed class Bonus : Component
{
    /// <summary>How long a freeze lasts.</summary>
    const float dureeFreeze = 3;

    /// <summary>Where the right thumb rests, just outside the wall.</summary>
    static readonly Vector2 ThumbPlace = new(4.4f, -3);

    readonly RefHolder rH;
    readonly IPlayDirector mControl;
    readonly IPlayHud? menuControl;
    readonly Protection protection;
    readonly Node vague;
    readonly Dictionary<PowerUp, Power> powers;

    internal Bonus(RefHolder rH, IPlayDirector mControl, IPlayHud? menuControl)
    {
        (this.rH, this.mControl, this.menuControl) = (rH, mControl, menuControl);
        protection = new Protection(rH);
        vague = new Node("Vague", new Wave(rH.Fx)).Hidden();
        powers = new()
        {
            [PowerUp.Wave] = new(Sounds.PowerUps.Wave, () => nextVagueOK, _ => vague.Show()),
            [PowerUp.Freeze] = new(Sounds.PowerUps.Freeze, () => nextFreezeOK && NoirPresent(), _ => Start(BonusFreeze())),
            [PowerUp.FixedLine] = new(Sounds.PowerUps.FixedLine, () => nextLigneFixeOK, _ => rH.ligneFixe.Node.Show()),
            [PowerUp.CapsuleRemoval] = new(Sounds.PowerUps.CapsuleRemoval, EncapsPresent, _ => BonusDecaps()),
            [PowerUp.CountdownReset] = new(Sounds.PowerUps.CountDownReset, ChronoHasDecreased, _ => BonusChrono()),
            [PowerUp.Blast] = new(Sounds.PowerUps.Blast, () => nextBoomOK && NoirPresent(), _ => BonusBoom()),
            [PowerUp.Protect] = new(Sounds.PowerUps.Protect, () => nextProtectOK && protection.ProtectIsUseful, BonusProtect),
        };
    }

    /// <summary>No wave is rising.</summary>
    public bool nextVagueOK => !vague.IsShown;

    /// <summary>No freeze is running.</summary>
    public bool nextFreezeOK { get; private set; } = true;

    /// <summary>The fixed line is not up.</summary>
    public bool nextLigneFixeOK => !rH.ligneFixe.Node.IsShown;

    /// <summary>No blast has been fired in this attempt.</summary>
    public bool nextBoomOK { get; private set; } = true;

    /// <summary>Protect is not running.</summary>
    public bool nextProtectOK => !protection.Node.IsShown;

    /// <summary>The sides whose slot holds a power-up.</summary>
    public IEnumerable<Side> FilledSides => Enum.GetValues<Side>().Where(side => KindOf(side) != PowerUp.None);

    IEnumerable<NoirScript> Black => rH.jeu.InPlay.OfType<NoirScript>();

    IEnumerable<CouleurScript> Catchable => rH.jeu.InPlay.OfType<CouleurScript>();

    /// <summary>The sound of an orva leaving its bubble.</summary>
    public static void PlaySonUnprotect() => SfxController.control.Play(Sounds.PowerUps.Unprotect);

    public PowerUp KindOf(Side side) => side == Side.Left ? mControl.bonusGauche : mControl.bonusDroite;

    public int ChargesOf(Side side) => side == Side.Left ? mControl.nbBonusGauche : mControl.nbBonusDroite;

    /// <summary>The side has a charge, and its power-up would do something now.</summary>
    public bool CanFire(Side side) => ChargesOf(side) > 0 && powers.TryGetValue(KindOf(side), out var power) && power.IsUseful();

    /// <summary>Ends what would otherwise last for the rest of the attempt. A wave or a freeze ends by itself.</summary>
    public void ResetBonus()
    {
        protection.Node.Hide();
        rH.ligneFixe.Node.Hide();
        nextBoomOK = true;
    }

    /// <summary>Spends one of a side's charges on its power-up.</summary>
    internal void Fire(Side side)
    {
        if (side == Side.Left)
            mControl.nbBonusGauche--;
        else
            mControl.nbBonusDroite--;
        mControl.nbBonusUsed++;
        menuControl?.RefreshBonus(side);
        menuControl?.hLBonus(side);
        Run(KindOf(side), side);
    }

    /// <summary>The free wave of the swipe lesson.</summary>
    internal void TestBonusTuto(Side side) => Run(PowerUp.Wave, side);

    /// <summary>Ends protect once no mistake is left to make.</summary>
    internal void CheckIfProtectStillActive()
    {
        if (!nextProtectOK && !protection.ProtectIsUseful)
            protection.Node.Hide();
    }

    protected override void Attached() => Node.Add(vague, new Node("Protect", protection).Hidden());

    static Vector2 ThumbOn(Side side) => ThumbPlace * new Vector2((int)side, 1);

    void Run(PowerUp kind, Side side)
    {
        rH.Fx.Play(Effects.PowerUpFired, ThumbOn(side));
        JingleController.control.Play(powers[kind].Sound);
        powers[kind].Run(side);
    }

    bool NoirPresent() => Black.Any();

    bool EncapsPresent() => Catchable.Any(ball => ball.Capsule.IsWorn);

    bool ChronoHasDecreased() => Catchable.Any(ball => ball.CountDown.chronoHasDecreased);

    IEnumerable<Wait> BonusFreeze()
    {
        nextFreezeOK = false;
        foreach (var ball in Black)
            ball.IsFrozen = true;
        yield return Wait.Seconds(dureeFreeze);

        foreach (var ball in Black.Where(ball => ball.View.IsFrozen).ToList())
            ball.IsFrozen = false;
        nextFreezeOK = true;
    }

    void BonusDecaps()
    {
        foreach (var ball in Catchable.Where(ball => ball.Capsule.IsWorn))
            ball.Capsule.Pop();
    }

    void BonusChrono()
    {
        foreach (var ball in Catchable.Where(ball => ball.CountDown.chronoHasDecreased))
            ball.CountDown.Rewind();
    }

    void BonusBoom()
    {
        nextBoomOK = false;
        foreach (var ball in Black)
            ball.Blast();
    }

    void BonusProtect(Side side) => protection.Cast(ThumbOn(side));

    sealed record Power(Sound Sound, Func<bool> IsUseful, Action<Side> Run);
}
