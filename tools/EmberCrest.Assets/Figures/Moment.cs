namespace EmberCrest.Assets.Figures;

/// <summary>A point in an act, from 0 to 1.</summary>
public readonly record struct Moment(Act Act, float Time)
{
    readonly float _stretch;

    /// <summary>Units of ground to a unit of screen along the way the figure faces, for a stride that keeps pace; 1 in pictures.</summary>
    public float Stretch { get => _stretch == 0 ? 1 : _stretch; init => _stretch = value; }

    /// <summary>Swings from -1 to 1 and back once in the act.</summary>
    public float Wave => Sin(Tau * Time);

    public float WaveAt(float cycles, float lag = 0) => Sin(Tau * (Time * cycles - lag));

    public bool IsMoving => Act is Act.Walk or Act.Run or Act.Rush;

    /// <summary>Eases through (time, value) keys.</summary>
    public float Curve(params ReadOnlySpan<(float Time, float Value)> keys) => Through(keys, float.Lerp);

    /// <summary>A curve during one act, and 0 in all others.</summary>
    public float During(Act act, params ReadOnlySpan<(float Time, float Value)> keys) => Act == act ? Curve(keys) : 0;

    public Stance Keyed(params ReadOnlySpan<(float Time, Stance Value)> keys) => Through(keys, Stance.Lerp);

    T Through<T>(ReadOnlySpan<(float Time, T Value)> keys, Func<T, T, float, T> blend)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (Time > keys[i].Time)
                continue;
            float part = Max(0, (Time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time));
            return blend(keys[i - 1].Value, keys[i].Value, part * part * (3 - 2 * part));
        }
        return keys[^1].Value;
    }
}
