namespace EmberCrest.Playtest.Playing;

/// <summary>How one attempt at a map ended. Health is a share of the whole.</summary>
/// <param name="Verdict">What the defeat panel said, or nothing after a victory.</param>
/// <param name="ObjectiveHealth">None on a map with nothing to protect.</param>
public sealed record BattleResult(
    string? Verdict, float Seconds, int SourceToBuild, int SourceLeft,
    float? ObjectiveHealth, float LowestHeroHealth, int Built, int Standing)
{
    public bool Won => Verdict is null;

    public override string ToString()
    {
        string objective = ObjectiveHealth is { } share ? FormattableString.Invariant($"{share * 100,3:0}%") : "   -";
        return FormattableString.Invariant(
            $"{Seconds,3:0} s  source {SourceToBuild,5} > {SourceLeft,5}  objective {objective}  hero {LowestHeroHealth * 100,3:0}%  ")
            + FormattableString.Invariant($"props {Standing,2}/{Built,-2}  {Verdict}").TrimEnd();
    }
}
