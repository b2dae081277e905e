namespace EmberCrest.Game.Build.Area;

public sealed partial class BuildCursor
{
    private readonly List<PropInteraction> _highlightedProps = [];
    private bool _selectionAvaliable = true;

    /// <summary>The prop that the pad's buttons act on.</summary>
    public PropInteraction? currentProp
    {
        get => field.OrNull();
        set;
    }

    /// <summary>The hand is empty again.</summary>
    public void PropPlaced()
    {
        EnableSprite(true);
        ClearHighlight();
        _selectionAvaliable = true;
    }

    public void ClearHighlight()
    {
        // A prop that has just been lifted wears the tint of its placement test, which must stay.
        if (currentProp is { propPlaced: true } prop)
            prop.ResetSpriteColor();
        currentProp = null;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!_selectionAvaliable
            || other is not PolygonCollider { Tag: Tags.Building or Tags.Trap or Tags.BuildColliders }
            || PropOf(other) is not { } prop)
        {
            return;
        }

        if (!_highlightedProps.Contains(prop))
            _highlightedProps.Add(prop);
        SetCurrentHighlight();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other is PolygonCollider && other.IsAlive() && PropOf(other) is { } prop && _highlightedProps.Remove(prop))
            SetCurrentHighlight();
    }

    // An ally's root is tagged for the battle, so its outline for the cursor is on a child.
    private static PropInteraction? PropOf(Collider outline) =>
        outline.Tag == Tags.BuildColliders ? outline.GetInParent<PropInteraction>() : outline.Get<PropInteraction>();

    private void SetCurrentHighlight()
    {
        ClearHighlight();
        if (!_selectionAvaliable)
            return;

        float nearest = float.MaxValue;
        foreach (var prop in _highlightedProps)
        {
            if (!prop.IsAlive() || !prop.Owner.ActiveInHierarchy)
                continue;

            float distance = Vector2.DistanceSquared(prop.Position, Position);
            if (distance < nearest)
                (currentProp, nearest) = (prop, distance);
        }

        currentProp?.OnCursorOverPropColorize();
    }
}
