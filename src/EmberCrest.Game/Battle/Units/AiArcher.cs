namespace EmberCrest.Game.Battle.Units;

/// <summary>Shoots arrows at whatever it can see. It never walks up to a target, nor round an obstacle to see one.</summary>
public class AiArcher : AiUnit
{
    /// <summary>One picture for each <see cref="FireDirection"/>.</summary>
    public Sprite?[] arrowSprites = [];

    /// <summary>The target, while something stands in the line of fire.</summary>
    private SceneObject? _hiddenTarget;

    public enum FireDirection
    {
        Down,
        Up,
        Right,
        Left,
        UpLeft,
        UpRight,
        DownLeft,
        DownRight,
    }

    public static FireDirection GetFiringDirection(float angle) => angle switch
    {
        > 112.5f and < 157.5f => FireDirection.UpLeft,
        > 67.5f and < 112.5f => FireDirection.Up,
        > 22.5f and < 67.5f => FireDirection.UpRight,
        > -22.5f and < 22.5f => FireDirection.Right,
        > -67.5f and < -22.5f => FireDirection.DownRight,
        > -112.5f and < -67.5f => FireDirection.Down,
        > -157.5f and < -112.5f => FireDirection.DownLeft,
        _ => FireDirection.Left,
    };

    /// <summary>The arrow does the damage.</summary>
    public override void CauseDamage() => ReadyForNextAttack = true;

    protected override void PreAttack() => StopAndAttack();

    protected override void OnEnterAttack()
    {
        base.OnEnterAttack();
        _anim.SetBool(HashHelper.IsMovingHashParam, false);
    }

    protected override void Attack()
    {
        NavAgent.Stop();
        if (Target is not { } target)
        {
            GiveUpTarget();
        }
        else if (!TargetInLineOfSight(target))
        {
            _hiddenTarget = target;
            SetState(AiState.PostAttack);
        }
        else
        {
            _hiddenTarget = null;
            FaceTarget();
            if (!OffCooldown())
                return;

            Strike(target);
            CreateArrow(target);
        }
    }

    protected override void PostAttack()
    {
        if (!ReadyForNextAttack)
            return;

        var isChaseOver = Clock.Time > _postAttackEndTime;
        if (Target is not { } target || (guardMode && isChaseOver))
            base.PostAttack();
        else if (TargetInLineOfSight(target))
            SetState(AiState.PreAttack);
        else if (!isChaseOver)
            base.PostAttack();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Target is null || other.Tag == Tags.Objective)
            NoticeIfInSight(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        // Only the hero is worth waiting for when there is something else to shoot at.
        if (Target is null || (Target == _hiddenTarget && !_targetWasPlayer))
            NoticeIfInSight(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner == Target && !other.IsRangeCircle() && other.IsOnLayers(targetMask))
            DropTarget();
    }

    private void NoticeIfInSight(Collider other)
    {
        if (other.IsOnLayers(targetMask) && PreyBehind(other) is { } prey && isoObject is not null && TargetInLineOfSight(prey.Owner))
            Notice(other);
    }

    private void CreateArrow(SceneObject target)
    {
        var arrow = BattleEffects.Take(ObjectPoolManager.SpawnObject.Arrow, _sprite.Position);
        var direction = GetFiringDirection(AngleInDeg(Position, target.Position));
        arrow?.GetInChildren<SpriteRenderer>(includeInactive: true)?.Sprite = arrowSprites.ElementAtOrDefault((int)direction);
        BattleEffects.Launch(arrow, target, attackDamage);
    }
}
