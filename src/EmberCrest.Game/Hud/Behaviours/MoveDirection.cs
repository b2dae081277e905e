namespace EmberCrest.Game.Hud.Behaviours;

/// <summary>Moves its object in a straight line.</summary>
public sealed class MoveDirection : Component
{
    public Vector2 direction;

    /// <summary>World units a second.</summary>
    public float speed;

    protected override void OnStart() => direction = direction.Normalized();

    protected override void OnFrame() => Position += direction * speed * Clock.Delta;
}
