/*
 * Adds the battle timer with its three sounds and the AI director to a level's controller, and
 * finds sound clips by name for other battle code.
 */
namespace EmberCrest.Content.Battle;

/// <summary>The battle's share of a level's controller object.</summary>
public static class BattleRig
{
    public static void AddTimer(SceneObject controller)
    {
        controller.Add(new BattleManager
        {
            timerTickSound1 = Sfx("Tick1"),
            timerTickSound2 = Sfx("Tick2"),
            timerWarningSound = Sfx("TimerWarning"),
        });
        controller.Add(new AiDirector());
    }

    /// <summary>
    /// A null name means no sound, and gives null without a lookup.
    /// </summary>
    internal static SoundClip? Sfx(string? name) => name is null ? null : Resources.Sound($"Sfx/{name}");
}
