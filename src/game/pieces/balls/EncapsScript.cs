using Quorlix.Look;

namespace Quorlix.Pieces;

/// <summary>An orva's capsule: it has to be broken, level by level, before the orva can be caught.</summary>
public sealed class EncapsScript
{
    readonly CapsuleView view;
    readonly AudioSource source;

    internal EncapsScript(CapsuleView view, AudioSource source)
    {
        (this.view, this.source) = (view, source);
        view.Broken += Desencapsulage;
    }

    /// <summary>Null without a capsule. One that is breaking still counts.</summary>
    public CapsuleKind? Kind { get; private set; }

    /// <summary>The levels left: 0 without a capsule, and while it breaks.</summary>
    public int encapsLevel { get; private set; }

    public bool IsWorn => Kind is not null;

    internal void Wear(CapsuleKind kind, int level)
    {
        (Kind, encapsLevel) = (kind, level);
        view.Wear(kind, level);
    }

    internal void Hit()
    {
        if (encapsLevel == 0)
            return;

        source.PlayOneShot(--encapsLevel == 0 ? Sounds.Orvas.CapsuleBreak : Sounds.Orvas.CapsuleHit);
        view.Hit();
    }

    /// <summary>Breaks all its levels at once.</summary>
    internal void Pop()
    {
        encapsLevel = 0;
        view.Pop();
    }

    /// <summary>The capsule is gone, and the orva can be caught.</summary>
    internal void Desencapsulage() => (Kind, encapsLevel) = (null, 0);
}
