/*
 * Builds a fighting unit on an empty scene object from the numbers in its plan. The two public
 * builders, one for enemies and one for hired allies, set tag and layer, then call the shared
 * assembly, which adds the figure, the child objects, the colliders, the health and the hit
 * feedback. The unit's mind goes on last and is returned, so that each builder can give it the
 * layers it may attack. Flyers get a lift that raises the figure and the health bar while the root
 * stays on the ground.
 */
using static EmberCrest.Content.Battle.BattleRig;

namespace EmberCrest.Content.Battle.Units;

/// <summary>Puts a unit together from its plan.</summary>
public static class UnitRig
{
    private const float FlyingHeight = 52;

    /// <summary>Small enough to pass a wall on the next tile without touching it.</summary>
    private const float BodyRadius = 6;

    /// <summary>Large enough to touch a wall from the next tile, which is how a charge lands.</summary>
    private const float RamRadius = 11;

    /// <summary>
    /// Targets are given as a mask with one bit per layer, while an object's own layer is an index;
    /// hence ToMask here and ToIndex in the builders.
    /// </summary>
    private static readonly int s_defenders =
        Layer.Player.ToMask() | Layer.Allies.ToMask() | Layer.Buildings.ToMask() | Layer.Objectives.ToMask();

    public static void BuildEnemy(SceneObject root, UnitPlan plan)
    {
        root.Tag = Tags.Enemy;
        root.Layer = Layer.Enemies.ToIndex();
        Assemble(root, plan, tiles: 0.5f, HealthBars.Hostile).targetMask = s_defenders;
        AddClickBox(root, plan);
        if (plan.IsBoss)
            root.Add(new DestroyObjective());
    }

    /// <summary>Makes a hired knight, who guards the spot where he is put.</summary>
    public static void BuildAlly(SceneObject root, PropList.PropType type)
    {
        root.Tag = Tags.Allies;
        root.Layer = Layer.Allies.ToIndex();
        var unit = Assemble(root, Roster.AllyPlan(type), tiles: 1, HealthBars.Friendly);
        unit.targetMask = Layer.Enemies.ToMask();
        unit.guardMode = true;
        unit.attackCooldown = 0.8f;
        unit.HealthComponent.regenHealth = true;
        unit.HealthComponent.regenWaitTime = 5;
    }

    /// <summary>The child by which a fighter or a capture point shows or hides its mark on the minimap.</summary>
    internal static void AddMinimapSwitch(SceneObject root)
    {
        var mark = root.AddChild("Minimap Sprite");
        mark.Layer = Layer.Minimap.ToIndex();
        mark.Add(new SpriteRenderer { SortingLayer = SortingLayers.Minimap });
    }

    /// <summary>
    /// Sets no target mask, so a new caller must do so on the unit it gets back. The parts follow
    /// the calling: a brute gets the wider body and a wind-up sound, a boss a health bar 56 wide
    /// instead of 24.
    /// </summary>
    private static AiUnit Assemble(SceneObject root, UnitPlan plan, float tiles, Colour barColour)
    {
        var lift = new Vector2(0, plan.Calling == Calling.Flyer ? FlyingHeight : 0);
        var figure = AddFigure(root, plan, lift);
        AddTrimmings(root, plan);

        var rams = plan.Calling is Calling.Brute or Calling.BruteBoss;
        root.Add(new IsoObject { Size = new Vector3(tiles, tiles, 2) });
        root.Add(new Body());
        root.Add(new CircleCollider { Radius = rams ? RamRadius : BodyRadius, Offset = Tiles.CornerToMiddle });
        // The trigger has the same centre as the body and reports what comes within sight without
        // blocking it.
        root.Add(new CircleCollider { Radius = plan.Sight, Offset = Tiles.CornerToMiddle, IsTrigger = true });
        root.Add(new TreadwinAgent { DefaultSpeed = 40 });
        if (rams)
            root.Add(new SoundSource { Clip = Sfx("ChargeWindUp"), PlayOnEnable = false, Group = Mixer.Effects });

        root.Add(new CharacterHealthComponent
        {
            maxHealth = plan.Health,
            alwaysDisplayHealth = plan.IsBoss,
            healthBar = HealthBars.Add(root, lift + new Vector2(0, plan.Height + 4), plan.IsBoss ? 56 : 24, barColour),
        });
        // The sparks hang on the figure's object, so a flyer's lift carries them too, at half the
        // figure's height.
        root.Add(new HitFeedback
        {
            figure = figure,
            sparks = Bursts.AddSparks(figure.Owner.AddChild("Sparks", new Vector2(0, plan.Height / 2))),
            deathBurst = plan.IsClockwork ? (plan.IsBoss ? Bursts.Wreckage : Bursts.Gears) : Bursts.Dust,
        });
        return root.Add(UnitMinds.For(plan));
    }

    private static SpriteRenderer AddFigure(SceneObject root, UnitPlan plan, Vector2 lift)
    {
        var art = root.AddChild("Sprite", lift);
        // The shadow is moved back by the lift, which leaves it on the ground beneath a flyer.
        var figure = art.Add(new SpriteRenderer { ShadowOffset = -lift });
        art.Add(new Animator { Graph = UnitMotions.Of(plan.Calling), Clips = $"Figures/{plan.Name}", View = UnitMotions.View });
        if (plan.IsBoss && plan.IsClockwork)
        {
            art.Add(new SoundSource { PlayOnEnable = false, Group = Mixer.Effects });
            art.Add(new FootstepSFX { Step1 = Sfx("HeavyStep1"), Step2 = Sfx("HeavyStep2"), playAlways = true });
        }

        return figure;
    }

    private static void AddTrimmings(SceneObject root, UnitPlan plan)
    {
        if (plan.Calling == Calling.Burrower)
        {
            var mound = root.AddChild("UndergroundSprite");
            mound.Add(new SpriteRenderer());
            mound.Add(new Flipbook { Clip = $"Figures/{plan.Name}/Mound_Front" });
            Bursts.AddDustTrail(mound);
            mound.SetActive(false);
        }

        var ice = root.AddChild("freezeEffect");
        // The ice grows with the figure but never shrinks below its own size: a height of 100
        // gives a scale of 2, anything up to 50 gives 1.
        ice.LocalScale = new Vector2(Math.Max(1, plan.Height / 50));
        ice.Add(new SpriteRenderer { Enabled = false });
        ice.Add(new Flipbook { Clip = "Effects/Freeze" });
        AddMinimapSwitch(root);
        root.AddChild("Position");
    }

    /// <summary>
    /// The box reaches from the ground to the top of the figure, so a flyer can also be clicked in
    /// the gap below it. A flyer 40 tall gets a box 92 high, centred at 46, and 26 wide because 40
    /// * 0.6 is only 24.
    /// </summary>
    private static void AddClickBox(SceneObject root, UnitPlan plan)
    {
        var height = plan.Height + (plan.Calling == Calling.Flyer ? FlyingHeight : 0);
        var box = root.AddChild("Mouse Collider", new Vector2(0, height / 2));
        box.Layer = Layer.ClickableLayer.ToIndex();
        box.Add(new BoxCollider { Size = new Vector2(Math.Max(26, plan.Height * 0.6f), height), IsTrigger = true });
    }
}
