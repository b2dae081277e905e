namespace EmberCrest.Engine.Collision;

/// <summary>What the collision world knows about one collider.</summary>
internal sealed class Proxy
{
    public bool InWorld;
    public bool AwaitsFiling;
    public bool AwaitsPairing;
    public Rect Bounds;

    /// <summary>Where the spatial hash keeps this collider's entry, or -1.</summary>
    public int Slot = -1;

    public List<Contact> Contacts { get; } = [];
}
