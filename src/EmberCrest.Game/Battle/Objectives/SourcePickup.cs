/*
 * OnEnable resets the look, the circle and the countdown, so a pickup that was switched off can be
 * used again. From then on OnFrame moves it while the Live routine times its end, and touching the
 * player pays out and switches it off early.
 */
namespace EmberCrest.Game.Battle.Objectives;

/// <summary>Dropped source. It circles where it fell, flies to the hero when he is near, and blinks before it is lost.</summary>
public sealed class SourcePickup : Component
{
    private const float Radius = 10;
    private const float EffectYOffset = 55;

    public float speed = 100;
    public int sourceAmount = 100;
    public float attractDistance = 200;
    public float lifetime = 10;
    public SoundClip? pickupSound;

    private SceneObject? _hero;
    private SpriteRenderer? _sprite;
    private Vector2 _circleCenter;
    private float _timeOffset;

    protected override void OnEnable()
    {
        _sprite ??= GetInChildren<SpriteRenderer>();
        _hero = GameManager.Instance.OrNull()?.Hero;
        _circleCenter = Position + new Vector2(Radius, 0);
        _timeOffset = Clock.Time;
        // A pickup collected in the dark half of a blink would otherwise come back invisible.
        SetAlpha(1);
        // Ends a countdown left from an earlier use, which could switch this one off too soon.
        StopAllRoutines();
        StartRoutine(Live());
    }

    protected override void OnFrame()
    {
        if (!_hero.IsAlive())
            return;

        if (Vector2.DistanceSquared(_hero.Position, Position) < attractDistance * attractDistance)
        {
            Position = Calc.MoveTowards(Position, _hero.Position, speed * Clock.Delta);
            return;
        }

        // When the hero gets away, this puts the pickup straight back on its first circle, not
        // where the chase ended.
        var (sin, cos) = MathF.SinCos(Clock.Time + _timeOffset);
        Position = _circleCenter + Radius * new Vector2(sin, cos);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;

        BattleEffects.Show(ObjectPoolManager.SpawnObject.SourcePopVFX, Position);
        EventManager.Instance.Fire(new SourceTextEffectEvent(sourceAmount, Position + new Vector2(0, EffectYOffset)));
        GameManager.Instance.CollectSource(sourceAmount);
        BattleEffects.Play(pickupSound);
        Owner.SetActive(false);
    }

    private IEnumerator<Wait> Live()
    {
        // With a lifetime of 10, blinking starts at 7.5 seconds. The end is tested only between
        // blinks of 0.99 seconds, so the third one finishes and the pickup goes at about 10.47.
        var end = Clock.Time + lifetime;
        yield return Wait.Seconds(0.75f * lifetime);
        while (Clock.Time < end)
        {
            yield return Wait.Seconds(0.66f);
            SetAlpha(0);
            yield return Wait.Seconds(0.33f);
            SetAlpha(1);
        }

        Owner.SetActive(false);
    }

    private void SetAlpha(float alpha) => _sprite?.Colour = _sprite.Colour.WithAlpha(alpha);
}
