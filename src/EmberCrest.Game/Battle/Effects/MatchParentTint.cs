namespace EmberCrest.Game.Battle.Effects;

/// <summary>Keeps a part of a prop tinted and lit like the picture that it sits on.</summary>
public sealed class MatchParentTint : Component
{
    private SpriteRenderer _own = null!;
    private SpriteRenderer? _parent;

    protected override void OnCreate()
    {
        _own = Require<SpriteRenderer>();
        _parent = Owner.Parent?.Get<SpriteRenderer>();
    }

    protected override void OnAfterFrame()
    {
        if (_parent is null)
            return;

        _own.Colour = _parent.Colour;
        _own.Brightness = _parent.Brightness;
    }
}
