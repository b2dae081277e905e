namespace EmberCrest.Game.Hud.Readouts;

/// <summary>The whole map in small, with a mark for everything that matters and a frame around what the camera sees.</summary>
public sealed class Minimap : Component
{
    private const float TargetMarkSize = 12;

    /// <summary>Shows the map's ground; the marks are its children.</summary>
    public UiImage ground = null!;

    public UiRect viewFrame = null!;

    /// <summary>What is marked, from the bottom layer to the top.</summary>
    public IReadOnlyList<MinimapLegend> legend = [];

    private readonly List<UiImage> _marks = [];
    private readonly List<SceneObject> _found = [];
    private TileMap? _map;
    private int _marksInUse;

    protected override void OnStart()
    {
        _map = Find.One<TileMap>();
        ground.Sprite = _map?.Ground;
    }

    protected override void OnAfterFrame()
    {
        if (!_map.IsAlive())
        {
            return;
        }

        var world = new Rect(_map.Position - _map.PixelSize with { X = 0 }, _map.Position + _map.PixelSize with { Y = 0 });
        var scale = ground.Owner.Rect().Size / world.Size;
        if (Camera.Main is { } camera)
        {
            var view = new Rect(world.Clamp(camera.WorldRect.Min), world.Clamp(camera.WorldRect.Max));
            viewFrame.AnchoredPosition = (view.Centre - world.Centre) * scale;
            viewFrame.Size = view.Size * scale;
        }

        _marksInUse = 0;
        for (int i = 0; i < legend.Count; i++)
        {
            _found.Clear();
            Find.AllTagged(legend[i].Tag, _found);
            foreach (var thing in _found)
            {
                if (HidesItsMark(thing))
                {
                    continue;
                }

                var place = (world.Clamp(thing.Position) - world.Centre) * scale;
                if (thing.Get<DestroyObjective>()?.MinimapSprite?.Get<SpriteRenderer>() is { Sprite: { } target })
                {
                    Mark(target, TargetMarkSize, place);
                }
                else
                {
                    Mark(legend[i].Sprite, legend[i].Size, place);
                }
            }
        }

        for (int i = _marksInUse; i < _marks.Count; i++)
        {
            _marks[i].Owner.SetActive(false);
        }
    }

    /// <summary>
    /// Unseen phantoms, dead fighters and captured points switch this child off. A fallen prop or protected person has
    /// none, and loses its mark, with the marks of its parts, as it falls rather than when it is removed.
    /// </summary>
    private static bool HidesItsMark(SceneObject thing) =>
        thing.FindChild("Minimap Sprite")?.Get<SpriteRenderer>() is { IsActiveAndEnabled: false }
            || thing.GetInParent<HealthComponent>() is { IsDead: true };

    private void Mark(Sprite? sprite, float size, Vector2 place)
    {
        if (_marksInUse == _marks.Count)
        {
            _marks.Add(ground.Owner.AddUi("Mark", Anchor.Centre, Vector2.Zero, Vector2.Zero).Add<UiImage>());
        }

        var mark = _marks[_marksInUse++];
        var rect = mark.Owner.Rect();
        rect.AnchoredPosition = place;
        rect.Size = new Vector2(size);
        mark.Sprite = sprite;
        mark.Owner.SetActive(true);
    }
}
