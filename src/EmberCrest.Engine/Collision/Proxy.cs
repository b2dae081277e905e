namespace EmberCrest.Engine.Collision;

/// <summary>What the collision world knows about one collider.</summary>
internal sealed class Proxy
{
    public bool InWorld;
    public bool AwaitsFiling;
    public bool AwaitsPairing;
    public Rect Bounds;
    public CellRange Cells = CellRange.None;

    /// <summary>While another collider is being paired: its contact with this one, if they have one.</summary>
    public Contact? KnownContact;

    public List<Contact> Contacts { get; } = [];
}
