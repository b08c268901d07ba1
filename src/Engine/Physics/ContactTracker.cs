/*
 * Keeps the list of touching pairs up to date and reports its changes. A step refreshes the areas,
 * sorts the old contacts into kept and ended, searches for new pairs, and only then calls hooks.
 * Hooks may disable or change colliders, so the lists are settled beforehand and each contact is
 * checked again right before it is told.
 */
using System.Runtime.InteropServices;

namespace Mosswood.Engine;

/// <summary>Finds which colliders touch triggers, and then tells their objects: first what ended, then what holds or began.</summary>
sealed class ContactTracker
{
    readonly List<ContactArea> _areas = [];
    /// <summary>
    /// The areas that take part in this step, with bounds as min x, min y, max x, max y.
    /// </summary>
    readonly List<(Vector4 Bounds, ContactArea Area)> _candidates = [];
    readonly List<Contact> _contacts = [], _ended = [];
    /// <summary>
    /// The keys of the pairs in _contacts, so that no pair is entered twice.
    /// </summary>
    readonly HashSet<(int, int)> _touching = [];

    public void Add(Collider collider) => _areas.Add(new(collider));

    public void Remove(Collider collider)
    {
        // Contacts of this collider stay for now. OnDisabled has raised its Version, so the next
        // FindEnded ends them.
        for (var i = _areas.Count - 1; i >= 0; i--)
            if (_areas[i].Collider == collider)
                _areas.RemoveAt(i);
    }

    public void Step()
    {
        UpdateAreas();
        FindEnded();
        // Kept contacts lie before this index, and FindBegun appends the new ones behind it.
        var held = _contacts.Count;
        FindBegun();

        foreach (var contact in _ended)
        {
            contact.First.TellEnded(contact.Second);
            contact.Second.TellEnded(contact.First);
        }
        _ended.Clear();

        var contacts = CollectionsMarshal.AsSpan(_contacts);
        foreach (var contact in contacts[..held])
            if (contact.IsIntact)
            {
                contact.First.TellHeld(contact.Second);
                contact.Second.TellHeld(contact.First);
            }
        // By reference, because TellBegan records in the contact itself that a side was told. In a
        // copy that would be lost, and the end would never be reported.
        foreach (ref var contact in contacts[held..])
            if (contact.IsIntact)
            {
                contact.First.TellBegan(contact.Second);
                contact.Second.TellBegan(contact.First);
            }
    }

    void UpdateAreas()
    {
        _candidates.Clear();
        foreach (var area in _areas)
            if (area.Collider is { IsRunning: true, MakesContacts: true })
            {
                area.Update();
                var (min, max) = (area.Outline.Min, area.Outline.Max);
                _candidates.Add((new(min.X, min.Y, max.X, max.Y), area));
            }
    }

    void FindEnded()
    {
        var kept = 0;
        // Kept contacts move up in place. If B of A, B, C has ended, C goes to index 1 and the
        // last entry is cut off.
        foreach (var contact in CollectionsMarshal.AsSpan(_contacts))
        {
            var (first, second) = (contact.First.Area, contact.Second.Area);
            // An intact contact has two running colliders with unchanged versions, so both areas
            // were updated in this step.
            if (contact.IsIntact && (!(first.HasChanged || second.HasChanged) || first.Outline.Overlaps(second.Outline)))
                _contacts[kept++] = contact;
            else
            {
                // With the key gone, FindBegun can enter the pair again at once, as when a
                // collider was switched off and on between steps. Its end and new beginning are
                // then both told.
                _touching.Remove(Key(first.Collider, second.Collider));
                _ended.Add(contact);
            }
        }
        _contacts.RemoveRange(kept, _contacts.Count - kept);
    }

    void FindBegun()
    {
        var candidates = CollectionsMarshal.AsSpan(_candidates);
        for (var i = 0; i < candidates.Length; i++)
        {
            var (own, area) = candidates[i];
            // Only a changed area searches. If 0 and 2 have changed and 1 has not, 0 is tested
            // against 1 and 2, but 2 only against 1.
            for (var j = 0; area.HasChanged && j < candidates.Length; j++)
            {
                ref var other = ref candidates[j];
                if (own.X > other.Bounds.Z || own.Z < other.Bounds.X || own.Y > other.Bounds.W || own.W < other.Bounds.Y)
                    continue;
                // A pair of which both have changed is taken from its earlier side.
                if (j > i || !other.Area.HasChanged)
                    BeginIfTouching(area, other.Area);
            }
        }
    }

    void BeginIfTouching(ContactArea first, ContactArea second)
    {
        var (one, other) = (first.Collider, second.Collider);
        if (!(one.IsTrigger || other.IsTrigger) || one.Owner == other.Owner || _touching.Contains(Key(one, other))
            || !first.Outline.Overlaps(second.Outline))
            return;
        _touching.Add(Key(one, other));
        _contacts.Add(new() { First = new(first), Second = new(second) });
    }

    /// <summary>
    /// The same for either order: ids 7 and 3 give (3, 7).
    /// </summary>
    static (int, int) Key(Collider one, Collider other) => (Math.Min(one.Id, other.Id), Math.Max(one.Id, other.Id));

    struct Contact
    {
        public Side First, Second;

        public readonly bool IsIntact => First.IsIntact && Second.IsIntact;
    }

    /// <summary>One collider's view of a contact. It hears of the end only if it heard of the beginning.</summary>
    struct Side(ContactArea area)
    {
        readonly int _version = area.Collider.Version;
        bool _hasBegun;

        public readonly ContactArea Area => area;
        public readonly bool IsIntact => Collider.IsRunning && Collider.Version == _version;

        readonly Collider Collider => area.Collider;

        public void TellBegan(in Side other)
        {
            // Checked for each side in turn, since the first side's hooks may have disabled this
            // collider. It then hears of neither beginning nor end.
            _hasBegun = IsIntact && !other.Collider.IsDestroyed;
            if (_hasBegun)
                Collider.Tell(static (each, touched) => each.OnContactBegan(touched), other.Collider);
        }

        public readonly void TellHeld(in Side other)
        {
            if (IsIntact && !other.Collider.IsDoomed)
                Collider.Tell(static (each, touched) => each.OnContactHeld(touched), other.Collider);
        }

        public readonly void TellEnded(in Side other)
        {
            if (_hasBegun && !Collider.IsDoomed && !other.Collider.IsDoomed)
                Collider.Tell(static (each, touched) => each.OnContactEnded(touched), other.Collider, evenIfInactive: true);
        }
    }
}
