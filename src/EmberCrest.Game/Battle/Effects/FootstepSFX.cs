namespace EmberCrest.Game.Battle.Effects;

/// <summary>Alternating footsteps that fade with the distance from the camera.</summary>
public sealed class FootstepSFX : Component
{
    private const float MaxDistance = 200;
    private const float QuietestAudible = 0.1f;

    public SoundClip? Step1, Step2;

    /// <summary>Also plays outside story scenes.</summary>
    public bool playAlways;

    /// <summary>Called by the walking animation.</summary>
    public void PlayStep()
    {
        if (!playAlways && !BattlePhase.IsCinematic)
            return;

        var source = Require<SoundSource>();
        source.Clip = source.Clip == Step1 ? Step2 : Step1;
        var volume = Camera.Main is { } camera ? 1 - Calc.Clamp01(Vector2.Distance(camera.Position, Position) / MaxDistance) : 1;
        if (volume <= QuietestAudible)
            return;

        source.Volume = volume;
        source.Play();
    }

    protected override void OnStart() => Require<SoundSource>().Clip = Step1;
}
