/*
 * Queues changed colliders and settles their contacts once per Step: bounds are filed in the
 * spatial hash, candidate pairs are judged, contacts not found again part, and then exits are told
 * before enters and stays. A Contact is listed in both colliders' proxies and in _contacts, and
 * its Phase says how far it has got. Collect files waiting changes first, but leaves the pairing
 * to the next Step.
 */
namespace EmberCrest.Engine.Collision;

/// <summary>Keeps track of which colliders touch. Only those that changed are tested again.</summary>
internal sealed class CollisionWorld
{
    private readonly SpatialHash _hash = new();
    private readonly List<Collider> _toFile = [];
    private readonly List<Collider> _toPair = [];
    private readonly List<(Collider, Collider)> _pairs = [];
    private readonly List<Contact> _contacts = [];
    private readonly List<Contact> _parting = [];
    private readonly Stack<Contact> _spare = [];
    private readonly int[] _layersTouchedBy = [.. Enumerable.Repeat(Physics.All, 32)];

    public bool LayersCollide(int a, int b) => (_layersTouchedBy[a] >> b & 1) != 0;

    public void SetLayersCollide(int a, int b, bool collide)
    {
        if (LayersCollide(a, b) == collide) return;
        _layersTouchedBy[a] ^= 1 << b;
        // Both directions are flipped to keep the table symmetric; for a layer with itself a
        // second flip would undo the first.
        if (a != b) _layersTouchedBy[b] ^= 1 << a;
        // Only changed colliders are paired again, so the live ones are marked for the new setting
        // to reach existing contacts.
        foreach (var collider in Find.Live<Collider>()) collider.Invalidate();
    }

    public void Add(Collider collider)
    {
        collider.Proxy.InWorld = true;
        Changed(collider);
    }

    /// <summary>
    /// The two flags keep a collider from being queued twice. They are separate because Collect
    /// empties only the filing queue.
    /// </summary>
    public void Changed(Collider collider)
    {
        var proxy = collider.Proxy;
        if (!proxy.AwaitsFiling) _toFile.Add(collider);
        if (!proxy.AwaitsPairing) _toPair.Add(collider);
        proxy.AwaitsFiling = proxy.AwaitsPairing = true;
    }

    /// <summary>Takes a collider out, and announces at once the exits that this causes.</summary>
    public void Remove(Collider collider)
    {
        var proxy = collider.Proxy;
        if (!proxy.InWorld) return;
        // The collider may still wait in the queues; this flag makes FileChanged pass over it.
        proxy.InWorld = false;
        _hash.Remove(collider);
        // Handlers called by End may change this list, so the last contact is fetched afresh each
        // time and unlinked before it is told.
        while (proxy.Contacts.Count > 0)
        {
            var contact = proxy.Contacts[^1];
            Unlink(contact);
            End(contact);
        }
    }

    public void Collect(Rect area, int layerMask, List<Collider> into)
    {
        FileChanged();
        _hash.Collect(area, layerMask, into);
    }

    public void Step()
    {
        FileChanged();
        _hash.Tidy();

        // Every contact of a changed collider must be found again, or it parts.
        foreach (var collider in _toPair)
        {
            foreach (var contact in collider.Proxy.Contacts) contact.IsFoundAgain = false;
        }
        _hash.FindPairs(_toPair, _layersTouchedBy, _pairs);
        foreach (var (a, b) in _pairs) Judge(a, b);
        _pairs.Clear();
        foreach (var collider in _toPair)
        {
            collider.Proxy.AwaitsPairing = false;
            if (collider.Proxy.InWorld) PartLost(collider);
        }
        // Emptied before any handler runs, so that what handlers change is queued for the next
        // step.
        _toPair.Clear();

        foreach (var contact in _parting) End(contact);
        _parting.Clear();
        Announce();
    }

