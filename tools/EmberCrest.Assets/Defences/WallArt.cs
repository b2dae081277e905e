/*
 * Registers the icons and pictures of the walls, corners and gate in each fabric and rotation. A
 * gate's frame and leaf are separate: the still picture has no leaf, and a clip supplies it.
 */
namespace EmberCrest.Assets.Defences;

/// <summary>Walls and gates in every material and rotation.</summary>
public sealed class WallArt : IFamily
{
    public void Define(Workshop shop)
    {
        foreach (var (name, plot, build) in Walls.Kinds)
        {
            bool isGate = name == "Gate";
            // The leaf is joined in its closed position, since the gate's builder leaves the
            // opening empty.
            Model Shown(Fabric fabric) => (isGate ? build(fabric).Join(Walls.Door(fabric, 0)) : build(fabric)).Turned(Plot.Yaw(1));

            shop.LockedIcon(name, () => Shown(Fabric.Stone));
            foreach (var fabric in Fabric.All)
            {
                shop.Icon($"{name}_{fabric.Name}", () => Shown(fabric));
                shop.Sheet(fabric.Name);
                foreach (int rotation in Plot.Rotations)
                {
                    string path = $"Props/{name}_{fabric.Name}_{rotation}";
                    shop.Model(path, () => plot.Stand(build(fabric), rotation));
                    if (isGate)
                    {
                        // The frame is only an occluder here, so the clip can be laid over the
                        // still picture of the same path.
                        shop.Clip($"{path}/Door", 6, t => plot.Stand(build(fabric).AsOccluder().Join(Walls.Door(fabric, t)), rotation),
                            loop: false, shadows: Shadows.None);
                    }
                }
            }
        }
    }
}
