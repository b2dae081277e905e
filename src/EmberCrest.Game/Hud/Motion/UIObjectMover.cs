namespace EmberCrest.Game.Hud.Motion;

/// <summary>Glides an element from one local position to another each time it is enabled.</summary>
public sealed class UIObjectMover : Component
{
    public Vector2 StartPoint { get; set; }

    public Vector2 EndPoint { get; set; }

    /// <summary>Seconds of game time that the glide takes.</summary>
    public float MovementDuration { get; set; } = 2;

    /// <summary>Seconds of game time before it begins.</summary>
    public float DelayBeforeStart { get; set; }

    public void StartMoving() => StartRoutine(MoveFromTo(StartPoint, EndPoint, MovementDuration));

    public IEnumerator<Wait> MoveFromTo(Vector2 start, Vector2 end, float duration)
    {
        if (DelayBeforeStart > 0)
        {
            yield return Wait.Seconds(DelayBeforeStart);
        }

        for (float elapsed = 0; elapsed < duration; elapsed += Clock.Delta)
        {
            Owner.LocalPosition = Vector2.Lerp(start, end, Easing.QuadEaseOut(elapsed / duration));
            yield return Wait.Frame;
        }

        Owner.LocalPosition = end;
    }

    protected override void OnEnable() => StartMoving();
}
