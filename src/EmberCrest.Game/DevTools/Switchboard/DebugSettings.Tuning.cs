/*
 * Holds four display values that developers adjust by buttons or, for the overlay offset, by
 * typing. Each handler works out the new value, stores it through its property, which also
 * refreshes the label, and then raises the matching event for whatever follows the value. Setting
 * a property directly updates the label but raises no event.
 */
using System.Globalization;

namespace EmberCrest.Game.DevTools.Switchboard;

// Values of the touch interface that can be tried out while the game runs.
public sealed partial class DebugSettings
{
    public UiInputField propOverlayOffsetInputField = null!;
    public UiText? propOverlayOffsetText;
    public UiText? lpIndicatorScalingText;
    public UiText? lpIndicatorPosXText;
    public UiText? lpIndicatorPosYText;

    private float propOverlayOffset = 20;
    private float lpIndicatorScaling = 1;
    private float lpIndicatorPosX;
    private float lpIndicatorPosY;

    public event Action<float>? OnPropOverlayOffsetChanged;

    public event Action<float>? OnLongpressIndicatorScalingChanged;

    public event Action<float>? OnLongpressIndicatorPosXChanged;

    public event Action<float>? OnLongpressIndicatorPosYChanged;

    public float PropOverlayOffset
    {
        get => propOverlayOffset;
        // The inner assignment stores the value before its result goes to the label.
        private set => Show(propOverlayOffsetText, propOverlayOffset = value);
    }

    public float LpIndicatorScaling
    {
        get => lpIndicatorScaling;
        set => Show(lpIndicatorScalingText, lpIndicatorScaling = value);
    }

    public float LpIndicatorPosX
    {
        get => lpIndicatorPosX;
        set => Show(lpIndicatorPosXText, lpIndicatorPosX = value);
    }

    public float LpIndicatorPosY
    {
        get => lpIndicatorPosY;
        set => Show(lpIndicatorPosYText, lpIndicatorPosY = value);
    }

    /// <summary>Takes a typed offset, however large, while a build controller is there to follow it.</summary>
    public void OnPropOverlayOffsetInputEnd(string text)
    {
        // "NaN" and "Infinity" can parse as floats, hence the check for a finite number. The style
        // allows no thousands separators, so "1,5" is refused and not read as 15.
        if (OnPropOverlayOffsetChanged is null || !float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var offset)
            || !float.IsFinite(offset))
            return;

        PropOverlayOffset = offset;
        OnPropOverlayOffsetChanged(offset);
    }

    public void OnHUDPropValueChanged(bool increase)
    {
        // The limits hold for steps only: after a typed 5000, a step in either direction lands on
        // 999.
        PropOverlayOffset = Stepped(propOverlayOffset, increase, step: 1, -999, 999);
        OnPropOverlayOffsetChanged?.Invoke(propOverlayOffset);
    }

    public void OnIndicatorScalingChanged(bool increase)
    {
        // The lower limit keeps the scale above zero: a step down from 0.1 stays at 0.1.
        LpIndicatorScaling = Stepped(lpIndicatorScaling, increase, step: 0.1f, 0.1f, 10);
        OnLongpressIndicatorScalingChanged?.Invoke(lpIndicatorScaling);
    }

    public void OnIndicatorPosXChanged(bool increase)
    {
        LpIndicatorPosX = Stepped(lpIndicatorPosX, increase, step: 2, -1000, 1000);
        OnLongpressIndicatorPosXChanged?.Invoke(lpIndicatorPosX);
    }

    public void OnIndicatorPosYChanged(bool increase)
    {
        LpIndicatorPosY = Stepped(lpIndicatorPosY, increase, step: 2, -1000, 1000);
        OnLongpressIndicatorPosYChanged?.Invoke(lpIndicatorPosY);
    }

    /// <summary>
    /// Clamps after stepping, so a step that would pass a limit ends on it: 999 plus 1 stays 999.
    /// </summary>
    private static float Stepped(float value, bool increase, float step, float min, float max) =>
        Math.Clamp(increase ? value + step : value - step, min, max);

    /// <summary>
    /// Two decimals at most hide the small float errors that repeated steps of 0.1 build up.
    /// </summary>
    private static void Show(UiText? label, float value) => label?.Text = value.ToString("0.##", CultureInfo.InvariantCulture);
}
