namespace EmberCrest.Game.Battle.Turrets;

/// <summary>The picture of a turret's gun between shots, pointing where it last fired.</summary>
public sealed class RestingGun : Component
{
    /// <summary>One picture for each gun of the turret.</summary>
    public Sprite?[] poses = [];

    public void Aim(int gun) => Require<SpriteRenderer>().Sprite = poses[gun];

    public void Show(bool shown) => Require<SpriteRenderer>().Enabled = shown;
}
