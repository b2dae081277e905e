namespace EmberCrest.Engine.Ui;

/// <summary>A whole texture, such as a camera's or a film's, stretched over the rectangle.</summary>
public class UiRawImage : UiGraphic
{
    public Texture? Texture { get; set; }

    /// <summary>Fits the texture inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    internal override void Draw(Painter painter)
    {
        if (Texture is null)
        {
            return;
        }

        var area = Rect.Local;
        var size = new Vector2(Texture.Width, Texture.Height);
        var half = (KeepAspect ? size * Math.Min(area.Width / size.X, area.Height / size.Y) : area.Size) / 2;
        painter.Whole(Texture, new Rect(area.Centre - half, area.Centre + half), Ink.Of(Colour));
    }
}
