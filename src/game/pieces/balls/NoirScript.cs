using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.Pieces;

/// <summary>A black orva: deadly on the head, line or no line, and harmless when it falls out.</summary>
public class NoirScript(RefHolder field) : BouleScript(field, BallType.Black)
{
    /// <summary>The puff of its thorns hides the change of look.</summary>
    const float SheddingSeconds = 0.3f;

    OscillationNoireInactive? wobble;

    /// <summary>Disarmed, it flutters as it falls.</summary>
    protected virtual bool Wobbles => true;

    public bool IsFrozen
    {
        get => rb.IsFrozen;
        set => rb.IsFrozen = View.IsFrozen = value;
    }

    /// <summary>The phase is won: it loses its sting and flutters down.</summary>
    public virtual void Disarm()
    {
        if (Layer == Layers.Spent)
            return;

        Layer = Layers.Spent;
        wobble?.IsEnabled = true;
        Unsting();
    }

    /// <summary>Blows it up. What is left falls out unseen, and counts as in play until then.</summary>
    public void Blast()
    {
        Layer = Layers.Spent;
        View.Blast();
    }

    /// <summary>Its thorns go, and then its dark look.</summary>
    protected void Unsting()
    {
        View.ShedThorns();
        After(SheddingSeconds, () => View.Look = OrvaLook.Spent);
    }

    protected override void Attached()
    {
        if (Wobbles)
            Node.Add(wobble = new OscillationNoireInactive(rb) { IsEnabled = false });
    }

    protected override void Shown()
    {
        base.Shown();
        View.Look = OrvaLook.Black;
        wobble?.IsEnabled = false;
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other == rH.tetePerso && !jeu.IsOver && (rb.Velocity.Y <= 0 || readyToEnter))
            Strike();
    }

    protected override void CollisionBegan(Collider other)
    {
        base.CollisionBegan(other);
        if (rH.IsLine(other))
            source.PlayOneShot(Sounds.Orvas.LineBounce);
    }
}
