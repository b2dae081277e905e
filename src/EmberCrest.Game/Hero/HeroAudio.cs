namespace EmberCrest.Game.Hero;

/// <summary>Plays the sounds of the hero and his panels.</summary>
public static class HeroAudio
{
    public static void Play(SoundClip? clip, float volume = 1)
    {
        if (clip is not null && AudioManager.Instance.IsAlive())
            AudioManager.Instance.PlaySoundEffect(clip, volume, 0);
    }
}
