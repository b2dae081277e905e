/*
 * Gives a gate two solid posts, a trigger between them and a door whose sprite follows an
 * animation graph. The graph reads OpenBool and reports how far open the door is, from 0 to 1,
 * which FrameAt turns into one of the door's frames.
 */
namespace EmberCrest.Content.Props;

/// <summary>A gate's posts, its opening and its swinging door.</summary>
internal static class GateParts
{
    private const float SwingSeconds = 0.35f;

    /// <summary>Further than the four tiles at which the door closes, in every direction.</summary>
    private const float SensorRadius = 130;

    public static void AddTo(SceneObject root, PropPlan plan)
    {
        // A gate covers three tiles in a row, so the one at index 1 is the opening.
        var tiles = plan.SolidTiles.ToList();
        StructureParts.AddObstacle(root, PropParts.RightPost, [tiles[0]]);
        StructureParts.AddObstacle(root, PropParts.LeftPost, [tiles[2]]);
        StructureParts.AddObstacle(root, PropParts.Opening, [tiles[1]]).IsTrigger = true;

        var frames = Resources.Frames($"Props/{plan.Name}/Door");
        var door = root.AddChild(PropParts.Gate);
        door.Layer = Layer.Default.ToIndex();
        var picture = door.Add(new SpriteRenderer { Sprite = frames.Count > 0 ? frames[0] : null });
        door.Add(new Body());
        door.Add(new CircleCollider { Radius = SensorRadius, IsTrigger = true });
        door.Add(new GateController());
        door.Add(new Animator { Graph = Swinging(openness => picture.Sprite = FrameAt(frames, openness)) });
    }

    /// <summary>
    /// With 5 frames, half open gives 0.5 * 4 and so frame 2; with no frames the door has no
    /// sprite.
    /// </summary>
    private static Sprite? FrameAt(IReadOnlyList<Sprite> frames, float openness) =>
        frames.Count > 0 ? frames[Calc.RoundToInt(Calc.Clamp01(openness) * (frames.Count - 1))] : null;

    /// <summary>
    /// OpenBool is read only in Closed and Open, so a door that has begun to swing finishes before
    /// it turns back.
    /// </summary>
    private static AnimatorGraph Swinging(Action<float> show)
    {
        var graph = new AnimatorGraph();
        var closed = graph.Loop("Closed", 1).Drive((_, _) => show(0));
        var opening = graph.Once("Opening", SwingSeconds).Drive((_, time) => show(time));
        var open = graph.Loop("Open", 1).Drive((_, _) => show(1));
        var closing = graph.Once("Closing", SwingSeconds).Drive((_, time) => show(1 - time));
        closed.To(opening, When.True("OpenBool"));
        opening.Then(open);
        open.To(closing, When.False("OpenBool"));
        closing.Then(closed);
        return graph;
    }
}
