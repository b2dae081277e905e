namespace EmberCrest.Engine.Collision;

/// <summary>Two colliders that touch. Instances are reused.</summary>
internal sealed class Contact
{
    public Collider A = null!;
    public Collider B = null!;
    public bool IsTrigger;
    public ContactPhase Phase;

    public Collider Other(Collider one) => one == A ? B : A;

    /// <summary>Both sides hear it: the collider's own object, and its body's if that is another.</summary>
    public void Tell(Steps asTrigger, Steps asSolid)
    {
        var step = IsTrigger ? asTrigger : asSolid;
        bool isExit = asTrigger == Steps.TriggerExit;
        Tell(A, B, step);
        if (isExit || Phase != ContactPhase.Ended) Tell(B, A, step);
    }

    private static void Tell(Collider listener, Collider other, Steps step)
    {
        listener.Owner.Deliver(step, other);
        if (listener.KnownBody?.Owner is { } bodyObject && bodyObject != listener.Owner) bodyObject.Deliver(step, other);
    }
}
