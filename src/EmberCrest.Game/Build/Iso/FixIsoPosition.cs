namespace EmberCrest.Game.Build.Iso;

/// <summary>Moves a hand-placed object up onto a whole tile when it starts.</summary>
public sealed class FixIsoPosition : Component
{
    /// <summary>Before the footprint and the grids read the object's tile.</summary>
    protected override int Priority => StartOrder.IsoObject;

    protected override void OnStart()
    {
        if (Get<IsoObject>() is { } placement)
            placement.positionXY = new Vector2(MathF.Ceiling(placement.positionX), MathF.Ceiling(placement.positionY));
    }
}
