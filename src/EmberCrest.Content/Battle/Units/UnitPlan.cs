namespace EmberCrest.Content.Battle.Units;

/// <summary>The numbers of one unit.</summary>
/// <param name="Name">The name of its template and of its figure.</param>
/// <param name="Blow">The damage of a blow or an arrow.</param>
/// <param name="Power">The strength of its charge, spell or heal.</param>
/// <param name="Sight">The radius within which it picks targets.</param>
/// <param name="Source">What it drops.</param>
public sealed record UnitPlan(string Name, Calling Calling, int Health, int Blow, int Power, float Sight, int Source)
{
    public string Path { get; init; } = AiDirector.EnemyPath(Name);

    /// <summary>People bleed no sparks and leave no gears.</summary>
    public bool IsClockwork { get; init; } = true;

    /// <summary>How tall it is drawn.</summary>
    public float Height => Resources.Frames($"Figures/{Name}/Idle_Front") is [var pose, ..] ? pose.Bounds.Max.Y : 0;

    public bool IsBoss => Calling >= Calling.SoldierBoss;
}
