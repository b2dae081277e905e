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
        _spellCount = (_spellCount + 1) % aoeSpellRate;
        CreateSpell(_spellCount == 0 ? ObjectPoolManager.SpawnObject.AoeSpell : normalSpell, target.Position, spellStrength);
    }
}
