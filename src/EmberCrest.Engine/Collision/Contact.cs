namespace EmberCrest.Engine.Collision;

/// <summary>Two colliders that touch. Instances are reused.</summary>
internal sealed class Contact
{
    public Collider A = null!;
    public Collider B = null!;
    public bool IsTrigger;
    public ContactPhase Phase;

    /// <summary>While pairs are looked for: false until the contact is seen again, if one of its colliders has changed.</summary>
    public bool IsFoundAgain = true;

    // An exit goes only to the sides that heard the enter: one side may end the contact in its enter handler.
    private bool _aHeard;
    private bool _bHeard;

    public Collider Other(Collider one) => one == A ? B : A;

    /// <summary>Both sides hear it: the collider's own object, and its body's if that is another.</summary>
    public void Tell(Steps asTrigger, Steps asSolid)
    {
        var step = IsTrigger ? asTrigger : asSolid;
        if (asTrigger == Steps.TriggerExit)
        {
            (bool aHeard, bool bHeard) = (_aHeard, _bHeard);
            _aHeard = _bHeard = false;
            if (aHeard) Tell(A, B, step);
            if (bHeard) Tell(B, A, step);
            return;
        }
        bool isEnter = asTrigger == Steps.TriggerEnter;
        _aHeard |= isEnter;
        Tell(A, B, step);
        if (Phase == ContactPhase.Ended) return;
        _bHeard |= isEnter;
        Tell(B, A, step);
    }

    private void Tell(Collider listener, Collider other, Steps step)
    {
        listener.Owner.Deliver(step, other);
        if (Phase == ContactPhase.Ended && step is not (Steps.TriggerExit or Steps.ContactExit)) return;
        if (listener.KnownBody?.Owner is { } bodyObject && bodyObject != listener.Owner) bodyObject.Deliver(step, other);
    }
}
