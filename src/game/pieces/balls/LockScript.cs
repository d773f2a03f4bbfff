/*
 * Equip makes an orva either key or locked; MeetHead then bounces a locked one and catches any
 * other, a key first unlocking every locked orva in play.
 */
using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Pieces;

/// <summary>A key, or a locked orva, which bounces off the head until a key has been caught.</summary>
public sealed class LockScript(RefHolder field) : CouleurScript(field, BallType.Lock)
{
    public bool isKey { get; private set; }

    /// <summary>
    /// Once unlocked, an orva has both flags false, so MeetHead goes straight to the catch.
    /// </summary>
    public bool isLocked { get; private set; }

    public override void Equip(Boule boule)
    {
        base.Equip(boule);
        (isKey, isLocked) = (boule.isKey, !boule.isKey);
        View.Look = isKey ? OrvaLook.Key : OrvaLook.Locked;
    }

    protected override void MeetHead()
    {
        if (isLocked)
        {
            BounceOffHead();
            return;
        }

        if (isKey)
        {
            JingleController.control.Play(Sounds.Orvas.Unlock, 0.5f);
            foreach (var locked in jeu.InPlay.OfType<LockScript>().Where(ball => ball.isLocked))
                locked.Unlock();
        }

        // A key has already played its jingle, so the catch sound is left out.
        Catch(isSilent: isKey);
    }

    void Unlock()
    {
        isLocked = false;
        View.Unlock();
    }
}
