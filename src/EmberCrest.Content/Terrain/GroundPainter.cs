namespace EmberCrest.Content.Terrain;

/// <summary>Paints a ground's picture from its terrain.</summary>
public static class GroundPainter
{
    private static readonly uint[] Colours =
        [0xFF48A868, 0xFF8CCCE4, 0xFF3C6484, 0xFF6CA4D0, 0xFF9C9CA4, 0xFF40709C, 0xFF388850, 0xFF70686C, 0xFFC08830, 0xFF2060F0];

    /// <summary>The picture, as large as the ground, with its pivot at the top left corner. Texels are painted on first use.</summary>
    public static Sprite Paint(Ground ground)
    {
        var (width, height) = ((int)ground.Size.X, (int)ground.Size.Y);
        var topLeft = new Vector2(ground.Bounds.Min.X, ground.Bounds.Max.Y);
        var texture = Texture.Painted(width, height, texels =>
        {
            for (int i = 0; i < texels.Length; i++)
                texels[i] = Colours[(int)ground.TerrainAt(MapGeometry.ToIso(topLeft + new Vector2(i % width, -(i / width))))];
        });
        return Sprite.Create(texture, Vector2.UnitY);
    }
}
