namespace EmberCrest.Game.Battle.Units;

/// <summary>Reads a unit's kind from its object's name.</summary>
public static class UnitNames
{
    /// <summary>"CWWShield(Clone)" is a CWW_SHIELDER. Any name that is not a clockwork's counts as a boss.</summary>
    public static EnemyConstants.EnemyTypes ParseKind(string name)
    {
        if (!name.StartsWith("CW", StringComparison.Ordinal))
            return EnemyConstants.EnemyTypes.BOSS;

        var prefixLength = name is ['C', 'W', 'Z' or 'W', ..] ? 3 : 2;
        var text = name.Insert(prefixLength, "_").Replace("(Clone)", "").Split('0', ' ')[0].ToUpperInvariant();
        text = text.Replace("SHIELD", "SHIELDER");

        foreach (var kind in Enum.GetValues<EnemyConstants.EnemyTypes>().Reverse())
        {
            if (text.Contains(kind.ToString(), StringComparison.Ordinal))
                return kind;
        }

        Log.Error($"Enemy type not found, enemyTypeString {text}, _enemyType {EnemyConstants.EnemyTypes.CW_SOLDIER}");
        return EnemyConstants.EnemyTypes.CW_SOLDIER;
    }
}
