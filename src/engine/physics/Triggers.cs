/*
 * Each Step gathers the overlapping pairs with at least one trigger, searching from the running
 * colliders on objects that have a body, and checks them against the pairs of the step before. A
 * pair found only then gets Exit, one found only now Enter, one found both times Stay. The two
 * contact lists swap roles each step.
 */
namespace Zentoro.Engine;

internal enum TriggerEvent
{
    Enter,
    Stay,
    Exit,
}

/// <summary>Compares what overlaps now with what did a step ago, and tells both objects of each pair.</summary>
internal sealed class Triggers
{
    private readonly List<Collider> near = [];
    private readonly List<Component> listeners = [];
    private List<Contact> contacts = [];
    private List<Contact> previous = [];

    /// <summary>
    /// With nothing remembered, the next step sends no Exit for these pairs and reports those still
    /// overlapping as Enter.
    /// </summary>
    public void Forget() => contacts.Clear();

    public void Step()
    {
        (previous, contacts) = (contacts, previous);
        contacts.Clear();
        foreach (var body in Physics.Bodies)
        {
            var components = body.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Collider { IsRunning: true } collider)
                    FindContacts(collider);
            }
        }

        // Leaving comes first, so that after a jump between two areas the one entered has the last word.
        foreach (var contact in previous)
        {
            if (!contacts.Contains(contact))
                Send(contact, TriggerEvent.Exit);
        }

        foreach (var contact in contacts)
            Send(contact, previous.Contains(contact) ? TriggerEvent.Stay : TriggerEvent.Enter);
    }

    private void FindContacts(Collider collider)
    {
        Physics.FindNear(collider, collider.Bounds, near);
        foreach (var other in near)
        {
            // When both objects have bodies, the pair is met from either side; looking for its
            // mirror image keeps it single.
            if ((collider.IsTrigger || other.IsTrigger)
                && !contacts.Contains(new Contact(other, collider))
                && collider.Solid.Overlaps(other.Solid))
                contacts.Add(new Contact(collider, other));
        }
    }

    private void Send(Contact contact, TriggerEvent kind)
    {
        if (!contact.IsUnbroken)
            return;

        // Both hear of it, even if the first answers by switching a collider off.
        Tell(contact.Other.SceneObject, kind, contact.Mover);
        Tell(contact.Mover.SceneObject, kind, contact.Other);
    }

    private void Tell(SceneObject target, TriggerEvent kind, Collider other)
    {
        listeners.Clear();
        // Iterates a copy, since a listener may add or remove components while it answers.
        listeners.AddRange(target.Components);
        foreach (var listener in listeners)
        {
            if (listener.IsAlive && target.ActiveInHierarchy)
                Log.Guard((listener, kind, other), static call => call.listener.Trigger(call.kind, call.other));
        }
    }

    private readonly record struct Contact(Collider Mover, Collider Other)
    {
        /// <summary>
        /// Counts in the record's equality: a collider re-enabled between steps, its lifetime going
        /// from 1 to 2, gets Enter again, not Stay.
        /// </summary>
        private readonly (int Mover, int Other) lifetimes = (Mover.Lifetime, Other.Lifetime);

        public bool IsUnbroken => Mover.IsRunning && Other.IsRunning && lifetimes == (Mover.Lifetime, Other.Lifetime);
    }
}
