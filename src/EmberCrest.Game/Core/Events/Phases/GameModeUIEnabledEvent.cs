/*
 * Carries the banner's texts and battle flag through `EventManager` to the handlers of this class,
 * which cannot reassign the read-only fields.
 */
namespace BroadcastEventSystem;

/// <summary>Shows the build, battle or success banner.</summary>
public sealed class GameModeUIEnabledEvent(string modeText, string dayText, string instructionText, bool battleMode) : Event
{
    public readonly string modeText = modeText;
    public readonly string dayText = dayText;
    public readonly string instructionText = instructionText;
    public readonly bool battleMode = battleMode;
}
