/*
 * Describes how one land looks, as pairs of shades and a few traits that the painting code
 * consults. A land starts from the defaults and replaces only what differs, so changing a default
 * also changes each land that leaves it alone. Colourist picks a shade by giving a pigment a
 * lightness, where 0 is its dark end and 1 its light end. The turf goes further than colour: it
 * selects the way open ground is painted.
 */
namespace EmberCrest.Content.Terrain.Painting;

/// <summary>The colours of a land's ground. The defaults are those of a summer meadow.</summary>
public sealed record LandPalette
{
    /// <summary>
    /// Lands that do not set this get the enum's zero value, so reordering Turf would change how
    /// they are painted. It chooses the method used for open ground, how far edges fray, whether
    /// sand blends or is inlaid, and whether cracks glow. A new turf needs a case in
    /// Colourist.Open, which throws for one it does not know.
    /// </summary>
    public Turf Turf { get; init; }

    /// <summary>
    /// The two shades are not hard limits. Noise is added after banding, so the lightness can reach
    /// about 1.05, and the mix then runs on past the light end: red goes from 143 to about 146.
    /// Easel.Pack clamps the final colour.
    /// </summary>
    public Pigment Open { get; init; } = new(0x58A046, 0x8FC655);

    /// <summary>Patches of something else in the open ground: clover, moss, ice.</summary>
    public Pigment Patch { get; init; } = new(0x8FBC4E, 0xB4CE62);

    /// <summary>
    /// Gets darker towards the inside of a wilderness, as lightness falls by 0.14 for each unit of
    /// depth. At a depth of 2 it is 0.75 - 0.28 = 0.47 before noise and banding.
    /// </summary>
    public Pigment Wild { get; init; } = new(0x2F6E3E, 0x4A8E42);

    /// <summary>
    /// Lightness is 0.35 at the edge and 0.63 from a depth of 1 inwards, before noise. Ruts take
    /// off up to 0.35, so the two shades must lie far enough apart for them to show.
    /// </summary>
    public Pigment Road { get; init; } = new(0xBC9160, 0xDFBF88);

    /// <summary>
    /// On dunes this is blended into Open with the same ripples, so only the difference between the
    /// two pigments tells them apart.
    /// </summary>
    public Pigment Sand { get; init; } = new(0xDDC48A, 0xF3E2AE);

    /// <summary>
    /// The dark end lies in the furrows and the light end on the ridges, which is why snow has such
    /// a pale second shade.
    /// </summary>
    public Pigment Soil { get; init; } = new(0x6A452E, 0x9C6E44);

    /// <summary>
    /// The dark shade also colours the joints, at 0.74 of its strength, so changing it alters both
    /// the stones and the gaps between them.
    /// </summary>
    public Pigment Paving { get; init; } = new(0xA39C9C, 0xCFC6B8);

    /// <summary>
    /// Farmland, Village, RiverFort, River, Town and Beach keep this default.
    /// </summary>
    public Pigment Rock { get; init; } = new(0x857874, 0xC2B4A0);

    /// <summary>
    /// Farmland, Village and RiverFort share this default; the other lands bring their own.
    /// </summary>
    public Pigment Water { get; init; } = new(0x2670AE, 0x5CCAD0);

    public Pigment Crop { get; init; } = new(0x3F8A3A, 0xA4DA62);

    /// <summary>
    /// A single colour rather than a pair, so a land that replaces it must convert the number with
    /// Pigment.Rgb, as Cave and Swamp do.
    /// </summary>
    public Vector3 Foam { get; init; } = Pigment.Rgb(0xEFFBFA);

    /// <summary>The colours of flowers, or of whatever else glints on the ground.</summary>
    public int[] Blooms { get; init; } = [0xFFF8E4, 0xFFD04A, 0xF08CA8];

    /// <summary>The colours of fallen leaves, if any fall.</summary>
    public int[] Leaves { get; init; } = [];

    /// <summary>
    /// Unlike the other traits this one is on by default, so a land without lilies has to say so.
    /// </summary>
    public bool HasLilies { get; init; } = true;

