namespace EmberCrest.Engine.Drawing;

/// <summary>A texture that a camera or a film draws into. It lives on the graphics card only.</summary>
public sealed class RenderTexture(int width, int height) : Texture(Math.Max(width, 1), Math.Max(height, 1), null)
{
    public void Resize(int newWidth, int newHeight)
    {
        var size = (Math.Max(newWidth, 1), Math.Max(newHeight, 1));
        if (size != (Width, Height))
        {
            (Width, Height) = size;
            Version++;
        }
    }
}
