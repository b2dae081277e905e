namespace EmberCrest.Game.Hud.Common;

/// <summary>Plays the sounds of the HUD, any of which a scene may leave out.</summary>
public static class HudSound
{
    public static void Play(SoundClip? clip, float volume = 1)
    {
        if (clip is not null && AudioManager.Instance.IsAlive())
        {
            AudioManager.Instance.PlaySoundEffect(clip, volume, 0);
        }
    }
}
