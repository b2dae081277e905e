namespace EmberCrest.Game.Hud.Common;

/// <summary>Shrinks a text's font until the text fits its rectangle, since translations differ in length.</summary>
public sealed class ScaleTextToFit : Component
{
    /// <summary>Which side of the text must fit.</summary>
    public enum ScaleSettings
    {
        Width,
        Height,
        BestFit,
    }

    public int minFontSize;
    public int maxFontSize;
    public ScaleSettings scaleType = ScaleSettings.BestFit;

    private UiText? _textObj;
    private UiRect _rect = null!;
    private (string Text, Vector2 Size, float FontSize) _lastFit;

    /// <summary>The size that the last fit started from, or null if the text has been given another size since.</summary>
    public int? SizeBeforeFit => _textObj?.FontSize == _lastFit.FontSize ? maxFontSize : null;

    public void SetMinMaxSize(int min, int max)
    {
        min = Math.Min(min, max);
        if ((min, max) != (minFontSize, maxFontSize))
        {
            (minFontSize, maxFontSize) = (min, max);
            Fit();
        }
    }

    public void SetScaleType(ScaleSettings setting)
    {
        if (setting != scaleType)
        {
            scaleType = setting;
            Fit();
        }
    }

    protected override void OnStart()
    {
        if (minFontSize > maxFontSize)
        {
            (minFontSize, maxFontSize) = (maxFontSize, minFontSize);
            Log.Warning("Value 'minFontSize' is greater than 'maxFontSize'!");
        }

        _textObj = Get<UiText>();
        _rect = Owner.Rect();
        Fit();
    }

    // After the frame, so that a text written during it is never drawn overflowing.
    protected override void OnAfterFrame()
    {
        if (_textObj is not null && _lastFit != (_textObj.Text, _rect.Size, _textObj.FontSize))
        {
            SetSize(_textObj, maxFontSize);
            Fit();
        }
    }

    private void Fit()
    {
        if (_textObj is not { } text)
        {
            return;
        }

        if (!Fits(text))
        {
            Shrink(text);
        }

        _lastFit = (text.Text, _rect.Size, text.FontSize);
    }

    private void Shrink(UiText text)
    {
        SetSize(text, minFontSize);
        if (!Fits(text))
        {
            return;
        }

        SetSize(text, Math.Clamp(MathF.Floor(Room(text) * minFontSize), minFontSize, maxFontSize));
        while (text.FontSize > minFontSize && !Fits(text))
        {
            SetSize(text, text.FontSize - 1);
        }
    }

    // A bold face is wider than the plain one that the sizes were chosen for, so the developer hears of it.
    private void SetSize(UiText text, float size)
    {
        text.FontSize = size;
        if (text.Font.Bold)
        {
            Log.Info($"FontStyle NOT NORMAL Bold ({Owner.Name})");
        }
    }

    private bool Fits(UiText text) => Room(text) > 1;

    /// <summary>How many times the text fits into its rectangle on the side that counts.</summary>
    private float Room(UiText text)
    {
        float across = scaleType == ScaleSettings.Height ? float.MaxValue : _rect.Size.X / MathF.Max(text.PreferredWidth, 0.01f);
        float down = scaleType == ScaleSettings.Width ? float.MaxValue : _rect.Size.Y / MathF.Max(text.PreferredHeight, 0.01f);
        return MathF.Min(across, down);
    }
}
