/*
 * Turns a minigame's win into its effect: Damage and Repair set a multiplier on the hero, while
 * Acid, Drain and Freeze put a timed tag on the hero's target. The tags go through
 * AddBattletagOnTarget, which keeps one of each type per unit and which the supers also use on all
 * live enemies.
 */
namespace EmberCrest.Game.Hero.Powers;

public sealed partial class HeroSkillController
{
    /// <summary>
    /// Starts as Damage, the enum's first value, until a selection event changes it.
    /// </summary>
    public SpecialAttackType ActiveSpecialType { get; private set; }

    /// <summary>Grants the selected special, at the strength that a minigame has won.</summary>
    public void ActivateSpecial(float value) => ActivateSpecial(ActiveSpecialType, value);

    public void ActivateSpecial(SpecialAttackType special, float value)
    {
        // May be null. The three tag effects are then skipped, but SpecialActivated is still
        // raised.
        var target = _hero.TargetHealth;
        switch (special)
        {
            case SpecialAttackType.Damage:
                _hero.SetDamageMulitplier((int)value);
                break;
            case SpecialAttackType.Acid:
                // Poison ignores value and lasts a fixed time.
                AddBattletagOnTarget<PoisonHeroTag>(BattleTagType.BATTLETAG_HERO_POISON, target)
                    ?.SetLifetime(SpecialMoveConstants.HERO_POISON_DURATION);
                break;
            case SpecialAttackType.Drain:
                var drain = AddBattletagOnTarget<DrainHeroTag>(BattleTagType.BATTLETAG_HERO_DRAIN, target);
                // The tag may be one the target already carried, in which case its lifetime is set
                // anew and no second drain is added.
                drain?.SetLifetime(value);
                drain?.Hero = _hero;
                break;
            case SpecialAttackType.Freeze:
                AddBattletagOnTarget<FreezeHeroTag>(BattleTagType.BATTLETAG_HERO_FREEZE, target)?.SetLifetime(value);
                break;
            case SpecialAttackType.Repair:
                _hero.SetRepairMultiplier((int)value);
                break;
        }
        Heard.SpecialActivated?.Invoke(value);
    }

    /// <summary>Puts a status effect on a unit, or returns the one of that type which it already carries.</summary>
    public static T? AddBattletagOnTarget<T>(BattleTagType tagType, HealthComponent? target) where T : Battletag, new()
    {
        if (target.OrNull()?.Get<AiUnit>() is not { } unit)
            return null;
        // A finished tag must go first, or it would be returned below as the carried one and no
        // new effect would start.
        if (unit.GetBattleTag(tagType) is { IsFinished: true } spent)
            spent.Remove();
        if (unit.GetBattleTag(tagType) is { } carried)
            return carried as T;

        var tag = unit.Owner.Add(new T());
        tag.Init();
        unit.AddBattleTag(tag);
        return tag;
    }

    public void ApplyEffectOnAllEnemies<T>(BattleTagType tagType) where T : Battletag, new()
    {
        foreach (var enemy in LiveEnemies())
            AddBattletagOnTarget<T>(tagType, enemy.Get<HealthComponent>());
    }

    // A copy, because an enemy that falls leaves the director's set.
    private SceneObject[] LiveEnemies() => _director.IsAlive() ? [.. _director.enemiesSpawned.Where(enemy => enemy.IsAlive())] : [];

    private void OnSpecialSelected(SpecialAttackType type) => ActiveSpecialType = type;
}
