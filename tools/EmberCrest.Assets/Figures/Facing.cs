namespace EmberCrest.Assets.Figures;

/// <summary>A view in which a figure is drawn. Some are mirrored, to keep the weapon on the side where it shows.</summary>
public sealed record Facing(string Suffix, float Turn, bool IsMirrored = false)
{
    public static readonly Facing[] FrontAndBack = [new("_Front", 184), new("_Back", 94, IsMirrored: true)];

    public static readonly Facing[] AllRound =
        [new("_Down", 225), new("_LeftDown", 180), new("_Left", 141, true), new("_LeftUp", 90, true), new("_Up", 45)];

    public Model Apply(Model model) => (IsMirrored ? model.Mirrored() : model).Turned(Turn);

    /// <summary>
    /// The game moves walkers at a steady pace on screen, so a step towards or away from the camera covers more ground than one
    /// across it. This is how much more, along this view's own direction.
    /// </summary>
    public float Stretch
    {
        get
        {
            var (sin, cos) = SinCos(float.DegreesToRadians(Turn));
            return 1 / Lens.World.Project(new(cos, sin, 0)).Length();
        }
    }
}
