/*
 * Numbers the achievements by their position, counting from 0, as no entry sets a value of its
 * own.
 */
namespace EmberCrest.Game.Core.Progress;

public sealed partial class AchievementManager
{
    /// <summary>The achievements. Saves store them by number, so the order is fixed.</summary>
    public enum Achievement
    {
        ACH_BRONZE_CWSLAYER,
        ACH_SILVER_CWSLAYER,
        ACH_ELITE_CWSLAYER,
        ACH_BANE_OF_CWS,
        ACH_BRONZE_VARIETY,
        ACH_SILVER_VARIETY,
        ACH_ELITE_VARIETY,
        ACH_BEAST_MODE,
        ACH_SIGNIFICANT_SEVEN,
        ACH_STIR_FRY,
        ACH_KINGDOM_RICH,
        ACH_YOU_DID_WHAT,
        ACH_GOOD_BROTHER,
        ACH_BUILDMANCER_RECRUIT,
        ACH_TAVRINDOWN,
        ACH_RACHETEER,
        ACH_SPRUNG,
        ACH_FULL_METAL_DETAIL,
        ACH_BEACH_BUM,
        ACH_MOUNTAINEER,
        ACH_LOST_IN_THE_FOREST,
        ACH_SWAMPY,
        ACH_IMPREGNABLE_DEFENSE,
        ACH_SCRAPTACULAR,
        ACH_SCRAPPY,
        ACH_STUDIOUS,
        ACH_THE_CHOSEN_ONE,
        ACH_WASTE_NOT_WANT_NOT,
        /// <summary>
        /// Its place gives it 28, which is also the count of entries before it. An entry put in
        /// just ahead would take 28 and move this one to 29.
        /// </summary>
        ACH_END_OF_ACHIEVEMENTS,
    }
}
