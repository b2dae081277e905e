/*
 * Turns the features of one day into scene objects. Add groups them by kind and name, and Build
 * picks the maker for each: objectives go to ObjectiveRigs, while units and props are placed here
 * from templates. Destroy targets and ambushes are both guards with something added, so a change
 * to Guard reaches all three. A name without a template or plan stops the build with an error that
 * points at the word in the map file.
 */
namespace EmberCrest.Content.Maps;

/// <summary>Builds what a day puts on its ground: objectives, posted units, map props and failure lines.</summary>
internal static class LevelFeatures
{
    /// <summary>
    /// Used when an ambush gives no number of its own.
    /// </summary>
    private const float AmbushSeconds = 30;

    public static void Add(IEnumerable<MapFeature> features)
    {
        // Health is stored by name from day to day, so namesakes are numbered in the order of the file.
        foreach (var namesakes in features.GroupBy(feature => (feature.Kind, feature.What.Text)))
        {
            foreach (var (index, feature) in namesakes.Index())
            {
                var root = Build(feature);
                // The index counts from zero and the first keeps its plain name, so two protected
                // mills become "Mill" and "Mill (2)".
                if (index > 0 && feature.Kind == MapFeatureKind.Protect)
                    root.Name = FormattableString.Invariant($"{root.Name} ({index + 1})");
            }
        }
    }

    /// <summary>
    /// The amount is health for some kinds and seconds for others. The case for a protected
    /// building must stay above the plain Protect case, which would otherwise take buildings for
    /// people.
    /// </summary>
    private static SceneObject Build(MapFeature feature) => feature.Kind switch
    {
        MapFeatureKind.Protect when feature.Building is { } building => ObjectiveRigs.Building(building, (int?)feature.Amount),
        MapFeatureKind.Protect => ObjectiveRigs.Person(feature.What.Text, feature.Tiles[0], (int?)feature.Amount),
        MapFeatureKind.Capture => ObjectiveRigs.CapturePoint(feature.What.Text, feature.Tiles[0], feature.Amount),
        MapFeatureKind.Destroy => Target(feature),
        MapFeatureKind.Guard => Guard(feature),
        MapFeatureKind.Ambush => Ambush(feature),
        MapFeatureKind.Ally => MapProp(feature, $"{feature.What.Text}_Ally"),
        MapFeatureKind.Prop => MapProp(feature, feature.What.Text),
        MapFeatureKind.Line => ObjectiveRigs.FailureLine(feature.Tiles[0], feature.Tiles[1]),
        _ => throw feature.What.Error($"A map feature of the kind {feature.Kind} has nothing to build."),
    };

    private static SceneObject Guard(MapFeature feature)
    {
        string name = feature.What.Text;
        // Knights have a folder each, named by what precedes the first underscore:
        // "CWKnight_Enemy" is sought in "CWKnight". Other names go through the AiDirector.
        string path = name.EndsWith("Knight_Enemy", StringComparison.Ordinal)
            ? $"Characters/Sarngard/{name.Split('_')[0]}/{name}"
            : AiDirector.EnemyPath(name);
        var template = Resources.Template(path) ?? throw feature.What.Error($"There is no enemy called \"{name}\".");
        var guard = template.Place(feature.Position);
        var unit = guard.Require<AiUnit>();
        unit.guardMode = true;
        unit.wander = false;
        // A single tile is just a post. A patrol of "a>b>c" gets three waypoints, the first of
        // them at the post itself.
        if (feature.Tiles.Count > 1)
        {
            var patrol = SceneObject.Create("Patrol");
            unit.pathToFollow = [.. feature.Tiles.Select(tile => patrol.AddChild("Waypoint", MapGeometry.ToScreen(tile)))];
        }

        return guard;
    }

    private static SceneObject Target(MapFeature feature)
    {
        var target = Guard(feature);
        // Without an amount the template's own health stands; a fraction is cut off.
        if (feature.Amount is { } health)
            target.Require<HealthComponent>().maxHealth = (int)health;
        return target.Add(new DestroyObjective()).Owner;
    }

    private static SceneObject Ambush(MapFeature feature)
    {
        var root = SceneObject.Create("Ambush");
        // Here the amount is a delay, not health. The timer sits on the parent, which stays active
        // while the guard below it is switched off.
        root.Add(new ActivateChildren { activateAfterSeconds = feature.Amount ?? AmbushSeconds });
        var guard = Guard(feature);
        guard.SetParent(root);
        guard.SetActive(false);
        return root;
    }

    private static SceneObject MapProp(MapFeature feature, string name)
    {
        // An ally's name arrives with "_Ally" already added, so it is the longer name that must
        // match a plan.
        var plan = PropPlan.All.FirstOrDefault(candidate => candidate.Name == name)
            ?? throw feature.What.Error($"There is nothing to build called \"{name}\".");
        var prop = Resources.Template(plan.Path)!.Place(MapGeometry.ToScreen(MapGeometry.CornerAround(feature.Tiles[0], plan.Footprint)));
        prop.Add(new FixIsoPosition());
        return prop;
    }
}
