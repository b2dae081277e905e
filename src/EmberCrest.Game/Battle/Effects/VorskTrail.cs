namespace EmberCrest.Game.Battle.Effects;

/// <summary>The after-image that Vorsk leaves at each teleport jump.</summary>
public sealed class VorskTrail : Component
{
    public List<Sprite?> movementSprites = [];

    /// <summary>Seconds that the fade takes.</summary>
    public float lifeTime = 0.5f;

    public void SetSprite(int direction)
    {
        var sprite = Require<SpriteRenderer>();
        var facing = (FacingDirection)direction;
        sprite.Sprite = movementSprites[facing is FacingDirection.Up or FacingDirection.Right or FacingDirection.Left ? 1 : 0];
        sprite.FlipX = facing > FacingDirection.Down;
    }

    protected override void OnFrame() => FadeAndDestroy.FadeOneFrame(Owner, Require<SpriteRenderer>(), lifeTime);
}
