/*
 * Sets a sprite to its starting alpha on entry, then moves it towards the target each frame and
 * finishes on reaching it. The direction follows from comparing startAlpha with targetAlpha.
 */
namespace EmberCrest.Game.FrontEnd.ScriptActions;

/// <summary>Fades an object's sprite. Each frame works from the last one's alpha, so the fade runs ahead of its nominal time.</summary>
public sealed class FadeSprite : ScriptAction
{
    public SceneObject? targetObject;
    public float startAlpha;
    public float targetAlpha = 1f;
    public float fadeTime = 1f;

    private SpriteRenderer? _sprite;
    private float _elapsed;

    public override void OnEnter()
    {
        // Cleared so that entering again without a live target does not fade the earlier sprite.
        _sprite = null;
        if (!targetObject.IsAlive())
        {
            return;
        }

        _sprite = targetObject.Get<SpriteRenderer>();
        if (_sprite is null)
        {
            Log.Error("Sprite renderer is not set: " + targetObject.Name);
            Finish();
            return;
        }

        _sprite.Colour = _sprite.Colour.WithAlpha(startAlpha);
        _elapsed = 0f;
    }

    public override void OnFrame()
    {
        if (!_sprite.IsAlive())
        {
            return;
        }

        _elapsed += Clock.Delta;
        var t = fadeTime > 0f ? _elapsed / fadeTime : 1f;
        var alpha = startAlpha > targetAlpha ? FadeOut(_sprite.Colour.A, t) : FadeIn(_sprite.Colour.A, t);
        _sprite.Colour = _sprite.Colour.WithAlpha(alpha);
        // Exact comparison works because both fades end by returning targetAlpha itself.
        if (alpha == targetAlpha)
        {
            Finish();
        }
    }

    /// <summary>
    /// From 0 to 1, t of 0.1, 0.2 and 0.3 gives 0.1, 0.28 and 0.496.
    /// </summary>
    private float FadeIn(float alpha, float t) => t >= 1f ? targetAlpha : MathF.Min(alpha + t * (targetAlpha - alpha), targetAlpha);

    /// <summary>
    /// From 1 to 0, the same steps give 0.9, 0.78 and 0.61; the target is reached once t catches up
    /// with alpha. The first test avoids dividing by zero.
    /// </summary>
    private float FadeOut(float alpha, float t) =>
        alpha == targetAlpha ? targetAlpha : MathF.Max(startAlpha * Calc.Clamp01((t - alpha) / (targetAlpha - alpha)), targetAlpha);
}
