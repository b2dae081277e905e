namespace EmberCrest.Game.Hud.Readouts;

/// <summary>Shows, while the player builds, where today's enemies will come from: a trail of arrows along each open route.</summary>
public sealed class RouteSigns : Component
{
    public Sprite? arrow;

    /// <summary>World units from one arrow to the next.</summary>
    public float spacing = 34;

    /// <summary>Seconds for a pulse of light to pass from one arrow to the fourth after it.</summary>
    public float pulsePeriod = 1.2f;

    private readonly List<(SpriteRenderer Picture, int Step)> _arrows = [];
    private SceneObject _signs = null!;

    // The director starts first, so the routes that an early endless wave closes are gone by now.
    protected override void OnStart()
    {
        _signs = Owner.AddChild("Signs");
        if (GameManager.Instance.CurrentLevelManager is TutorialManagerBase)
        {
            // A tutorial sends nobody along its routes.
            return;
        }

        foreach (var route in Find.One<AiDirector>()?.Routes ?? [])
        {
            var entrance = _signs.AddChild(route.Name, route.Position);
            entrance.Tag = Tags.RouteEntrance;
            LayTrail(entrance, route.wayPointList);
        }
    }

    protected override void OnFrame()
    {
        _signs.SetActive(GameManager.Instance.CurrentState == GameManager.GameState.Build);
        if (!_signs.ActiveSelf)
        {
            return;
        }

        float phase = (float)Clock.RealTime / pulsePeriod;
        foreach (var (picture, step) in _arrows)
        {
            picture.Colour = Colour.White.WithAlpha(0.75f + 0.25f * MathF.Cos((phase - step / 4f) * MathF.Tau));
        }
    }

    private void LayTrail(SceneObject entrance, List<SceneObject> waypoints)
    {
        var from = entrance.Position;
        float along = 0;
        foreach (var waypoint in waypoints)
        {
            var leg = waypoint.Position - from;
            for (; along < leg.Length(); along += spacing)
            {
                LayArrow(entrance, from + leg.Normalized() * along, leg);
            }

            along -= leg.Length();
            from = waypoint.Position;
        }
    }

    private void LayArrow(SceneObject entrance, Vector2 place, Vector2 heading)
    {
        // Routes that join share one trail.
        if (_arrows.Exists(other => Vector2.Distance(other.Picture.Position, place) < spacing * 0.6f))
        {
            return;
        }

        var sign = entrance.AddChild("Arrow", place - entrance.Position);
        sign.Rotation = Calc.SignedAngle(Vector2.UnitX, heading);
        _arrows.Add((sign.Add(new SpriteRenderer { Sprite = arrow, SortingLayer = SortingLayers.Grid, Order = 1 }), sign.SiblingIndex));
    }
}