    /// <summary>Duckweed covers its water.</summary>
    public bool IsStagnant { get; init; }

    /// <summary>Shells and weed are washed up on its sand.</summary>
    public bool IsTidal { get; init; }

    public bool HasStoneBridges { get; init; }

    /// <summary>How brightly lamps, fires and crystals light the ground round them, from 0 to 1.</summary>
    public float LightPools { get; init; }

    /// <summary>
    /// Each call builds a new record. Two palettes of the same land do not compare as equal,
    /// because records compare arrays by reference and Blooms is a new array each time; compare the
    /// lands instead. Village is the plain default. What an arm leaves out comes from the meadow:
    /// Desert, for one, sets neither Soil nor Crop and so has the meadow's. A land without an arm
    /// throws, so a new one must be added here even if it only needs the defaults.
    /// </summary>
    public static LandPalette Of(Land land) => land switch
    {
        Land.Farmland => new()
        {
            Open = new(0x6CA844, 0xA5CC58),
            Patch = new(0xB2C45A, 0xD2D272),
            Wild = new(0x417C3A, 0x629C40),
            Crop = new(0xC0922E, 0xF8DE78),
            Blooms = [0xE8483C, 0xFFF8E4, 0xFFD04A],
        },
        Land.Village => new(),
        Land.RiverFort => new()
        {
            Open = new(0x4F9A4E, 0x86BF5C),
            Patch = new(0x48935A, 0x62A862),
            Wild = new(0x2A6644, 0x428648),
            Blooms = [0xFFF8E4, 0x9CB8FF, 0xFFD04A],
        },
        Land.River => new()
        {
            Open = new(0x74A04C, 0xA8C060),
            Patch = new(0xB8B058, 0xD2C26C),
            Wild = new(0x55703A, 0x7C8E42),
            Water = new(0x23729A, 0x66CCC0),
            Blooms = [0xFFF8E4, 0xC79CF0],
            Leaves = [0xE88A2E, 0xD0522E, 0xF2C244],
        },
        Land.Rock => new()
        {
            Turf = Turf.Gravel,
            Open = new(0xAC9C84, 0xCEC0A0),
            Patch = new(0x8CA258, 0xB0BA6C),
            Wild = new(0x4C684C, 0x74884E),
            Road = new(0xCCAC78, 0xEAD4A4),
            Rock = new(0x8C7C78, 0xD4BEA0),
            Water = new(0x22789C, 0x70D8D0),
            Blooms = [0xC78CE0, 0xFFE070],
            HasLilies = false,
            HasStoneBridges = true,
        },
        Land.Town => new()
        {
            Open = new(0x5C9A52, 0x88B860),
            Patch = new(0x7EAC58, 0x9CBE68),
            Wild = new(0x44784A, 0x5E9250),
            Road = new(0xA8927A, 0xC9B596),
            Paving = new(0x9A96A4, 0xC8C0BC),
            Water = new(0x285E90, 0x54AEBC),
            HasStoneBridges = true,
        },
        Land.Snow => new()
        {
            Turf = Turf.Snow,
            Open = new(0xC6D8EE, 0xF4F8FE),
            Patch = new(0xA8D0E8, 0xC8E6F4),
            Wild = new(0x98B2D6, 0xC4D6EC),
            Road = new(0xA09CB0, 0xCCCCDC),
            Sand = new(0xA4CCE4, 0xD0ECF6),
            Soil = new(0x7C7488, 0xD8E2F0),
            Paving = new(0x8E98B0, 0xB8C2D4),
            Rock = new(0x646C8C, 0x98A2BA),
            Water = new(0x27558E, 0x74BCDE),
            Crop = new(0x8C7850, 0xC8B484),
            Blooms = [0xFFFFFF],
            HasLilies = false,
        },
        Land.Cave => new()
        {
            Turf = Turf.Gravel,
            Open = new(0x6C6480, 0x90849A),
            Patch = new(0x507C84, 0x649A94),
            Wild = new(0x1E1C34, 0x36304C),
            Road = new(0x86705E, 0xA68C72),
            Sand = new(0x847A88, 0xA2969C),
            Soil = new(0x3C3040, 0x62505A),
            Paving = new(0x6C6C84, 0x9492A4),
            Rock = new(0x403860, 0x7C6C98),
            Water = new(0x15385E, 0x2FA8B8),
            Foam = Pigment.Rgb(0x9CF0EA),
            Crop = new(0x3C8C90, 0x8CF0E0),
            Blooms = [0x7CF0F0, 0xD89CFF],
            HasLilies = false,
            HasStoneBridges = true,
            LightPools = 0.5f,
        },
        Land.Desert => new()
        {
            Turf = Turf.Dune,
            Open = new(0xE0B872, 0xF6DC9C),
            Patch = new(0xD4A470, 0xE4BC88),
            Wild = new(0xC08C54, 0xDCAE6C),
            Road = new(0xB88C64, 0xD2AC80),
            Sand = new(0xF0DCA8, 0xFCF0C8),
            Paving = new(0xC4A480, 0xE8D0A8),
            Rock = new(0xB0603C, 0xE4A068),
            Water = new(0x1888A8, 0x62E0CC),
            Blooms = [0xF06C8C],
            HasStoneBridges = true,
        },
        Land.Forest => new()
        {
            Open = new(0x3E8448, 0x6CAA52),
            Patch = new(0x78AC48, 0x9CC45A),
            Wild = new(0x1C4A38, 0x2F683C),
            Road = new(0x8E6E4A, 0xB49466),
            Sand = new(0xB0A070, 0xCCBE8C),
            Paving = new(0x84947E, 0xB2B8A0),
            Rock = new(0x667472, 0x9CA694),
            Water = new(0x1A5C74, 0x4CB4A4),
            Blooms = [0xA8B8FF, 0xFFF8E4],
            Leaves = [0xB8863C, 0x8CB844, 0x9C5E30],
        },
        Land.Beach => new()
        {
            Turf = Turf.Dune,
            Open = new(0xE4CE98, 0xF8EABC),
            Patch = new(0x8CBC5C, 0xB2D070),
            Wild = new(0x4C9650, 0x7CB85A),
            Road = new(0xC0A070, 0xD8BE8C),
            Sand = new(0xE2C890, 0xFCF0C8),
            Water = new(0x1878C0, 0x66E4D8),
            Blooms = [0xFF8C78, 0xFFFFFF, 0xF8B060],
            HasLilies = false,
            IsTidal = true,
        },
        Land.Swamp => new()
        {
            Open = new(0x628448, 0x94AC5A),
            Patch = new(0x6C7044, 0x888850),
            Wild = new(0x2C4838, 0x45623E),
            Road = new(0x7A6448, 0x9E8660),
            Sand = new(0x847C54, 0xA49A6C),
            Soil = new(0x463828, 0x6C583A),
            Paving = new(0x788474, 0xA0A890),
            Rock = new(0x5A6664, 0x8A9484),
            Water = new(0x265654, 0x5C9878),
            Foam = Pigment.Rgb(0xB4D48C),
            Blooms = [0xD8A8F0, 0xF0F0B0],
            IsStagnant = true,
            LightPools = 0.3f,
        },
        Land.Volcano => new()
        {
            Turf = Turf.Cinders,
            Open = new(0x665A62, 0x8A7A7A),
            Patch = new(0x5C4A50, 0x705A5A),
            Wild = new(0x2E2632, 0x483840),
            Road = new(0x8C7064, 0xAC8E7A),
            Sand = new(0x8C8488, 0xAAA2A0),
            Soil = new(0x382A2E, 0x5E4844),
            Paving = new(0x746874, 0x9C8E92),
            Rock = new(0x3E3444, 0x6C5A64),
            Water = new(0x24506C, 0x58A8A8),
            Crop = new(0x6C4C38, 0xB08858),
            Blooms = [0xFF8A2A, 0xFFC850],
            HasLilies = false,
            HasStoneBridges = true,
            LightPools = 0.4f,
        },
        _ => throw new ArgumentOutOfRangeException(nameof(land), land, "This land has no palette."),
    };
}
