namespace EmberCrest.Assets.Figures.Knights;

/// <summary>The colours of a side. Sarngard's knights also keep their visors down.</summary>
public sealed record Livery(string Suffix, Paint Armour, Paint Cloth, Paint Trim, bool IsHostile)
{
    public static readonly Livery
        Holdfast = new("_Ally", Finishes.Steel, Paint.Flat(0x2A8FD0), Finishes.Brass, IsHostile: false),
        Sarngard = new("_Enemy", Paint.Flat(0x4A4858, 1), Finishes.Crimson, Paint.Flat(0xB8BCC8, 1), IsHostile: true);
}