    private static void End(Contact contact)
    {
        // A contact still in Beginning ends silently, since nobody has heard its enter.
        bool wasAnnounced = contact.Phase is ContactPhase.Touching or ContactPhase.Parting;
        contact.Phase = ContactPhase.Ended;
        if (wasAnnounced) contact.Tell(Steps.TriggerExit, Steps.ContactExit);
    }

    private static void Unlink(Contact contact)
    {
        contact.A.Proxy.Contacts.Remove(contact);
        contact.B.Proxy.Contacts.Remove(contact);
    }

    private void FileChanged()
    {
        foreach (var collider in _toFile)
        {
            var proxy = collider.Proxy;
            proxy.AwaitsFiling = false;
            if (!proxy.InWorld) continue;
            proxy.Bounds = collider.Bounds;
            _hash.File(collider, proxy.Bounds, collider.Owner.Layer);
        }
        _toFile.Clear();
    }

    private void Judge(Collider a, Collider b)
    {
        // Two colliders without a body also count as equal here. The exact overlap test comes
        // last, after the cheap ones.
        if (a.KnownBody == b.KnownBody || a.IsStatic && b.IsStatic || !a.Overlaps(b)) return;
        bool isTrigger = a.IsTrigger || b.IsTrigger;
        var known = Between(a, b);
        // If a trigger setting has changed, the old contact stays unfound and parts with an exit
        // of its old kind, while a new one begins.
        if (known?.IsTrigger == isTrigger) known.IsFoundAgain = true;
        else Begin(a, b, isTrigger);
    }

    /// <summary>The contact of two colliders, looked for among the fewer contacts of the two.</summary>
    private static Contact? Between(Collider a, Collider b)
    {
        var (from, other) = a.Proxy.Contacts.Count <= b.Proxy.Contacts.Count ? (a, b) : (b, a);
        foreach (var contact in from.Proxy.Contacts)
        {
            if (contact.Other(from) == other) return contact;
        }
        return null;
    }

    private void PartLost(Collider collider)
    {
        var contacts = collider.Proxy.Contacts;
        // Runs backwards because Unlink removes from this same list.
        for (int i = contacts.Count - 1; i >= 0; i--)
        {
            var contact = contacts[i];
            if (contact.IsFoundAgain) continue;
            Unlink(contact);
            contact.Phase = ContactPhase.Parting;
            _parting.Add(contact);
        }
    }

    /// <summary>
    /// The collider with the lower Serial becomes A and is told of an enter first, however the pair
    /// was found.
    /// </summary>
    private void Begin(Collider a, Collider b, bool isTrigger)
    {
        var contact = _spare.TryPop(out var spare) ? spare : new Contact();
        (contact.A, contact.B) = a.Serial < b.Serial ? (a, b) : (b, a);
        (contact.IsTrigger, contact.Phase, contact.IsFoundAgain) = (isTrigger, ContactPhase.Beginning, true);
        a.Proxy.Contacts.Add(contact);
        b.Proxy.Contacts.Add(contact);
        _contacts.Add(contact);
    }

    private void Announce()
    {
        int kept = 0;
        // Closes gaps while it walks: if the second of three contacts has ended, the third moves
        // to index 1 and the last slot is cut off. A contact that a handler ends further on is
        // dropped when reached, an earlier one in the next step.
        for (int i = 0; i < _contacts.Count; i++)
        {
            var contact = _contacts[i];
            if (contact.Phase == ContactPhase.Ended)
            {
                // Cleared so that a spare contact does not keep its colliders alive.
                contact.A = contact.B = null!;
                _spare.Push(contact);
                continue;
            }
            if (kept != i) _contacts[kept] = contact;
            kept++;
            if (contact.Phase == ContactPhase.Touching)
            {
                contact.Tell(Steps.TriggerStay, Steps.ContactStay);
                continue;
            }
            // Set before telling, so that if an enter handler removes a collider, End sees an
            // announced contact and sends the exit.
            contact.Phase = ContactPhase.Touching;
            contact.Tell(Steps.TriggerEnter, Steps.ContactEnter);
        }
        _contacts.RemoveRange(kept, _contacts.Count - kept);
    }
}
