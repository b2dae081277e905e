namespace EmberCrest.Game.Battle.Units;

/// <summary>A melee fighter with a special strike against buildings.</summary>
public class AiKnight : AiUnit
{
    public override void CauseDamage()
    {
        base.CauseDamage();
        ReadyForNextAttack = true;
    }

    protected override void Attack()
    {
        StopNavigation();
        if (Target is not { } target)
        {
            ReturnToDuty();
            return;
        }

        var reach = target.Tag == Tags.Objective ? 3 : 2;
        if (target.Get<IsoObject>() is { } placement && TilesSquaredTo(placement) > reach * reach && !IsBeside(target))
        {
            SetState(target.Tag == Tags.Player ? AiState.PostAttack : AiState.PreAttack);
            return;
        }

        FaceTarget();
        if (!OffCooldown() || !ReadyForNextAttack)
            return;

        if (target.Tag == Tags.Building)
            ExecuteSpecialAttack(target);
        else
            ExecuteRegularAttack(target);
    }

    protected virtual void ExecuteRegularAttack(SceneObject target) => Strike(target);

    protected virtual void ExecuteSpecialAttack(SceneObject target) =>
        Strike(target, HashHelper.SpecialAttackHashParam, specialAttackSoundEffect);
}
