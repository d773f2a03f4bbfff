using System.Runtime.InteropServices;

namespace Quorlix.Engine;

enum ContactHook { CollisionBegan, CollisionEnded, TriggerEntered, TriggerStayed, TriggerExited }

/// <summary>
/// The pairs of colliders that touch. A step only notes them; the hooks run afterwards, from the difference with the step before,
/// when a handler is free to hide, move or freeze anything.
/// </summary>
sealed class Contacts
{
    readonly List<Contact> contacts = [];

    public void Note(Collider a, Collider b)
    {
        // Scenery hears first, while a ball whose own handler will hide it is still there to be looked at.
        var (first, second) = b.Body is null ? (new Presence(b), new Presence(a)) : (new Presence(a), new Presence(b));
        foreach (ref var contact in CollectionsMarshal.AsSpan(contacts))
        {
            if ((contact.First == first && contact.Second == second) || (contact.First == second && contact.Second == first))
            {
                contact.Touches = true;
                return;
            }
        }

        contacts.Add(new Contact { First = first, Second = second, Touches = true });
    }

    public void Deliver()
    {
        var kept = 0;
        for (var i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            if (!contact.Touches)
                End(contact);
            else if (contact.HasBegun || contact.BothLast)
                contacts[kept++] = Continue(contact);
        }

        contacts.RemoveRange(kept, contacts.Count - kept);
    }

    static Contact Continue(Contact contact)
    {
        if (contact.HasBegun && !contact.IsTrigger)
            return contact with { Touches = false };

        var hook = contact.HasBegun ? ContactHook.TriggerStayed
            : contact.IsTrigger ? ContactHook.TriggerEntered
            : ContactHook.CollisionBegan;
        if (contact.Second.Lasts)
            Tell(contact.First, hook, contact.Second);

        if (contact.First.Lasts)
            Tell(contact.Second, hook, contact.First);

        return contact with { Touches = false, HasBegun = true };
    }

    /// <summary>A contact also ends when one party is hidden, and the one that is left is told so.</summary>
    static void End(Contact contact)
    {
        var hook = contact.IsTrigger ? ContactHook.TriggerExited : ContactHook.CollisionEnded;
        Tell(contact.First, hook, contact.Second);
        Tell(contact.Second, hook, contact.First);
    }

    static void Tell(Presence listener, ContactHook hook, Presence other)
    {
        var collider = listener.Collider;
        TellNode(collider.Node);
        if (collider.Body is { } body && body.Node != collider.Node)
            TellNode(body.Node);

        void TellNode(Node node)
        {
            foreach (var component in node.Components)
            {
                if (listener.Lasts && component.IsRunning)
                    component.Hear(hook, other.Collider);
            }
        }
    }

    record struct Contact(Presence First, Presence Second, bool Touches, bool HasBegun)
    {
        public readonly bool IsTrigger => First.Collider.IsTrigger || Second.Collider.IsTrigger;

        public readonly bool BothLast => First.Lasts && Second.Lasts;
    }
}
