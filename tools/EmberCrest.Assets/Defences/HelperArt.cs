/*
 * Registers the pictures of the helper devices: icons, a looping clip of the device at work, and
 * its plinth in each fabric and rotation. Plinth and device are separate pictures, so one clip
 * serves all sixteen plinths.
 */
namespace EmberCrest.Assets.Defences;

/// <summary>Helper props: plinths in every material and rotation, and the devices that work on them.</summary>
public sealed class HelperArt : IFamily
{
    public void Define(Workshop shop)
    {
        foreach (var device in Device.All)
        {
            Model Plinth(Fabric fabric) => Towers.Plinth(fabric, device.Cloth);

            shop.AllIcons(device.Name, () => device.Pose(.5f));
            shop.Sheet("Devices");
            // The stone plinth takes part only as an occluder, and Stand is left at its default
            // rotation 3, a full turn, so the device faces +x.
            shop.Clip($"Props/{device.Name}/Working", 10, t => Plot.Square.Stand(Plinth(Fabric.Stone).AsOccluder().Join(device.Pose(t))),
                shadows: Shadows.None);
            shop.Sheet("Plinths");
            foreach (var fabric in Fabric.All)
            {
                foreach (int rotation in Plot.Rotations)
                {
                    string path = $"Props/{device.Name}_{fabric.Name}_{rotation}";
                    // No shadow here, because the next call registers one under the same path with
                    // the device included.
                    shop.Model(path, () => Plot.Square.Stand(Plinth(fabric), rotation), shadow: false);
                    shop.Shadow(path, () => Plot.Square.Stand(Plinth(fabric).Join(device.Pose(0))));
                }
            }
        }
    }
}
