using Vantora.RateMeExperience;
using VTArcadeDemo.Analytics;

namespace VTArcadeDemo;

/// <summary>Takes the place of a whole game when start-up and analytics are tried on their own.</summary>
public sealed class GameStub : Component
{
    public void OpenRateUs() => RateMeManager.Instance?.ShowPopup();

    protected override void OnStart()
    {
        SegmentAPI.Instance?.Screen(Actions.GameOnboarding, null);
        SegmentAPI.TrackGameCompleted(packageName: "");
    }
}
