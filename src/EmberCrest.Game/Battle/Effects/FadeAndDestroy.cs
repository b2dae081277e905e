namespace EmberCrest.Game.Battle.Effects;

/// <summary>Fades a sprite out after a while and removes its object.</summary>
public sealed class FadeAndDestroy : Component
{
    public float startFadeAfter = 2;

    /// <summary>Seconds that the fade takes.</summary>
    public float lifetime = 2;

    private SpriteRenderer? _sprite;
    private float _startFading;

    /// <summary>Takes one frame's share off the alpha, or destroys the object when none is left.</summary>
    public static void FadeOneFrame(SceneObject owner, SpriteRenderer sprite, float seconds)
    {
        if (sprite.Colour.A > 0)
            sprite.Colour = sprite.Colour.WithAlpha(Math.Max(0, sprite.Colour.A - 1 / (seconds * 60)));
        else
            owner.Destroy();
    }

    protected override void OnStart()
    {
        _startFading = Clock.Time + startFadeAfter;
        _sprite = GetInChildren<SpriteRenderer>();
    }

    protected override void OnFrame()
    {
        if (Clock.Time > _startFading && _sprite is not null)
            FadeOneFrame(Owner, _sprite, lifetime);
    }
}
