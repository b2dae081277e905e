namespace EmberCrest.Assets.Figures.Clockworks;

/// <summary>The make of a clockwork: its paints, and a rank that earns it extra pieces.</summary>
public sealed record ClockworkTier(string Prefix, int Rank, Paint Plate, Paint Trim, Paint Cloth, Paint Light)
{
    public static readonly ClockworkTier
        Bronze = new("CW", 0, Paint.Flat(0xC47434, 1), Paint.Flat(0xEDC05A, 1), Paint.Flat(0xC9302B), Paint.Flat(0xFFB02E, glow: 1)),
        Silver = new("CWW", 1, Paint.Flat(0xB4C0D0, 1), Paint.Flat(0x4E7FC4, 1), Paint.Flat(0x2A55B0), Paint.Flat(0x58E0FF, glow: 1)),
        Elite = new("CWZ", 2, Paint.Flat(0x523C8A, 1), Paint.Flat(0xF5C542, 1), Paint.Flat(0xB81F58), Paint.Flat(0xFF4E7E, glow: 1));

    public static readonly ClockworkTier[] All = [Bronze, Silver, Elite];

    public bool IsElite => Rank == 2;
}
