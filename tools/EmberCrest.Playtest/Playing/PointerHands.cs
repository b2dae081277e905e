namespace EmberCrest.Playtest.Playing;

/// <summary>What the mouse and a finger do alike: they work the build bar and point at things.</summary>
public abstract class PointerHands(Playthrough game) : PlayerHands(game)
{
    /// <summary>The part of the screen, from its middle, in which neither the HUD nor scrolling gets in the way.</summary>
    private static readonly Vector2 s_clearView = new(0.27f, 0.2f);

    public override void Mend(PropInteraction prop)
    {
        LookAt(prop.Position);
        Push(Bar.buildPanel.FindChild("Sell_Repair/Repair")!);
        Push(Game.WorldToScreen(ClickPointOf(prop.Owner)));
        Push(Bar.buildPanel.FindChild("Sell_Repair/Repair")!);
    }

    protected static Vector2 ClickPointOf(SceneObject thing) =>
        thing.FindChild("Mouse Collider")?.Get<Collider>() is { } area ? area.Position + area.Offset : WalkMap.MiddleOf(thing);

    /// <summary>Clicks or taps.</summary>
    protected abstract void Push(Vector2 point);

    /// <summary>Moves the view a little towards something that is so many pixels from the middle of the screen.</summary>
    protected abstract void Scroll(Vector2 towards);

    protected void Push(SceneObject control) => Push(Game.ScreenPoint(control));

    /// <summary>Opens a prop's category and gives its button.</summary>
    protected SceneObject ButtonOf(PropPlan plan)
    {
        if (Bar.GetCurrentPropType() != plan.Category)
        {
            string tab = plan.Category == PropCategory.Ally ? "Unit" : plan.Category.ToString();
            Push(Bar.buildPanel.FindChild($"PropSelector/Icons/{tab}sIcon")!);
        }

        return Bar.buildPanel.FindChild(FormattableString.Invariant($"Props/Prop{SlotOf(plan) + 1}"))!;
    }

    /// <summary>Scrolls until a world point is in clear view, or the camera is at the edge of the map.</summary>
    protected void LookAt(Vector2 place)
    {
        for (var before = Vector2.Zero; ;)
        {
            var offset = Game.WorldToScreen(place) - Screen.Size / 2;
            var excess = Vector2.Max(Vector2.Abs(offset) - Screen.Size * s_clearView, Vector2.Zero);
            if (excess == Vector2.Zero || Vector2.Distance(offset, before) < 1)
                return;

            before = offset;
            Scroll(new Vector2(excess.X > 0 ? offset.X : 0, excess.Y > 0 ? offset.Y : 0));
        }
    }

    /// <summary>Where the pointer must be for the prop in hand, which floats above it, to hover over a tile.</summary>
    protected Vector2 Under(Vector2 tile, PropPlan plan)
    {
        float lift = Builder.PropOverlayOffset + (plan.Category == PropCategory.Trap ? 20 : 0);
        return Game.WorldToScreen(MapGeometry.ToScreen(tile) + Tiles.CornerToMiddle - new Vector2(0, lift));
    }
}
