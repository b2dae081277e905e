namespace EmberCrest.Engine.Ui;

/// <summary>Something drawn in an interface object's rectangle.</summary>
public abstract class UiGraphic : UiElement
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Off for decoration, which would otherwise block clicks on the world. A control on the same object turns it on.</summary>
    public bool TakesHits { get; set; }

    /// <summary>The control whose state this graphic shows.</summary>
    internal UiControl? Control { get; set; }

    internal abstract void Draw(Painter painter);
}
