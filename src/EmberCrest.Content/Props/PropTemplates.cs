/*
 * Registers one template for each plan in PropPlan.All, under the plan's path. Build picks the
 * parts by category: walls, turrets and helpers become structures, traps get a footprint but no
 * obstacle, and allies start as unit rigs. Turrets, helpers and traps are also fitted with an
 * armament. Each of these routes passes through AddInteraction, which copies the plan's category,
 * type, price and rotation onto the prop's interaction component.
 */
namespace EmberCrest.Content.Props;

/// <summary>The templates of everything that the player can build.</summary>
public static class PropTemplates
{
    public static void Register(Catalog catalog)
    {
        // Each callback keeps its own plan, and a category without a template throws only when the
        // callback runs, not while registering.
        foreach (var plan in PropPlan.All)
            catalog.AddTemplate(plan.Path, root => Build(root, plan));
    }

    private static void Build(SceneObject root, PropPlan plan)
    {
        switch (plan.Category)
        {
            case PropCategory.Wall:
                AddStructure(root, plan, new WallPropInteraction());
                break;
            case PropCategory.Trap:
                AddTrap(root, plan);
                Armament.Fit(root, plan.Type, plan.Material);
                break;
            case PropCategory.Ally:
                AddAlly(root, plan);
                break;
            case PropCategory.Turret or PropCategory.Helper:
                AddStructure(root, plan, new TurretPropInteraction());
                Armament.Fit(root, plan.Type, plan.Material);
                break;
            default:
                throw new InvalidDataException($"{plan.Name} is a {plan.Category}, which has no template.");
        }
    }

    /// <summary>
    /// The caller makes the interaction, since its class is what sets walls apart from turrets and
    /// helpers here.
    /// </summary>
    private static void AddStructure(SceneObject root, PropPlan plan, PropInteraction interaction)
    {
        root.Tag = Tags.Building;
        root.Layer = Layer.Buildings.ToIndex();
        AddFootprint(root, plan);
        AddInteraction(root, plan, interaction, $"Sfx/Place{plan.Material}");

        // Plan heights are in tiles, so they are scaled first. The click area is a tile lower than
        // the body: a wall 3 tiles high gets one of 2.
        float height = plan.Height * MapGeometry.TileSize;
        StructureParts.AddBody(root, StructureLook.Of(plan), plan.Footprint, height, plan.Health);
        StructureParts.AddClickArea(root, plan.Footprint, height - MapGeometry.TileSize);
        // A gate brings its own obstacles, with a trigger in the middle; a single obstacle over
        // its solid tiles would close the way through.
        if (plan.Type == PropList.PropType.Gate)
            GateParts.AddTo(root, plan);
        else
            StructureParts.AddObstacle(root, PropParts.NavObstacle, plan.SolidTiles);
    }

    private static void AddTrap(SceneObject root, PropPlan plan)
    {
        root.Tag = Tags.Trap;
        root.Layer = Layer.Traps.ToIndex();
        AddFootprint(root, plan);
        AddInteraction(root, plan, new PropInteraction { blockNavigation = false }, "Sfx/PlaceTrap");
        var armed = Resources.Sprite($"Props/{plan.Type}/Armed");
        // Order 1 draws the armed sprite over the footprint, which shares its sorting layer.
        root.AddChild(PropParts.Sprite).Add(new SpriteRenderer { Sprite = armed, SortingLayer = SortingLayers.Traps, Order = 1 });
        root.AddChild(PropParts.TrapFootprint)
            .Add(new SpriteRenderer { Sprite = Resources.Sprite("Props/TrapFootprint"), SortingLayer = SortingLayers.Traps });
    }

    private static void AddAlly(SceneObject root, PropPlan plan)
    {
        UnitRig.BuildAlly(root, plan.Type);
        AddInteraction(root, plan, new CharacterInteraction { blockNavigation = false }, "Sfx/PlaceAlly");
        StructureParts.AddClickArea(root, new Vector2(0.7f), plan.Height * MapGeometry.TileSize);

        // Allies do not go through AddFootprint, so their one-tile outline sits on a child, with a
        // tag and layer of its own.
        var outline = root.AddChild("Build Collider");
        outline.Tag = Tags.BuildColliders;
        outline.Layer = Layer.BuildLayer.ToIndex();
        outline.Add(new PolygonCollider { Points = MapGeometry.Outline(Vector2.Zero, plan.Footprint), IsTrigger = true });
    }

    private static void AddFootprint(SceneObject root, PropPlan plan)
    {
        root.Add(new IsoObject { Size = new Vector3(plan.Footprint, plan.Height) });
        // Two static bodies never touch: a turret's range has nothing to hear from the walls and turrets around it, but a helper
        // serves the turrets in its range.
        root.Add(new Body { Kind = plan.Category == PropCategory.Helper ? BodyKind.Kinematic : BodyKind.Static });
        root.Add(new PolygonCollider { Points = MapGeometry.Outline(Vector2.Zero, plan.Footprint), IsTrigger = true });
    }

    private static void AddInteraction(SceneObject root, PropPlan plan, PropInteraction interaction, string sound)
    {
        interaction.propCategory = plan.Category;
        interaction.PropType = plan.Type;
        interaction.sourceCost = plan.Price;
        interaction.rotation = plan.Rotation;
        interaction.OnPlacement = Resources.Sound(sound);
        root.Add(interaction);
    }
}
