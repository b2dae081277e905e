/*
 * Flies an object each frame toward a point offset from the player-tagged object, which is looked
 * up whenever this one is enabled.
 */
namespace EmberCrest.Game.Hud.Behaviours;

/// <summary>Flies to the hero and vanishes on reaching him.</summary>
public sealed class FollowScript : Component
{
    private const float ArrivalDistance = 13;

    private static readonly Vector2 AimOffset = new(0, 10);

    /// <summary>World units a second.</summary>
    public float speed = 100;

    private SceneObject? _hero;

    protected override void OnEnable() => _hero = Find.Tagged(Tags.Player);

    protected override void OnFrame()
    {
        if (!_hero.IsAlive())
        {
            return;
        }

        var way = _hero.Position + AimOffset - Position;
        Position += way.Normalized() * speed * Clock.Delta;
        // Measured before this frame's step, so at 14 units out the object still moves and can
        // only be hidden on a later frame.
        if (way.Length() < ArrivalDistance)
        {
            Owner.SetActive(false);
        }
    }
}
