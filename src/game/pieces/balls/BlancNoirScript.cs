using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.Pieces;

/// <summary>A switching orva: each line bounce turns it from white to black or back, and it has to be caught while white.</summary>
public sealed class BlancNoirScript(RefHolder field) : CouleurScript(field, BallType.Switching)
{
    /// <summary>It changes once it is clear of a ducked hero.</summary>
    const float SwitchSeconds = 0.2f;

    public bool isDangerous { get; private set; }

    protected override bool IsBlack => isDangerous;

    public override void Equip(Boule boule)
    {
        base.Equip(boule);
        isDangerous = boule.isDangerous;
        View.Look = OrvaLook.Switching(isDangerous);
    }

    protected override void CollisionEnded(Collider other)
    {
        base.CollisionEnded(other);
        if (rH.IsLine(other))
            After(SwitchSeconds, ChangeType);
    }

    protected override void MeetHead()
    {
        if (isDangerous)
            Strike();
        else
            Catch();
    }

    void ChangeType()
    {
        isDangerous = !isDangerous;
        source.PlayOneShot(isDangerous ? Sounds.Orvas.TurnsBlack : Sounds.Orvas.TurnsWhite);
        View.Switch(isDangerous);
    }
}
