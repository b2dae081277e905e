namespace EmberCrest.Assets.Figures;

/// <summary>A figure that hangs a head, arms and legs on a torso and is moved by stances.</summary>
public abstract class Biped : Figure
{
    protected abstract Physique Physique { get; }

    protected virtual Stance Rest => new() { Main = new(8, 45, 20, 30), Off = new(-4, 22, 18) };

    /// <summary>How far each arm swings in a walk, in degrees.</summary>
    protected virtual (float Main, float Off) ArmSwing => (16, 34);

    protected virtual bool HasLegs => true;

    /// <summary>How far the walk goes on screen in one cycle: the game's walking speed times the length of its walk.</summary>
    protected virtual float WalkPace => Moves.WalkTravel;

    /// <summary>From the hand to the weapon's tip, for the streak of a blow; 0 leaves none.</summary>
    protected virtual float WeaponLength => 0;

    public override Model Pose(Moment now) => new(Parts(StanceAt(now), now).SelectMany(part => part));

    /// <summary>Arms down and empty-handed, so that nothing pokes into the portrait's frame.</summary>
    public override Model Sitting() =>
        new(Parts(Rest with { Main = new(0, 15), Off = new(0, 15) }, default, isArmed: false).SelectMany(part => part));

    /// <summary>A moment with its stance changed, for an illustration.</summary>
    public Model Posed(Moment now, Func<Stance, Stance> change, bool isArmed = true) =>
        new(Parts(change(StanceAt(now)), now, isArmed).SelectMany(part => part));

    protected virtual Stance StanceAt(Moment now) => now.Act switch
    {
        Act.Attack => Attack(now),
        Act.Death => Moves.Fall(Rest, now, Physique.Hips.Height),
        _ when !HasLegs => Moves.Hover(Rest, now),
        Act.Walk => Moves.Walk(Rest, now, WalkPace / Physique.Scale, ArmSwing.Main, ArmSwing.Off),
        _ => Moves.Breathe(Rest, now),
    };

    protected virtual Stance Attack(Moment now) => Moves.Chop(Rest, now);

    /// <summary>With its origin between the hips.</summary>
    protected abstract Model Torso(Moment now);

    /// <summary>With its origin in its middle.</summary>
    protected abstract Model Head(Moment now);

    /// <summary>A left arm, hand included; the right is its mirror image.</summary>
    protected abstract Model ArmThrough(Vector3 elbow, Vector3 hand);

    protected abstract Model LegThrough(Vector3 hip, Vector3 knee, Vector3 ankle);

    /// <summary>With its origin at the ankle.</summary>
    protected abstract Model Foot();

    /// <summary>Upright, gripped at the origin, with its edge ahead.</summary>
    protected virtual Model MainTool(Moment now) => [];

    protected virtual Model OffTool(Moment now) => [];

    /// <summary>The posed body, in the pieces into which it could break.</summary>
    protected List<Model> Parts(Stance stance, Moment now, bool isArmed = true)
    {
        var body = Physique;
        var hips = new Vector3(0, 0, body.Hips.Height) + stance.Shift;
        var chest = Model.Pose(hips, stance.Lean, stance.Sway, stance.Twist);
        var neck = new Vector3(body.Head.X, 0, float.Lerp(body.Shoulders.Height, body.Head.Z, .4f));
        var head = Head(now).Moved(body.Head - neck).Transformed(Model.Pose(neck, stance.Nod - 7, 0, -stance.Twist * .7f));

        List<Model> upper = [Torso(now), head, .. ArmParts(stance.Off, isArmed ? OffTool(now) : [], 0)];
        upper.AddRange(ArmParts(stance.Main, isArmed ? MainTool(now) : [], stance.Streak).Select(part => part.Mirrored()));
        var parts = upper.ConvertAll(part => part.Transformed(chest));
        if (HasLegs)
            parts.AddRange([Leg(hips, stance.Left, 1), Leg(hips, stance.Right, -1)]);

        var whole = Matrix4x4.CreateScale(body.Scale) * Model.Pose(default, yaw: stance.Spin);
        return [.. parts.Where(part => part.Count > 0).Select(part => part.Transformed(whole))];
    }

    Model[] ArmParts(Arm arm, Model tool, float streak)
    {
        var shoulder = new Vector3(0, Physique.Shoulders.Side, Physique.Shoulders.Height);
        var elbow = Pointing(arm.Swing, arm.Spread) * Physique.Reach / 2;
        var hand = elbow + Pointing(arm.Swing + arm.Bend, arm.Spread * .8f) * Physique.Reach / 2;
        var held = new Model().Join(tool, hand, arm.Tool, -Min(arm.Spread, 50) * .3f);
        if (streak > .5f && WeaponLength > 0)
            held.Join(Armoury.Streak(Physique.Reach * .8f + WeaponLength), new(0, hand.Y, 0), arm.Tool);
        return [ArmThrough(elbow, hand).Moved(shoulder), held.Moved(shoulder)];
    }

    Model Leg(Vector3 hips, Foothold hold, int side)
    {
        var hip = hips + new Vector3(0, Physique.Hips.Side * side, 0);
        var ankle = new Vector3(hold.Ahead, (Physique.Hips.Side + .4f) * side, Physique.Ankle + hold.Lift + Max(0, hold.Dip) * .04f);
        return LegThrough(hip, Limbs.Knee(hip, ankle, Physique.Hips.Height - Physique.Ankle), ankle)
            .Join(Foot(), ankle, hold.Dip, yaw: 7 * side);
    }

    static Vector3 Pointing(float swing, float spread)
    {
        var (ahead, down) = SinCos(float.DegreesToRadians(swing));
        var (aside, along) = SinCos(float.DegreesToRadians(spread));
        return new(ahead * along, aside, -down * along);
    }
}
