namespace EmberCrest.Content.Props;

/// <summary>The pictures of something that can be knocked down, and the material of the chips that fly off it.</summary>
/// <param name="Cracks">The overlays' path, up to the number of the stage.</param>
public sealed record StructureLook(string Body, string Cracks, string Rubble, MaterialType Material)
{
    public static StructureLook Of(SceneryKind building) =>
        new(building.Picture, $"{building.Picture}/Damage", $"{building.Picture}/Rubble", MaterialType.Stone);

    /// <summary>Props of one shape and material share their cracks, and those of one size and material their rubble.</summary>
    public static StructureLook Of(PropPlan plan)
    {
        string shape = plan.Category switch
        {
            PropCategory.Turret => $"Tower_{plan.Material}",
            PropCategory.Helper => $"Helper_{plan.Material}",
            PropCategory.Wall => $"{plan.Type}_{plan.Material}_{plan.Rotation}",
            _ => throw new ArgumentOutOfRangeException(nameof(plan), plan.Category, $"{plan.Name} is not a structure."),
        };
        string size = $"{(int)plan.Footprint.X}x{(int)plan.Footprint.Y}";
        return new($"Props/{plan.Name}", $"Props/Damage/{shape}_", $"Props/Rubble/{plan.Material}_{size}", plan.Material);
    }
}
