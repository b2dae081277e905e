namespace EmberCrest.Assets.Rendering;

/// <summary>How a model is pictured. The defaults are the game's 2:1 isometric camera.</summary>
public sealed record Lens
{
    public static readonly Lens World = new();

    /// <summary>Texels to a unit of the sprite.</summary>
    public float Density { get; init; } = 3;

    /// <summary>Units of the sprite to a unit of the model.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>Degrees by which the camera looks down.</summary>
    public float Elevation { get; init; } = 30;

    /// <summary>The width of the ink line, in units of the sprite.</summary>
    public float Ink { get; init; } = .6f;

    /// <summary>Whether what lies below z = 0 is hidden.</summary>
    public bool HasGround { get; init; } = true;

    /// <summary>The direction towards the sun.</summary>
    public Vector3 Sun { get; init; } = Vector3.Normalize(new(-.72f, .12f, .9f));

    /// <summary>A fixed size in units, untrimmed, with the pivot in the middle; without one the sprite is as large as the model.</summary>
    public Vector2? Frame { get; init; }

    /// <summary>The point of the model in the middle of the frame. Without one, the model is zoomed and centred to fill it.</summary>
    public Vector3? Focus { get; init; }

    /// <summary>The whole model, filling a square.</summary>
    public static Lens Icon(float size, float density = 2) => new() { Frame = new(size), Density = density, Ink = .5f + size / 160 };

    /// <summary>Where a point of the model lands, in units right of and above the model's origin.</summary>
    public Vector2 Project(Vector3 point)
    {
        var axes = ViewAxes.Isometric(Elevation);
        return new Vector2(Vector3.Dot(point, axes.Right), Vector3.Dot(point, axes.Up)) * Zoom;
    }
}
