/*
 * Makes the AI component for a unit plan. Create picks the class by calling, along with the fields
 * only that class has and the names of its sounds, and For then fills in what all units share. The
 * component is returned without being added to an object, which is left to the caller.
 */
using static EmberCrest.Content.Battle.BattleRig;

namespace EmberCrest.Content.Battle.Units;

/// <summary>Makes the behaviour component that goes with a unit's calling.</summary>
public static class UnitMinds
{
    /// <summary>Slower than the code's default, so that the hero can stand up to two or three at once.</summary>
    private const float SecondsBetweenBlows = 1.3f;

    /// <summary>
    /// Each call gives a new component, so units never share one.
    /// </summary>
    public static AiUnit For(UnitPlan plan)
    {
        var (unit, attack, special) = Create(plan);
        unit.attackDamage = plan.Blow;
        unit.sourceAmount = plan.Source;
        unit.attackCooldown = SecondsBetweenBlows;
        unit.attackCooldownWall = 0.7f;
        unit.attackCooldownObjective = 1;
        unit.detectionTime = 0.4f;
        // Comes to 1.7 seconds, the dying and fading states together. Taking it from the
        // animation's lengths keeps a unit from vanishing before its fade is over.
        unit.timeToDisappear = UnitMotions.DeathSeconds + UnitMotions.FadeSeconds;
        unit.attackSoundEffect = Sfx(attack);
        unit.specialAttackSoundEffect = Sfx(special);
        // The boss test comes first, so a boss that is no clockwork still gets the boss's sound
        // and not the knight's.
        unit.deathSoundEffect = Sfx(plan.IsBoss ? "BossDeath" : plan.IsClockwork ? "ClockworkDeath" : "KnightDeath");
        return unit;
    }

    /// <summary>
    /// Power reaches only the brutes, the healer and the mage; for other callings it has no effect
    /// here. A null name means that the unit has no such sound. A new calling needs a row here, or
    /// building its unit throws.
    /// </summary>
    private static (AiUnit Unit, string? Attack, string? Special) Create(UnitPlan plan) => plan.Calling switch
    {
        Calling.Soldier => (new AiSoldier(), "SwordHit", null),
        Calling.Archer => (new AiArcher { arrowSprites = Arrows() }, "BowShot", null),
        Calling.Knight => (new AiKnight(), "SpearHit", "WallHit"),
        Calling.Brute => (new AiBrute { chargeAttackStrength = plan.Power }, "HeavyHit", "ChargeHit"),
        Calling.Burrower => (new AiBurrower { burrowDownSFX = Sfx("BurrowDown"), burrowUpSFX = Sfx("BurrowUp") }, "Claw", null),
        Calling.Shield => (new AiShield(), null, null),
        Calling.Healer => (new AiHealer { spellStrength = plan.Power, spellCooldown = 3 }, "Heal", null),
        Calling.Flyer => (new AiFlyer(), "Claw", null),
        Calling.Mage => (new AiMage { spellStrength = plan.Power, wallAttackSound = Sfx("Cast") }, "Cast", null),
        Calling.Phantom => (new AiPhantom { etherialAlpha = 0.5f, revealedAlpha = 1, skipInvisibleSFX = true }, "SwordHit", "Vanish"),
        Calling.SoldierBoss => (new AiSoldierBoss(), "SwordHit", null),
        Calling.KnightBoss => (new AiKnightBoss(), "HeavyHit", "WallHit"),
        Calling.BruteBoss => (new AiBruteBoss { chargeAttackStrength = plan.Power }, "HeavyHit", "ChargeHit"),
        Calling.Mute => (new AiBossMute { wallAttackSound = Sfx("Special") }, "Cast", null),
        Calling.WarMachine => (new AiBossWarMachine(), "HeavyHit", "TentacleRise"),
        Calling.Grimmald => (new AiBossGrimmald(), "HeavyHit", "Quake"),
        Calling.Vorsk => (new AiBossVorsk(), "SwordHit", "Thunder"),
        _ => throw new InvalidDataException($"The unit \"{plan.Name}\" has a calling, {plan.Calling}, that has no behaviour."),
    };

    /// <summary>
    /// Enum.GetNames lists the names in the order of their values, so the sprites follow the order
    /// of FireDirection. A new direction needs a picture named after it.
    /// </summary>
    private static Sprite?[] Arrows() => [.. Enum.GetNames<AiArcher.FireDirection>().Select(way => Resources.Sprite($"Shots/Arrow_{way}"))];
}
