/*
 * Tells Routine what to wait for; Frame must stay zero, the kind of a default Wait.
 */
namespace EmberCrest.Engine.Routines;

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    PhysicsStep,
    Seconds,
    RealSeconds,
    Until,
    Nested,
}
