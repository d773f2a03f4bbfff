/*
 * Keeps the collider's Showing number from construction, so a later mismatch marks that showing as
 * over.
 */
namespace Quorlix.Engine;

/// <summary>A collider during one showing.</summary>
readonly record struct Presence(Collider Collider, int Showing)
{
    public Presence(Collider collider) : this(collider, collider.Showing)
    {
    }

    public bool Lasts => Collider.Showing == Showing;
}
