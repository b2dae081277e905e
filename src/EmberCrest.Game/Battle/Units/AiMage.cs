namespace EmberCrest.Game.Battle.Units;

/// <summary>Drops rocks on its target, and every few casts a spell that hits everything around it.</summary>
public class AiMage : AiSpellCaster
{
    /// <summary>Every so many casts is an area spell.</summary>
    public int aoeSpellRate = 4;

    public int spellStrength = 25;

    private int _spellCount;

    protected override float RestAfterCast => spellCooldown / 2 + 0.5f;

    protected override void Cast(SceneObject target)
    {
        // Counted up and compared rather than taken modulo, so that a rate of 0 means no area spells instead of a division by zero.
        var isAreaSpell = ++_spellCount == aoeSpellRate;
        if (isAreaSpell)
            _spellCount = 0;
        CreateSpell(isAreaSpell ? ObjectPoolManager.SpawnObject.AoeSpell : normalSpell, target.Position, spellStrength);
    }
}
