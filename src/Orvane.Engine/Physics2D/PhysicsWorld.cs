using System.Numerics;
using System.Runtime.InteropServices;

namespace Orvane.Engine.Physics2D;

/// <summary>
/// One fixed step: integrate bodies, then find and deliver trigger contacts.
/// Contacts: every pair of enabled, active colliders that overlap (at least one a trigger, not both on the same
/// object or body) is found by a sweep on x, all pairs first; then exits and enters go out in creation-id order.
/// A pair persists only while both colliders stay on; a collider switched off and on again (a blink, a pool
/// respawn) has a new epoch, so its pairs end and begin afresh. The hooks reach every living script on the
/// collider's own object while that object is active.
/// </summary>
internal sealed class PhysicsWorld
{
    struct Proxy
    {
        public Collider2D Collider;
        public Rigidbody2D? Body;
        public WorldShape Shape;
    }

    struct Contact
    {
        public Collider2D A, B;
        public int EpochA, EpochB;
        public bool Delivered;
    }

    // Span sorts with a cached comparison allocate nothing (an IComparer would be wrapped in a new delegate).
    static readonly Comparison<Proxy> ByMinX = static (x, y) =>
    {
        var c = x.Shape.Min.X.CompareTo(y.Shape.Min.X);
        return c != 0 ? c : x.Collider.Id.CompareTo(y.Collider.Id);
    };

    static readonly Comparison<Contact> ByIds = static (x, y) => Key(x).CompareTo(Key(y));

    static long Key(in Contact c) => ((long)c.A.Id << 32) | (uint)c.B.Id;

    readonly MemberList<Collider2D> _colliders = new();
    readonly MemberList<Rigidbody2D> _bodies = new();
    Proxy[] _proxies = new Proxy[64];
    List<Contact> _previous = [];
    List<Contact> _current = [];
    readonly List<int> _enters = [];
    readonly List<Contact> _ended = [];
    readonly string?[] _layers = new string?[Layers.Count];

    public PhysicsWorld() => _layers[0] = "Default";

    public int ColliderCount => _colliders.Count;

    public void Add(Collider2D c) => _colliders.Add(c);
    public void Remove(Collider2D c) => _colliders.Remove(c);
    public void Add(Rigidbody2D b) => _bodies.Add(b);
    public void Remove(Rigidbody2D b) => _bodies.Remove(b);

    // ---------- the step ----------

    public void Step(float fixedDelta)
    {
        for (var i = 0; i < _bodies.Count; i++) _bodies[i].Integrate(fixedDelta);
        FindContacts();
        Compare();
        (_previous, _current) = (_current, _previous);
        _current.Clear();
        Deliver();
    }

    void FindContacts()
    {
        var n = _colliders.Count;
        if (_proxies.Length < n) _proxies = new Proxy[Math.Max(n, _proxies.Length * 2)];
        for (var i = 0; i < n; i++)
        {
            var c = _colliders[i];
            _proxies[i] = new Proxy { Collider = c, Body = c.AttachedRigidbody, Shape = c.ComputeShape() };
        }
        _proxies.AsSpan(0, n).Sort(ByMinX);

        for (var i = 0; i < n; i++)
        {
            ref readonly var a = ref _proxies[i];
            for (var j = i + 1; j < n; j++)
            {
                ref readonly var b = ref _proxies[j];
                if (b.Shape.Min.X > a.Shape.Max.X) break;
                if (!CanTouch(a, b) || !WorldShape.Overlap(a.Shape, b.Shape)) continue;
                var (first, second) = a.Collider.Id < b.Collider.Id ? (a.Collider, b.Collider) : (b.Collider, a.Collider);
                _current.Add(new Contact { A = first, B = second, EpochA = first.Epoch, EpochB = second.Epoch });
            }
        }
        for (var i = 0; i < n; i++) _proxies[i] = default;
        CollectionsMarshal.AsSpan(_current).Sort(ByIds);
    }

    static bool CanTouch(in Proxy a, in Proxy b) =>
        (a.Collider.IsTrigger || b.Collider.IsTrigger) &&
        a.Collider.Object != b.Collider.Object &&
        (a.Body is null || a.Body != b.Body);

