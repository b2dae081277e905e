/*
 * Sends one audio command on entry and finishes at once, without waiting for the sound to end.
 * With no audio manager it does nothing but finish.
 */
namespace EmberCrest.Game.FrontEnd.ScriptActions;

/// <summary>Plays a sound or a music track, or stops the music.</summary>
public sealed class PlayAudio : ScriptAction
{
    public AudioActions action;
    public bool isMusicTrack = true;
    public bool loop = true;
    public float volume = 1f;
    public SoundClip? soundToPlay;

    public override void OnEnter()
    {
        var audio = AudioManager.Instance.OrNull();
        // Stop concerns music only and ignores the other fields.
        if (action == AudioActions.Stop)
        {
            audio?.StopMusicTrack();
        }
        else if (isMusicTrack)
        {
            audio?.PlayMusicTrack(soundToPlay, volume, loop);
        }
        else
        {
            audio?.PlaySoundEffect(soundToPlay, volume, 0f);
        }

        Finish();
    }
}
