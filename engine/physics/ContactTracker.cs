using System.Runtime.InteropServices;

namespace Kavelor.Engine;

/// <summary>Finds which colliders overlap after a step and tells the enabled components of both nodes.</summary>
internal sealed class ContactTracker
{
    // The solver leaves solids that rest on each other a hair apart.
    private const float SOLID_MARGIN = 0.03f;

    private readonly List<Entry>[] _byLayer = [.. Enumerable.Range(0, LayerTable.LAYER_COUNT).Select(_ => new List<Entry>())];
    private readonly List<Contact> _contacts = [];
    private readonly Dictionary<(int, int), Contact> _byIds = [];
    private readonly Stack<Contact> _spare = new();
    private long _step;

    public void Update(List<Collider> colliders, LayerTable layers)
    {
        _step++;
        foreach (var list in _byLayer)
            list.Clear();
        foreach (var collider in colliders)
        {
            if (layers.ReportsAny(collider.Node.Layer))
                _byLayer[collider.Node.Layer].Add(new Entry(collider));
        }

        for (var a = 0; a < _byLayer.Length; a++)
        {
            // Within one layer things only push each other, which is the solver's business.
            for (var b = a + 1; b < _byLayer.Length && _byLayer[a].Count > 0; b++)
            {
                if (layers.Reports(a, b))
                    FindOverlaps(_byLayer[a], _byLayer[b]);
            }
        }
        Deliver();
    }

    // Crowds have too many solid contacts to track those that nobody wants to hear of.
    private static bool ReportsCollisions(Collider collider) =>
        collider.Node.OverriddenHooks.Has(Hook.CollisionEnter) || collider.Node.OverriddenHooks.Has(Hook.CollisionExit);

    private void FindOverlaps(List<Entry> these, List<Entry> those)
    {
        if (these.Count > those.Count)
            (these, those) = (those, these);
        foreach (var a in these)
        {
            var reach = a.Reach;
            foreach (ref readonly var b in CollectionsMarshal.AsSpan(those))
            {
                if (Vector4.LessThanOrEqualAll(b.Edges, reach))
                    Compare(a.Collider, b.Collider);
            }
        }
    }

    private void Compare(Collider a, Collider b)
    {
        var isTrigger = a.IsTrigger || b.IsTrigger;
        var isWanted = isTrigger || ReportsCollisions(a) || ReportsCollisions(b);
        if (isWanted && a.Node != b.Node && a.Footprint.Touches(b.Footprint, isTrigger ? 0 : SOLID_MARGIN))
            Note(a.InstanceId < b.InstanceId ? a : b, a.InstanceId < b.InstanceId ? b : a, isTrigger);
    }

    private void Note(Collider a, Collider b, bool isTrigger)
    {
        if (!_byIds.TryGetValue((a.InstanceId, b.InstanceId), out var contact))
        {
            contact = _spare.TryPop(out var spare) ? spare : new Contact();
            _byIds[(a.InstanceId, b.InstanceId)] = contact;
            _contacts.Add(contact);
            contact.Begin(a, b, isTrigger);
        }
        else if (contact.IsCut || contact.IsTrigger != isTrigger)
        {
            contact.Begin(a, b, isTrigger);
        }
        contact.SeenInStep = _step;
    }

    private void Deliver()
    {
        var kept = 0;
        for (var i = 0; i < _contacts.Count; i++)
        {
            var contact = _contacts[i];
            var touches = contact.SeenInStep == _step;
            if (touches && contact.IsNew)
                TellBoth(contact, contact.IsTrigger ? Hook.TriggerEnter : Hook.CollisionEnter);
            if (touches && contact.IsTrigger)
                TellBoth(contact, Hook.TriggerStay);
            if (!touches)
                TellBoth(contact, contact.IsTrigger ? Hook.TriggerExit : Hook.CollisionExit);
            contact.IsNew = false;

            if (touches)
            {
                _contacts[kept++] = contact;
                continue;
            }
            _byIds.Remove((contact.A.InstanceId, contact.B.InstanceId));
            _spare.Push(contact);
        }
        _contacts.RemoveRange(kept, _contacts.Count - kept);
    }

    // Most nodes of a crowd's contacts hear nothing of a stay, which is cheaper to see than whether the contact was cut.
    private static void TellBoth(Contact contact, Hook hook)
    {
        if (contact.A.Node.OverriddenHooks.Has(hook) && !contact.IsCut)
            contact.A.Node.Tell(hook, contact.B);
        if (contact.B.Node.OverriddenHooks.Has(hook) && !contact.IsCut)
            contact.B.Node.Tell(hook, contact.A);
    }

    /// <summary>A collider with its box on the ground plane, laid out so that one comparison of four numbers rules a pair out.</summary>
    private readonly struct Entry
    {
        public Entry(Collider collider)
        {
            collider.Place();
            ref readonly var footprint = ref collider.Footprint;
            Collider = collider;
            Edges = new(footprint.Bounds.Min.X, footprint.Bounds.Min.Z, -footprint.Bounds.Max.X, -footprint.Bounds.Max.Z);
        }

        public Collider Collider { get; }
        public Vector4 Edges { get; }

        /// <summary>Another box is near when none of its <see cref="Edges"/> is greater than these.</summary>
        public Vector4 Reach => new Vector4(SOLID_MARGIN) - new Vector4(Edges.Z, Edges.W, Edges.X, Edges.Y);
    }

    private sealed class Contact
    {
        private (int A, int B) _timesDisabled;

        public Collider A { get; private set; } = null!;
        public Collider B { get; private set; } = null!;
        public bool IsTrigger { get; private set; }
        public bool IsNew { get; set; }
        public long SeenInStep { get; set; }

        /// <summary>One side was switched off, which ends a contact without an exit.</summary>
        public bool IsCut => _timesDisabled != (A.TimesDisabled, B.TimesDisabled);

        public void Begin(Collider a, Collider b, bool isTrigger) =>
            (A, B, IsTrigger, IsNew, _timesDisabled) = (a, b, isTrigger, true, (a.TimesDisabled, b.TimesDisabled));
    }
}
