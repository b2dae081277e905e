namespace EmberCrest.Assets.Defences;

/// <summary>A footprint in tiles. Defences are modelled around their middle, facing +x, and then stood on their plot.</summary>
public readonly record struct Plot(int Deep, int Wide)
{
    public static readonly Plot Square = new(2, 2);

    public static readonly int[] Rotations = [1, 2, 3, 4];

    /// <summary>Rotation 1 faces down-left, and each further one is a quarter turn anticlockwise.</summary>
    public static float Yaw(int rotation) => 90 + 90 * rotation;

    /// <summary>Turns a model and moves it so that the footprint's bottom corner is the origin.</summary>
    public Model Stand(Model model, int rotation = 3)
    {
        var size = rotation % 2 == 1 ? new Vector3(Deep, Wide, 0) : new Vector3(Wide, Deep, 0);
        return model.Turned(Yaw(rotation)).Moved(size * Model.Tile / 2);
    }
}
