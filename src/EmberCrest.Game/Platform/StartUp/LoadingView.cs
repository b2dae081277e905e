/*
 * Marks itself as the loading view when created, and on start reports an opening that is not from
 * the background.
 */
using VTArcadeDemo.Analytics;

namespace VTArcadeDemo;

/// <summary>What is seen while the game starts.</summary>
public sealed class LoadingView : View
{
    public UiText? loadingText;

    protected override void OnCreate()
    {
        base.OnCreate();
        viewId = ViewIds.Loading;
    }

    protected override void OnStart() => SegmentAPI.TrackOpened(fromBackground: false);
}
