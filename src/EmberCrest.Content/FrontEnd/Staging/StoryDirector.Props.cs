/*
 * Puts scenery and defences on the set and changes them as the scene plays. AddProp must have run
 * for a Prop beat before ChangeSet writes its step, because it fills _props, where ChangeSet looks
 * the object up at once. A prop outside Setup stays hidden until its step shows it. Wrecking keeps
 * the object and swaps its pictures for rubble, and both changes end in a puff from Effect.
 */
namespace EmberCrest.Content.FrontEnd.Staging;

internal sealed partial class StoryDirector
{
    /// <summary>
    /// The length of the whole run, whatever the number of frames: six frames last 0.1 seconds
    /// each.
    /// </summary>
    private const float EffectSeconds = 0.6f;

    private readonly Dictionary<Beat, SceneObject> _props = [];

    /// <summary>Stands a piece of scenery, or the picture of a defence, on the set. One that comes up later starts hidden.</summary>
    private SceneryPiece AddProp(Beat beat)
    {
        var name = beat.Word!;
        var kind = SceneryKinds.Named(name) ?? DefenceKind(name);
        // Rounded to a tile, so that the footprint lines up with the grid.
        var tile = Tiles.Round(MapGeometry.ToIso(Locate(beat.Place!, beat.Line)));
        var piece = new SceneryPiece(kind, MapGeometry.CornerAround(tile, kind.Footprint));
        var root = _props[beat] = SceneObject.Create(name);
        root.Position = MapGeometry.ToScreen(piece.Corner);
        root.Tag = Tags.Props;
        root.Layer = (int)Layer.Props;
        GroundScene.AddFootprint(root, kind.Footprint, PropCategory.Prop);
        root.SetActive(Setup.Contains(beat));
        if (SceneryKinds.Named(name) is not null)
        {
            piece.ShowOn(root);
            return piece;
        }

        var family = name.Split('_')[0];
        // For "Gate_1" the family is "Gate", so the last two become "Gate/Gun_Left" and
        // "Gate/Working", shared by names with the same first part. Those without a picture are
        // dropped.
        string[] parts = [name, name + "/Armed", name + "/Door", family + "/Gun_Left", family + "/Working"];
        var layers = parts.Select(part => "Props/" + part).Where(Resources.HasSprite).ToArray();
        foreach (var layer in layers)
        {
            root.AddChild("Sprite").Add(new SpriteRenderer { Sprite = Resources.Sprite(layer) });
        }

        if (layers.Length == 0)
        {
            Report(beat.Line, $"There is no scenery or defence called {name}.");
        }

        return piece;
    }

    /// <summary>The room that a wall, turret, helper or trap takes up, by its name.</summary>
    private static SceneryKind DefenceKind(string name)
    {
        var (along, across) = name.Split('_')[0] switch
        {
            "Wall01" or "CornerOut" => (1, 1),
            "Wall02" => (2, 1),
            "Wall03" or "Gate" => (3, 1),

            // Every other defence stands on two by two, and a name that is none is reported once its pictures are looked for.
            _ => (2, 2),
        };
        // A last character of 1 or 3 swaps the sides: "Wall02_1" takes up 1 by 2, and "Wall02_2"
        // takes up 2 by 1.
        return name[^1] is '1' or '3' ? new(name, across, along, Height: 50) : new(name, along, across, Height: 50);
    }

    private void ChangeSet(ScriptTrack track, Beat beat)
    {
        if (beat.Kind == BeatKind.Effect)
        {
            Effect(track, beat.Word!, beat.Line, () => Locate(beat.Place!, beat.Line));
            return;
        }

        var wrecked = beat.Kind == BeatKind.Wreck;
        // A Wreck beat has no entry of its own, so it takes the last one with its name that does
        // not come from a later line. Last throws when there is none.
        var prop = wrecked ? _props.Last(entry => entry.Key.Word == beat.Word && entry.Key.Line <= beat.Line).Value : _props[beat];
        var rubble = $"{SceneryKinds.Named(beat.Word!)?.Picture ?? "Props/" + beat.Word}/Rubble";
        track.Then(Sound(wrecked ? "WallHit" : "PlaceWood", beat.Line), new Call(() =>
        {
            prop.SetActive(true);
            if (wrecked)
            {
                // Done before the rubble is added, or its picture would be switched off too.
                prop.GetAllInChildren<SpriteRenderer>().ForEach(picture => picture.Enabled = false);
                prop.AddChild("Rubble")
                    .Add(new SpriteRenderer { Sprite = Resources.HasSprite(rubble) ? Resources.Sprite(rubble) : null });
            }
        }));
        Effect(track, "DustImpact", beat.Line, () => prop.Position + new Vector2(0, 10));
    }

    private void Effect(ScriptTrack track, string name, int line, Func<Vector2> position)
    {
        var frames = Resources.Frames("Effects/" + name);
        if (frames.Count == 0)
        {
            Report(line, $"There is no effect called {name}.");
            return;
        }

        var picture = SceneObject.Create(name).Add(new SpriteRenderer { SortingLayer = SortingLayers.Effects });
        // With six frames, a t of 1 would give index 6, one past the end; null is used instead and
        // also clears the picture.
        track.Then(new Call(() => picture.Position = position()),
            new Timed(EffectSeconds, t => picture.Sprite = t < 1 ? frames[(int)(t * frames.Count)] : null));
    }
}
