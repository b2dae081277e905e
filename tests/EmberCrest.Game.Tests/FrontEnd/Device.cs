namespace EmberCrest.Game.Tests.FrontEnd;

/// <summary>What the player holds.</summary>
public enum Device
{
    Mouse,
    Pad,
    Touch,
}
