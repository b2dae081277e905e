namespace EmberCrest.Game.Hud.Motion;

/// <summary>Sways an arrow about its place. It runs on real time, because arrows point while the game is stopped.</summary>
public sealed class Bobbing : Component
{
    /// <summary>The furthest that the object strays from its place.</summary>
    public Vector2 reach = new(0, 3);

    /// <summary>Seconds for one swing there and back.</summary>
    public float period = 0.8f;

    private Vector2 _offset;

    protected override void OnFrame()
    {
        var offset = reach * MathF.Sin((float)Clock.RealTime * MathF.Tau / period);
        Owner.LocalPosition += offset - _offset;
        _offset = offset;
    }
}
