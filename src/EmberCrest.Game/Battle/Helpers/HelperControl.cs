/*
 * Keeps a list of suitable objects inside the range circle and serves them in passes while
 * building or fighting. Trigger events fill and empty the list, OnFrame waits out the cooldown and
 * then serves, and subclasses decide who qualifies and what is attached or removed. A second
 * collection remembers who was served, so that tags can be taken back when a target leaves, the
 * helper is carried or destroyed, or the component goes away.
 */
namespace EmberCrest.Game.Battle.Helpers;

/// <summary>A small building that keeps its status effect on everything suitable within its range.</summary>
public abstract class HelperControl : Component, IOnPropDestroyed
{
    private const float DefaultRange = 64;

    public float range;

    /// <summary>A target that already carries a tag of this type gets no second one.</summary>
    public BattleTagType tagType;

    private readonly List<SceneObject> _targets = [];
    private readonly HashSet<SceneObject> _tagsAppliedTo = [];
    private CircleCollider? _rangeCircle;
    private Body? _body;
    private float _remainingTimeCoolDown;

    /// <summary>Seconds between two passes over the targets.</summary>
    protected virtual float Cooldown => 0;

    /// <summary>
    /// Accepting only the polygon collider keeps a turret's other colliders from counting as the
    /// turret.
    /// </summary>
    public static bool IsTurretCollision(Collider collider) =>
        collider is PolygonCollider
        && collider.Owner.Layer == Layer.Buildings.ToIndex()
        && (collider.Get<TurretControl>() is not null || collider.Get<FlakCannon>() is not null);

    public void RemoveAllBattleTags()
    {
        foreach (var target in _tagsAppliedTo)
        {
            if (target.IsAlive())
                RemoveBattleTag(target);
        }

        // The target list stays filled, so a helper that is put down again can serve those still
        // listed without a new trigger event.
        _tagsAppliedTo.Clear();
    }

    public void OnPropDestroyed()
    {
        // Disabled first, so that no later frame puts the tags back.
        Enabled = false;
        RemoveAllBattleTags();
    }

    /// <summary>
    /// Asked on entering and on leaving; a collider that no longer qualifies on leaving would stay
    /// listed.
    /// </summary>
    protected abstract bool Serves(Collider collider);

    protected abstract void ActivateOnTarget(SceneObject target);

    protected abstract void RemoveBattleTag(SceneObject target);

    protected override void OnStart()
    {
        if (range <= 0)
        {
            range = DefaultRange;
            Log.Error("No Range set!");
        }

        _rangeCircle = Owner.FindRangeCircle();
        _rangeCircle?.Radius = range;
        _body = Get<Body>();
    }

    protected override void OnDestroy() => RemoveAllBattleTags();

    protected override void OnFrame()
    {
        var isBuilding = BattlePhase.IsIn(GameManager.GameState.Build);
        if (!isBuilding && !BattlePhase.IsIn(GameManager.GameState.Battle))
            return;

        // The body is switched off while the player carries the helper.
        if (isBuilding && _body is { Simulated: false })
            RemoveAllBattleTags();
        else if (_remainingTimeCoolDown > 0)
            _remainingTimeCoolDown -= Clock.Delta;
        else
            ServeTargets();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Serves(other) && !_targets.Contains(other.Owner))
            _targets.Add(other.Owner);
    }

    protected override void OnTriggerExit(Collider other)
    {
        // An exit counts only once the range circle no longer holds the collider, and the tag is
        // removed only if this helper had served the target.
        if (Serves(other) && !_rangeCircle.StillHolds(other) && _targets.Remove(other.Owner) && _tagsAppliedTo.Remove(other.Owner))
            RemoveBattleTag(other.Owner);
    }

    private void ServeTargets()
    {
        // Drops targets that are destroyed, lack health or are below zero. One at exactly 0 stays
        // listed but is skipped below.
        _targets.RemoveAll(static target => target.OrNull()?.Get<HealthComponent>() is not { currentHealth: >= 0 });
        foreach (var target in _targets)
        {
            if (!target.Require<HealthComponent>().HasHealthLeft)
                continue;

            ActivateOnTarget(target);
            _tagsAppliedTo.Add(target);
        }

        // With the default cooldown of 0, a pass runs on every frame.
        _remainingTimeCoolDown = Cooldown;
    }
}
