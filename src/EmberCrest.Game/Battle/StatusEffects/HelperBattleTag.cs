namespace EmberCrest.Game.Battle.StatusEffects;

/// <summary>A helper prop's boost on a turret or flak cannon. It works only in battle and lasts until the helper takes it off.</summary>
public abstract class HelperBattleTag : Battletag
{
    private bool _applied;

    public override float OffsetY => TurretConstants.TURRET_HELPER_ICON_YOFFSET;

    protected TurretControl? Turret { get; private set; }

    protected FlakCannon? Flak { get; private set; }

    /// <summary>What to log when the carrier turns out to be no defence.</summary>
    protected virtual string NoDefenceError => "OnDestroy";

    public override void Init()
    {
        Turret = Get<TurretControl>();
        Flak = Get<FlakCannon>();
    }

    protected override void Step()
    {
        if (_applied || !BattlePhase.IsIn(GameManager.GameState.Battle))
            return;

        _applied = true;
        Apply();
    }

    protected override void OnDestroy()
    {
        if (Turret is null && Flak is null)
            Log.Error(NoDefenceError);
        else if (_applied)
            TakeBack();
    }

    protected virtual void Apply()
    {
    }

    protected virtual void TakeBack()
    {
    }
}
