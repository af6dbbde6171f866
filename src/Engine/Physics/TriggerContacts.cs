/*
 * Each step rebuilds the set of trigger contacts from the enabled boxes and compares it with the
 * set of the step before: a contact only in the old set has ended, one in both goes on, one only
 * in the new set has begun. Handlers are called once the new set is complete, exits first. Each
 * contact carries a count of its boxes' switches, so one made before a switch neither equals a
 * later one nor is reported.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Finds the boxes that overlap each trigger, and reports what has changed since the step before.</summary>
sealed class TriggerContacts
{
    readonly List<Placed> boxes = [];
    HashSet<Contact> contacts = [];
    HashSet<Contact> previous = [];

    public void Step()
    {
        (contacts, previous) = (previous, contacts);
        // After the swap this still holds the contacts of two steps ago.
        contacts.Clear();
        if (HasTrigger())
            FindContacts();

        foreach (var contact in previous)
        {
            if (!contacts.Contains(contact))
                contact.Tell(static (handler, other) => handler.OnTriggerExit(other));
        }
        foreach (var contact in contacts)
        {
            if (previous.Contains(contact))
                contact.Tell(static (handler, other) => handler.OnTriggerStay(other));
            else
                contact.Tell(static (handler, other) => handler.OnTriggerEnter(other));
        }
    }

    static bool HasTrigger()
    {
        foreach (var collider in Physics.Colliders)
        {
            if (collider is BoxCollider { IsTrigger: true })
                return true;
        }
        return false;
    }

    /// <summary>Sweeps from left to right, so that each box meets only its neighbours.</summary>
    void FindContacts()
    {
        foreach (var collider in Physics.Colliders)
        {
            // A NaN would upset the sort. Only the upper corner is widened, which is enough to let
            // pairs up to TOUCH apart reach the exact test.
            if (collider is BoxCollider { Bounds: var bounds } box && float.IsFinite(bounds.Min.Length()))
                boxes.Add(new(box, bounds.Min, bounds.Max + new Vector3(OrientedBox.TOUCH)));
        }
        CollectionsMarshal.AsSpan(boxes).Sort(static (a, b) => a.Min.X.CompareTo(b.Min.X));

        for (var i = 0; i < boxes.Count; i++)
        {
            // Sorted by left side, the first box that starts beyond this one's right side ends the
            // search: after a box from 0 to 1, one starting at 2 and those behind it are skipped.
            for (var j = i + 1; j < boxes.Count && boxes[j].Min.X <= boxes[i].Max.X; j++)
                Compare(boxes[i], boxes[j]);
        }
        boxes.Clear();
    }

    void Compare(in Placed first, in Placed second)
    {
        var (a, b) = (first.Box, second.Box);
        var near = Vector3.LessThanOrEqualAll(
            Vector3.Max(first.Min, second.Min),
            Vector3.Min(first.Max, second.Max)
        );
        if (!near || !(a.IsTrigger || b.IsTrigger) || !a.Shape.Overlaps(b.Shape))
            return;

        // Two overlapping triggers make two contacts, one for each to hear of the other.
        if (a.IsTrigger)
            contacts.Add(Contact.Between(a, b));
        if (b.IsTrigger)
            contacts.Add(Contact.Between(b, a));
    }

    readonly record struct Placed(BoxCollider Box, Vector3 Min, Vector3 Max);

    /// <param name="Generation">Grows whenever either box is switched, which makes it another contact.</param>
    readonly record struct Contact(BoxCollider Trigger, BoxCollider Other, int Generation)
    {
        /// <summary>
        /// The counts only go up, so their sum changes with any switch: disabling a box once turns
        /// 3 into 4.
        /// </summary>
        public static Contact Between(BoxCollider trigger, BoxCollider other) =>
            new(trigger, other, trigger.TriggerSwitches + trigger.Disablings + other.Disablings);

        public void Tell(Action<ITriggerHandler, Collider> call)
        {
            // Checked at each call, since a handler called earlier in the step may have switched a
            // box.
            if (this == Between(Trigger, Other))
                Trigger.Object.Tell(Other, call);
        }
    }
}
