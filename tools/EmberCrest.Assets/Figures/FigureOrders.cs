namespace EmberCrest.Assets.Figures;

/// <summary>Orders all that the game shows of a figure: its clips, its picture and its portrait.</summary>
public static class FigureOrders
{
    const float PortraitTurn = 203, PictureTurn = 190;
    static readonly Vector3 s_studioSun = Vector3.Normalize(new(-.9f, -.3f, .62f));

    public static void AddFigure(this Workshop shop, Figure figure)
    {
        shop.Sheet(figure.Name);
        var lens = new Lens { Density = figure.Density };
        foreach (var act in figure.Acts)
        {
            var shadows = act is Act.Idle or Act.Attack or Act.Repair or Act.Guard or Act.Mound ? Shadows.Shared : Shadows.PerFrame;
            foreach (var facing in figure.Facings)
            {
                var (frames, loops, pose) = ClipOf(figure, act, facing);
                shop.Clip($"Figures/{figure.Name}/{act}{facing.Suffix}", frames, pose, loops, lens, shadows);
            }
        }

        shop.Sheet("Pictures");
        shop.AddLikeness($"Pictures/{figure.Name}", figure, Lens.Icon(160));
        if (figure.Portrait is var (centre, span))
        {
            var close = new Lens
            {
                Frame = new(128),
                Density = 2.5f,
                Zoom = 128 / span,
                Focus = Vector3.Transform(centre, Model.Pose(default, yaw: PortraitTurn)),
                Elevation = 14,
                Ink = 1.5f,
                Sun = s_studioSun,
            };
            shop.Model($"Portraits/{figure.Name}", () => figure.Sitting().Turned(PortraitTurn), close, shadow: false);
        }
    }

    /// <summary>The figure at its best, well lit and seen from nearly its own height.</summary>
    public static void AddLikeness(this Workshop shop, string path, Figure figure, Lens lens) =>
        shop.Model(path, () => figure.Showcase().Turned(PictureTurn), lens with { Elevation = 18, Sun = s_studioSun },
            shadow: false);

    /// <summary>The frames of an act in one view, and the figure posed at a time from 0 to 1 of the clip.</summary>
    public static (int Frames, bool Loops, Func<float, Model> Pose) ClipOf(Figure figure, Act act, Facing facing)
    {
        var (frames, loops) = TimingOf(act);

        // Straight up or down the screen, a stride would have to be twice as long; two short ones fit better.
        int cycles = act is Act.Walk or Act.Run && facing.Stretch > 1.6f ? 2 : 1;
        var paced = new Moment(act, 0) { Stretch = facing.Stretch / cycles };

        // A clip that plays once ends on its last pose: wrapped, its final frame would be its first.
        return (frames * (cycles + 1) / 2, loops,
            time => facing.Apply(figure.Pose(paced with { Time = loops ? Grain.Frac(time * cycles) : time })));
    }

    static (int Frames, bool Loops) TimingOf(Act act) => act switch
    {
        Act.Idle or Act.Rush or Act.Super => (6, true),
        Act.Walk or Act.Run => (8, true),
        Act.Guard or Act.Mound => (4, true),
        Act.Death or Act.Special => (8, false),
        _ => (6, false),
    };
}
