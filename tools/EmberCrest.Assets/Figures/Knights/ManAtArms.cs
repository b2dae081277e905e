/*
 * Gives the armoured knights their shared body; colours, badge and visor follow from the Livery
 * passed in, so one class can serve either side. A subclass supplies head, weapon, rest and
 * attack, and extends Torso by calling the base first. StanceAt takes over death alone and leaves
 * other acts to Person.
 */
using EmberCrest.Assets.Figures.People;
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.Knights;

/// <summary>A knight of flesh and blood, in a tabard over armour.</summary>
public abstract class ManAtArms(Livery livery) : Person
{
    /// <summary>
    /// The suffix keeps the sides apart: SwordKnight becomes SwordKnight_Ally or SwordKnight_Enemy.
    /// </summary>
    public override string Name => GetType().Name + Livery.Suffix;

    protected Livery Livery { get; } = livery;

    protected override Outfit Outfit =>
        new(Livery.Armour, Iron) { Gloves = Leather, Boots = Livery.Armour, Sleeves = Iron, Cuffs = Livery.Armour, Hem = 3.5f };

    protected override float Stature => .93f;

    protected override Stance StanceAt(Moment now) =>
        now.Act == Act.Death ? Moves.Fall(Rest, now, Physique.Hips.Height) : base.StanceAt(now);

    protected override Model Torso(Moment now)
    {
        // One apron covers front and back, the second turned half round. The badge sits .4 outside
        // Outfit.Girth, so it follows a subclass that widens the body.
        var tabard = Apron(Livery.Cloth);
        return base.Torso(now).Join(tabard).Join(tabard.Turned(180)).Join(Belt()).Join(Collar(Livery.Armour, 1.6f))
            .Join(Device().Scaled(.6f), new(Outfit.Girth + .4f, 0, 7.6f), -14);
    }

    /// <summary>
    /// The shoulder plate takes nothing from elbow or hand, so it stays put while the arm bends.
    /// </summary>
    protected override Model ArmThrough(Vector3 elbow, Vector3 hand) => base.ArmThrough(elbow, hand)
        .Ball(new(0, .8f, .8f), new Vector3(3.8f, 3.9f, 3), Livery.Armour, roll: -24)
        .Ring(new(0, .8f, .3f), 3.7f, .5f, Livery.Trim, roll: -24);

    /// <summary>The side's badge, facing ahead: Holdfast's tower or Sarngard's black lozenge.</summary>
    protected Model Device() => Livery.IsHostile
        ? new Model().Prism(default, [(0, 4.4f), (3, 0), (0, -4.8f), (-3, 0)], 1.2f, Dark, yaw: 90)
        : new Model().Prism(default,
            [(-2.2f, -4), (2.2f, -4), (1.8f, 1), (3, 1.4f), (3, 3.8f), (1, 3.8f), (0, 2.4f), (-1, 3.8f), (-3, 3.8f), (-3, 1.4f),
                (-1.8f, 1)], 1.2f, Linen, yaw: 90);

    /// <summary>A plate over the nose and mouth, for Sarngard's men only.</summary>
    protected Model Visor(Paint paint) =>
        !Livery.IsHostile ? [] : new Model().Ball(new(1.2f, 0, -2), new Vector3(9.2f, 9.2f, 7.6f), paint)
        .CutBox(new(0, 0, 8.4f), new(30, 30, 20), pitch: -6);
}