    /// <summary>Both lists are sorted by pair ids: one merge finds what ended and what began.</summary>
    void Compare()
    {
        int p = 0, c = 0;
        while (p < _previous.Count || c < _current.Count)
        {
            var cmp = p >= _previous.Count ? 1
                : c >= _current.Count ? -1
                : Key(_previous[p]).CompareTo(Key(_current[c]));
            if (cmp < 0) { EndPair(p++); continue; }
            if (cmp > 0) { _enters.Add(c++); continue; }
            var old = _previous[p];
            var now = _current[c];
            if (old.EpochA == now.EpochA && old.EpochB == now.EpochB)
            {
                now.Delivered = old.Delivered;
                _current[c] = now;
            }
            else
            {
                EndPair(p);
                _enters.Add(c);
            }
            p++;
            c++;
        }
    }

    void EndPair(int previousIndex)
    {
        var old = _previous[previousIndex];
        // A pair whose enter never went out (a collider switched off before delivery) ends silently.
        if (old.Delivered) _ended.Add(old);
    }

    void Deliver()
    {
        for (var i = 0; i < _ended.Count; i++)
        {
            var e = _ended[i];
            Send(e.A, e.B, enter: false);
            Send(e.B, e.A, enter: false);
        }
        _ended.Clear();

        for (var i = 0; i < _enters.Count; i++)
        {
            var k = _enters[i];
            var pair = _previous[k];
            // Switched off (or blinked) by an earlier contact of this step: that collider has left.
            if (!StillOn(pair.A, pair.EpochA) || !StillOn(pair.B, pair.EpochB)) continue;
            pair.Delivered = true;
            _previous[k] = pair;
            Send(pair.A, pair.B, enter: true);
            Send(pair.B, pair.A, enter: true);
        }
        _enters.Clear();
    }

    static bool StillOn(Collider2D c, int epoch) => c.WorldIndex >= 0 && c.Epoch == epoch;

    static void Send(Collider2D self, Collider2D other, bool enter)
    {
        if (!self.IsAlive) return;
        var o = self.Object;
        if (!o.IsAlive || !o.ActiveInHierarchy) return;
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Script s || !s.IsAlive || !s.Created) continue;
            try
            {
                if (enter) s.OnTriggerEnter(other);
                else s.OnTriggerExit(other);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{s.GetType().Name} on '{o.Name}' ({(enter ? "trigger enter" : "trigger exit")})");
            }
        }
    }

    // ---------- queries ----------

    public RaycastHit2D? Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask mask)
    {
        var lengthSquared = direction.LengthSquared();
        if (lengthSquared <= 0 || distance < 0 || float.IsNaN(distance)) return null;
        var dir = direction / MathF.Sqrt(lengthSquared);
        Collider2D? best = null;
        var bestDistance = float.PositiveInfinity;
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (!mask.Contains(c.Object.Layer)) continue;
            if (!c.ComputeShape().Raycast(origin, dir, distance, out var d)) continue;
            if (d < bestDistance || (d == bestDistance && best is not null && c.Id < best.Id))
            {
                best = c;
                bestDistance = d;
            }
        }
        return best is null ? null : new RaycastHit2D(best, origin + dir * bestDistance, bestDistance);
    }

    public List<Collider2D> OverlapPoint(Vector2 point, LayerMask mask)
    {
        var hits = new List<Collider2D>();
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (mask.Contains(c.Object.Layer) && c.OverlapPoint(point)) hits.Add(c);
        }
        hits.Sort(static (x, y) => x.Id.CompareTo(y.Id));
        return hits;
    }

    // ---------- layers ----------

    public int DefineLayer(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var free = -1;
        for (var i = 0; i < _layers.Length; i++)
        {
            if (_layers[i] == name) return i;
            if (_layers[i] is null && free < 0) free = i;
        }
        if (free < 0) throw new InvalidOperationException($"No room for layer '{name}': all {Layers.Count} are defined");
        _layers[free] = name;
        return free;
    }

    public int LayerIndex(string name) => Array.IndexOf(_layers, name);

    public string? LayerName(int layer) => layer is >= 0 and < Layers.Count ? _layers[layer] : null;
}
