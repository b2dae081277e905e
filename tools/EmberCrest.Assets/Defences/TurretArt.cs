namespace EmberCrest.Assets.Defences;

/// <summary>Turrets: towers in every material and rotation, and their guns at rest and firing.</summary>
public sealed class TurretArt : IFamily
{
    static readonly (string Name, float Yaw)[] Aims = [("Right", 315), ("Up", 45), ("Left", 135), ("Down", 225)];

    public void Define(Workshop shop)
    {
        foreach (var gun in Gun.All)
        {
            Model Tower(Fabric fabric) => Towers.Tower(fabric, gun.Cloth);
            Model OnTower(Model pose) => Plot.Square.Stand(Tower(Fabric.Stone).AsOccluder().Join(pose));

            // The icon shows only the top of the tower, so that the gun is large enough to tell apart.
            shop.AllIcons(gun.Name, () => new Model(Tower(Fabric.Stone).Where(solid => solid.Place.Translation.Z > 40)).Join(gun.Pose(160)));
            shop.Sheet("Guns");
            foreach (var (aim, yaw) in Aims)
                shop.Clip($"Props/{gun.Name}/Gun_{aim}", 6, t => OnTower(gun.Pose(yaw, t)), loop: false, shadows: Shadows.None);
            foreach (int rotation in Plot.Rotations)
                shop.Model($"Props/{gun.Name}/Rest_{rotation}", () => OnTower(gun.Pose(Plot.Yaw(rotation))), shadow: false);

            foreach (var fabric in Fabric.All)
            {
                shop.Sheet(fabric.Name);
                foreach (int rotation in Plot.Rotations)
                {
                    string path = $"Props/{gun.Name}_{fabric.Name}_{rotation}";
                    shop.Model(path, () => Plot.Square.Stand(Tower(fabric), rotation), shadow: false);
                    shop.Shadow(path, () => Plot.Square.Stand(Tower(fabric).Join(gun.Pose(0)), rotation));
                }
            }
        }
    }
}
