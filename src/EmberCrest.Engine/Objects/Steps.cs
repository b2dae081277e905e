/*
 * Gives each call its own bit, so that a component's wanted and listed steps fit in one mask,
 * which StepList tests against its single step.
 */
namespace EmberCrest.Engine.Objects;

/// <summary>The calls that a component can receive from the world.</summary>
[Flags]
internal enum Steps
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    Frame = 1 << 3,
    Physics = 1 << 4,
    Animate = 1 << 5,
    AfterFrame = 1 << 6,
    Disable = 1 << 7,
    Destroy = 1 << 8,
    TriggerEnter = 1 << 9,
    TriggerStay = 1 << 10,
    TriggerExit = 1 << 11,
    ContactEnter = 1 << 12,
    ContactStay = 1 << 13,
    ContactExit = 1 << 14,
    FocusGained = 1 << 15,
    FocusLost = 1 << 16,
    Paused = 1 << 17,
    Resumed = 1 << 18,
    Quit = 1 << 19,
    ParentChanged = 1 << 20,
    ScreenResized = 1 << 21,

    /// <summary>
    /// One mask for the six trigger and contact steps, bits 9 to 14.
    /// </summary>
    Touches = TriggerEnter | TriggerStay | TriggerExit | ContactEnter | ContactStay | ContactExit,
}
