/*
 * Numbers the analytics events; SegmentAPI.ActionKeys gives each member its event name, so a new
 * member needs an entry there.
 */
namespace VTArcadeDemo;

/// <summary>The analytics events.</summary>
public enum Actions
{
    ApplicationOpened = 16,
    ApplicationBackgrounded = 17,
    ApplicationClosed = 18,
    ApplicationInstalled = 19,
    ApplicationUpdated = 20,
    GameStarted = 21,
    GameOnboarding = 22,
    GameCompleted = 23,
    InGameReviewClicked = 31,
    InGameReviewViewed = 32,
    InGameReviewSubmitted = 33,
}
