/*
 * Scores candidate targets so that they can be compared, a higher rating being better. The facing,
 * distance and health parts are set separately, and UpdateRating adds them up. Without a distance
 * limit the distance part depends on the farthest candidate, so SetDistanceRating has to run for
 * the whole group before the first UpdateRating.
 */
namespace EmberCrest.Game.Hero.Control;

public sealed partial class HeroController
{
    /// <summary>A target together with the components that are asked about it most.</summary>
    public sealed record TargetObjectData(SceneObject Target, IsoObject? IsoObject, IsoProp? IsoProp, HealthComponent? Health);

    /// <summary>Rates a candidate target by how straight ahead, how near and how weak it is.</summary>
    public sealed class AutoTargetData
    {
        public const float fovPrio = 1.5f;
        public const float distPrio = 1;
        public const float hpPrio = 0.5f;
        public const float hpUnitBase = 250;

        private static readonly PerRun<float> s_maxDistance = new(() => 0);

        public HeroActionState state;
        public SceneObject? target;
        public float fovRating;
        public float distance;
        public float distRating;
        public float healthRating;
        public float rating;
        public float maxDist;

        /// <summary>The greatest distance among the candidates that were rated without a limit.</summary>
        public static float MAX_DISTANCE { get => s_maxDistance.Value; set => s_maxDistance.Value = value; }

        public void Init() => distance = rating = 0;

        public void Init(HeroActionState action, SceneObject? candidate)
        {
            state = action;
            target = candidate;
            Init();
        }

        /// <summary>
        /// Straight ahead earns the full 1.5 and the edge of the angle 0; 45 out of 90 gives 0.75.
        /// maxAngle must not be zero.
        /// </summary>
        public void SetFOVRating(float angle, float maxAngle) => fovRating = (1 - angle / maxAngle) * fovPrio;

        public void SetDistanceRating(float dist, float max)
        {
            distance = dist;
            if (max > 0)
            {
                maxDist = max;
                distRating += (1 - dist / max) * distPrio;
            }
            else
            {
                MAX_DISTANCE = MathF.Max(MAX_DISTANCE, dist);
            }
        }

        /// <summary>
        /// 50 health gives (1 - 0.2) * 0.5 = 0.4, 250 or more gives 0, and none left gives -1.
        /// </summary>
        public void SetHealthRating(int hp) => healthRating = hp > 0 ? MathF.Max(0, 1 - hp / hpUnitBase) * hpPrio : -1;

        public void UpdateRating()
        {
            // With group distances of 30 and 120, this adds 0.75 and 0. The test on MAX_DISTANCE
            // avoids a division by zero.
            if (maxDist <= 0 && MAX_DISTANCE > 0)
                distRating += (1 - distance / MAX_DISTANCE) * distPrio;
            rating = fovRating + healthRating + distRating;
        }
    }
}
