namespace EmberCrest.Game.Battle.StatusEffects;

/// <summary>Attaches status effects, keeping to one of each type on a carrier.</summary>
public static class BattleTagging
{
    /// <summary>Returns the new tag, or none when the carrier already holds one of that type.</summary>
    public static T? TryAttach<T>(this IBattleTagCarrier carrier, BattleTagType tagType)
        where T : Battletag, new()
    {
        if (!carrier.CanAddBattleTag(tagType))
            return null;

        var tag = carrier.Owner.Add<T>();
        tag.Init();
        carrier.AddBattleTag(tag);
        return tag;
    }

    /// <summary>Restarts the unit's tag of that type, or attaches a new one.</summary>
    public static void AttachOrRefresh<T>(this AiUnit unit, BattleTagType tagType, float bonusLifeTime)
        where T : Battletag, new()
    {
        // A finished tag must go first: its own removal would strike its successor off the unit's list.
        if (unit.GetBattleTag(tagType) is { IsFinished: true } finished)
            finished.Remove();

        var tag = unit.GetBattleTag(tagType) ?? unit.TryAttach<T>(tagType)!;
        tag.Init();
        tag.AddBonusLifeTime(bonusLifeTime);
    }
}
