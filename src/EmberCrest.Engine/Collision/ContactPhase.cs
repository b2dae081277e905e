namespace EmberCrest.Engine.Collision;

internal enum ContactPhase
{
    /// <summary>Found, but not announced yet.</summary>
    Beginning,
    Touching,

    /// <summary>The colliders have moved apart, and the exit is still to be announced.</summary>
    Parting,
    Ended,
}
