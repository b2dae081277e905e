namespace EmberCrest.Engine.Drawing;

/// <summary>Something that shows one sprite, and so can be animated.</summary>
public interface ISpriteHolder
{
    Sprite? Sprite { get; set; }
}
