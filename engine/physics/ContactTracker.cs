using System.Numerics;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Kavelor.Engine;

/// <summary>Finds which colliders overlap after a step and tells the enabled components of both nodes.</summary>
internal sealed class ContactTracker
{
    // The solver leaves solids that rest on each other a hair apart.
    private const float SOLID_MARGIN = 0.03f;

    private readonly Boxes[] _byLayer = [.. Enumerable.Range(0, LayerTable.LAYER_COUNT).Select(_ => new Boxes())];
    private readonly List<Contact> _contacts = [];
    private readonly Dictionary<long, Contact> _byIds = [];
    private readonly Stack<Contact> _spare = new();
    private long _step;

    /// <summary>Forgets the colliders of the last step, before the step's walk over them enlists them again.</summary>
    public void BeginEnlisting()
    {
        foreach (var boxes in _byLayer)
            boxes.Clear();
    }

    /// <summary>Takes in a running collider, in the order of the step's walk, if its layer meets any other.</summary>
    public void Enlist(Collider collider, LayerTable layers)
    {
        var layer = collider.Node.Layer;
        if (layers.ReportsAny(layer))
            _byLayer[layer].Add(collider);
    }

    /// <summary>Measures the enlisted colliders where the step has left them, and tells of the contacts that began, lasted or ended.</summary>
    public void Update(LayerTable layers)
    {
        _step++;
        foreach (var boxes in _byLayer)
            boxes.Measure();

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

    private static long Key(Collider a, Collider b) => ((long)a.InstanceId << 32) | (uint)b.InstanceId;

    // A crowd against the queues' areas is thousands of pairs a step, of which a few are near: the boxes of the larger side are
    // ruled out a vector's width at a time, and the near ones compared in the order of both lists, which orders new contacts.
    private void FindOverlaps(Boxes these, Boxes those)
    {
        if (these.Count > those.Count)
            (these, those) = (those, these);
        for (var i = 0; i < these.Count; i++)
        {
            var (reachMinX, reachMinZ) = (Vector256.Create(SOLID_MARGIN - these.NegMaxX[i]), Vector256.Create(SOLID_MARGIN - these.NegMaxZ[i]));
            var (reachNegMaxX, reachNegMaxZ) = (Vector256.Create(SOLID_MARGIN - these.MinX[i]), Vector256.Create(SOLID_MARGIN - these.MinZ[i]));
            for (var j = 0; j < those.Count; j += Boxes.WIDTH)
            {
                var near = Vector256.LessThanOrEqual(Boxes.Load(those.MinX, j), reachMinX)
                    & Vector256.LessThanOrEqual(Boxes.Load(those.MinZ, j), reachMinZ)
                    & Vector256.LessThanOrEqual(Boxes.Load(those.NegMaxX, j), reachNegMaxX)
                    & Vector256.LessThanOrEqual(Boxes.Load(those.NegMaxZ, j), reachNegMaxZ);
                for (var bits = near.ExtractMostSignificantBits(); bits != 0; bits &= bits - 1)
                    Compare(these.Colliders[i].Collider, those.Colliders[j + BitOperations.TrailingZeroCount(bits)].Collider);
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
        ref var contact = ref CollectionsMarshal.GetValueRefOrAddDefault(_byIds, Key(a, b), out _);
        if (contact is null)
        {
            contact = _spare.TryPop(out var spare) ? spare : new Contact();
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
            _byIds.Remove(Key(contact.A, contact.B));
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

    /// <summary>
    /// The colliders of one layer with their boxes on the ground plane, each edge in an array of its own, so that one comparison of
    /// vectors rules out several boxes. The far edges are negated, so that every test is "no greater than". Past the last box the
    /// arrays hold nothing that compares, and a vector read there finds no box.
    /// </summary>
    private sealed class Boxes
    {
        public const int WIDTH = 8;

        // Held in a struct, which an array takes without asking whether its type fits.
        public Held[] Colliders = new Held[WIDTH];
        public float[] MinX = new float[WIDTH];
        public float[] MinZ = new float[WIDTH];
        public float[] NegMaxX = new float[WIDTH];
        public float[] NegMaxZ = new float[WIDTH];

        public int Count { get; private set; }

        public static Vector256<float> Load(float[] edges, int start) =>
            Vector256.LoadUnsafe(ref MemoryMarshal.GetArrayDataReference(edges), (nuint)start);

        public void Clear()
        {
            Array.Clear(Colliders, 0, Count);
            Count = 0;
        }

        public void Add(Collider collider)
        {
            if (Count == Colliders.Length)
            {
                var size = 2 * Colliders.Length;
                (Colliders, MinX, MinZ, NegMaxX, NegMaxZ) = (Grown(Colliders, size), Grown(MinX, size), Grown(MinZ, size),
                    Grown(NegMaxX, size), Grown(NegMaxZ, size));
            }
            Colliders[Count++].Collider = collider;
        }

        public void Measure()
        {
            for (var i = 0; i < Count; i++)
            {
                var collider = Colliders[i].Collider;
                collider.Place();
                var bounds = collider.Footprint.Bounds;
                (MinX[i], MinZ[i], NegMaxX[i], NegMaxZ[i]) = (bounds.Min.X, bounds.Min.Z, -bounds.Max.X, -bounds.Max.Z);
            }
            // Not a number is no greater than anything.
            for (var i = Count; i % WIDTH != 0; i++)
                MinX[i] = MinZ[i] = NegMaxX[i] = NegMaxZ[i] = float.NaN;
        }

        private static T[] Grown<T>(T[] items, int size)
        {
            Array.Resize(ref items, size);
            return items;
        }
    }

    private struct Held
    {
        public Collider Collider;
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
