namespace EmberCrest.Game.Battle.StatusEffects;

/// <summary>A status effect: a component added to a unit or a defence, with an icon over its head.</summary>
public abstract class Battletag : Component
{
    private bool _removed;

    public abstract BattleTagType TagType { get; }

    /// <summary>Height of the icon above the carrier.</summary>
    public virtual float OffsetY => 75;

    public SceneObject? TagSpriteObject { get; private set; }

    /// <summary>The effect is over, and the tag goes in the next frame.</summary>
    public bool IsFinished { get; protected set; }

    /// <summary>Seconds left, for the kinds that expire.</summary>
    public float Lifetime { get; protected set; }

    /// <summary>The last shot that refreshed the tag came from a boosted turret.</summary>
    protected bool HasBonus { get; private set; }

    protected abstract string? IconPath { get; }

    /// <summary>Called by whoever attaches the tag, and again to refresh it.</summary>
    public abstract void Init();

    public virtual void AddBonusLifeTime(float bonusLifeTime)
    {
        HasBonus = bonusLifeTime > 0;
        Lifetime += bonusLifeTime;
    }

    /// <summary>Takes the tag and its icon off the carrier.</summary>
    public void Remove()
    {
        if (_removed)
            return;

        _removed = true;
        IsFinished = true;
        Owner.SendDown<IRemoveBattleTag, BattleTagType>(TagType, static (r, type) => r.RemoveBattleTag(type));
        TagSpriteObject?.Destroy();
        Destroy();
    }

    protected sealed override void OnStart()
    {
        if (_removed)
            return;

        Begin();
        TagSpriteObject = Owner.AddChild(TagType.ToString(), new Vector2(0, OffsetY));
        if (IconPath is null)
            return;

        TagSpriteObject.Add(new SpriteRenderer { Sprite = Resources.Sprite(IconPath), SortingLayer = "BattleTags" });
        Owner.SendDown<ISortBattleTags>(static r => r.SortBattleTags());
    }

    protected sealed override void OnFrame()
    {
        if (IsFinished)
            Remove();
        else
            Step();
    }

    /// <summary>Switches the effect on.</summary>
    protected virtual void Begin()
    {
    }

    /// <summary>Runs the effect for one frame.</summary>
    protected abstract void Step();
}
