namespace EmberCrest.Assets.Defences;

/// <summary>One of the four building materials: its paints, and which pieces it is built from.</summary>
public sealed record Fabric(string Name, Paint Body, Paint Trim, Paint Cap, Paint Footing)
{
    public static readonly Fabric Wood = new("Wood", Surfaces.Planks(0xB77B3F), Paint.Flat(0x6B4226), Paint.Flat(0xDDA868), Paint.Flat(0x8B8783));

    public static readonly Fabric Stone = new("Stone", Surfaces.Masonry(0xBDB7AC), Paint.Flat(0x9E9992), Paint.Flat(0xD6D0C4), Paint.Flat(0x84807D));

    public static readonly Fabric Metal =
        new("Metal", Surfaces.Plates(0x7F9BB8), Paint.Flat(0x46587A, .6f), Paint.Flat(0xC3D2E2, .8f), Paint.Flat(0x59606E));

    public static readonly Fabric Spiked =
        new("Spiked", Surfaces.Plates(0x55506A), Paint.Flat(0xA8322E, .5f), Paint.Flat(0x736E8A, .7f), Paint.Flat(0x3E3A4A));

    public static readonly Fabric[] All = [Wood, Stone, Metal, Spiked];

    /// <summary>Adds what tops a parapet at one spot: a stake, a merlon, a rivet block or a spike.</summary>
    public void Crown(Model model, Vector3 at, float size)
    {
        if (this == Wood)
            model.Cone(at, at + new Vector3(0, 0, size * 1.2f), size * .52f, Cap);
        else if (this == Stone)
            model.Box(at + new Vector3(0, 0, size * .45f), new(size * .9f), Cap, 1);
        else if (this == Metal)
            model.Box(at + new Vector3(0, 0, size * .25f), new(size * .9f, size * .9f, size * .6f), Trim, 1)
                .Ball(at + new Vector3(0, 0, size * .55f), size * .3f, Surfaces.Brass);
        else
            model.Cone(at, at + new Vector3(0, 0, size * 1.6f), size * .42f, Surfaces.Steel);
    }

    /// <summary>Spiked work bristles; the other materials leave the spot bare.</summary>
    public void Bristle(Model model, Vector3 at, Vector3 outward)
    {
        if (this == Spiked)
            model.Ball(at, 2.6f, Trim).Cone(at, at + outward * 9, 2.1f, Surfaces.Steel);
    }
}
