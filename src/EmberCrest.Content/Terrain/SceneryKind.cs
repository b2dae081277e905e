namespace EmberCrest.Content.Terrain;

/// <summary>A kind of thing that stands on the ground.</summary>
/// <param name="Wide">Its footprint in tiles along x.</param>
/// <param name="Deep">Its footprint in tiles along y.</param>
/// <param name="Height">How far its picture rises above its bottom corner, in screen units.</param>
public sealed record SceneryKind(string Name, int Wide, int Deep, float Height)
{
    /// <summary>Whether walkers must go round it.</summary>
    public bool Blocks { get; init; } = true;

    /// <summary>It is drawn with the ground, under everything that stands.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>How many pictures it has: Name, Name_2, Name_3 and so on.</summary>
    public int Variants { get; init; } = 1;

    /// <summary>The colour of the light that each variant sheds, if it shines.</summary>
    public int[] Lights { get; init; } = [];

    /// <summary>It runs from cell to cell like a fence, with the pictures Name_X and Name_Y for straight stretches.</summary>
    public bool Joins { get; init; }

    /// <summary>It can be an objective, and its pictures are under Buildings rather than Scenery.</summary>
    public bool IsBuilding { get; init; }

    /// <summary>Above 0, its picture is a looping clip.</summary>
    public float FramesPerSecond { get; init; }

    /// <summary>How high over its bottom corner the health bar of an objective of this kind hangs.</summary>
    public float BarHeight { get; init; } = Height / 2;

    public Vector2 Footprint => new(Wide, Deep);

    public string Picture => (IsBuilding ? "Buildings/" : "Scenery/") + Name;

    /// <summary>The picture of a variant, counting from 0.</summary>
    public string PictureNumber(int variant) => variant == 0 ? Picture : $"{Picture}_{variant + 1}";
}
