namespace Kavelor.Engine;

/// <summary>Finds which colliders overlap after a step and tells the enabled components of both nodes.</summary>
internal sealed class ContactTracker
{
    // The solver leaves solids that rest on each other a hair apart.
    private const float SOLID_MARGIN = 0.03f;

    private readonly List<Collider>[] _byLayer = [.. Enumerable.Range(0, LayerTable.LAYER_COUNT).Select(_ => new List<Collider>())];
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
            _byLayer[collider.Node.Layer].Add(collider);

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

    private static bool ReportsCollisions(Collider collider) => collider.Node.Get<ICollisionListener>() is not null;

    private static void Tell(Collider receiver, Hook hook, Collider other)
    {
        var components = receiver.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].Call(hook, other);
        }
    }

    private void FindOverlaps(List<Collider> these, List<Collider> those)
    {
        if (these.Count > those.Count)
            (these, those) = (those, these);
        foreach (var a in these)
        {
            var footprint = a.Footprint;
            var reach = new Bounds(footprint.Bounds.Min - new Vector3(SOLID_MARGIN), footprint.Bounds.Max + new Vector3(SOLID_MARGIN));
            foreach (var b in those)
            {
                if (!reach.Intersects(b.Footprint.Bounds) || a.Node == b.Node)
                    continue;
                var isTrigger = a.IsTrigger || b.IsTrigger;
                if ((isTrigger || ReportsCollisions(a) || ReportsCollisions(b)) && footprint.Touches(b.Footprint, isTrigger ? 0 : SOLID_MARGIN))
                    Note(a.InstanceId < b.InstanceId ? a : b, a.InstanceId < b.InstanceId ? b : a, isTrigger);
            }
        }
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

    private static void TellBoth(Contact contact, Hook hook)
    {
        if (!contact.IsCut)
            Tell(contact.A, hook, contact.B);
        if (!contact.IsCut)
            Tell(contact.B, hook, contact.A);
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
