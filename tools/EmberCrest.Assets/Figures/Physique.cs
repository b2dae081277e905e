namespace EmberCrest.Assets.Figures;

/// <summary>The measures of a two-legged body.</summary>
/// <param name="Hips">Half the distance between the legs, and their height.</param>
/// <param name="Shoulders">Half the distance between the arms, and their height above the hips.</param>
/// <param name="Head">The head's centre, from the hips.</param>
/// <param name="Reach">From shoulder to hand.</param>
/// <param name="Scale">Applied to the finished figure.</param>
public sealed record Physique((float Side, float Height) Hips, (float Side, float Height) Shoulders, Vector3 Head, float Reach,
    float Scale = 1)
{
    /// <summary>The height of a foot's origin above its sole.</summary>
    public const float Ankle = 3;
}
