/*
 * Turns a table of kinds into the list of pools. Each row gives a holder, a number of copies and
 * the kinds that share them; a holder may appear in several rows, where its kinds need different
 * numbers. The template is looked up by the kind's name, so renaming an enum member means renaming
 * its template as well.
 */
using static EmberCrest.Game.Core.Pools.ObjectPoolManager;

namespace EmberCrest.Content.Core;

/// <summary>The pools: one for each kind that the game asks for, copying the template "Pooled/" + kind. All of them grow.</summary>
public static class PoolList
{
    /// <summary>The holder's name, the copies made up front, and the kinds.</summary>
    private static readonly (string Holder, int Copies, SpawnObject[] Kinds)[] Groups =
    [
        ("Pooled Shots", 20, [SpawnObject.Arrow, SpawnObject.CannonBall]),
        ("Pooled Shots", 8,
        [
            SpawnObject.SlowBall, SpawnObject.SplashBall, SpawnObject.PoisonBall, SpawnObject.GungnirBall,
            SpawnObject.RockSpell, SpawnObject.FireSpell, SpawnObject.AoeSpell, SpawnObject.HealSpell,
        ]),
        ("Pooled Effects", 20, [SpawnObject.DustImpactVFX, SpawnObject.SplashImpactVFX, SpawnObject.AcidDropVFX]),
        ("Pooled Effects", 8,
        [
            SpawnObject.SlowImpactVFX, SpawnObject.AcidImpactVFX, SpawnObject.FlameImpactVFX, SpawnObject.GungnirImpactVFX,
            SpawnObject.AcidBubblesVFX, SpawnObject.SlowBubblesVFX, SpawnObject.FlakSmokeVFX, SpawnObject.RevealCannonVFX,
            SpawnObject.Lightning1VFX, SpawnObject.Lightning2VFX, SpawnObject.Lightning3VFX,
            SpawnObject.SourcePopVFX, SpawnObject.RepairMoveVFX, SpawnObject.DrainVFX,
        ]),
        ("Pooled Texts", 20, [SpawnObject.TextVFX]),
        ("Pooled Pickups", 20, [SpawnObject.SourcePickup]),
    ];

    public static string PathOf(SpawnObject kind) => $"Pooled/{kind}";

    /// <summary>
    /// An Arrow, for example, becomes a pool of 20 copies of "Pooled/Arrow" under "Pooled Shots". A
    /// kind whose template comes back null is left out without an error, so it simply has no pool.
    /// </summary>
    public static List<PoolInfo> Create() =>
    [
        .. from pools in Groups
           from kind in pools.Kinds
           let template = Resources.Template(PathOf(kind))
           where template is not null
           select new PoolInfo(kind, template, pools.Copies, willGrow: true, pools.Holder),
    ];
}
