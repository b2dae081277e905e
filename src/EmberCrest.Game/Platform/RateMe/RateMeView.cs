/*
 * Runs a rating popup from its three buttons until its root object is destroyed. Leave Rating
 * starts OpenReview, which asks the review service for a flow and launches it; an error closes the
 * popup, while success leaves it open with _hasViewedNativeRateMeModal set. The player's return,
 * seen as regained focus or as the end of a pause, then leads to OnRatingSubmitted, which closes
 * it. Contact Us and Close end it directly.
 */
using System.Text.Json.Nodes;
using VTArcadeDemo;
using VTArcadeDemo.Analytics;

namespace Vantora.RateMeExperience;

/// <summary>The popup that offers the store's rating sheet or the help page, and reports each step to analytics.</summary>
public sealed class RateMeView(SceneObject root, UiButton leaveRating, UiButton contactUs, UiButton close) : Component
{
    private const string PopupScreen = "Custom Load Screen";
    private const string SheetScreen = "Native Load Screen";
    private const string LeaveRatingText = "Leave Rating";

    /// <summary>The web address that Contact Us opens.</summary>
    public string helpPage = "";

    private readonly SceneObject _parentObject = root;
    private readonly UiButton _leaveRatingButton = leaveRating;
    private readonly UiButton _contactUsButton = contactUs;
    private readonly UiButton _closeButton = close;
    /// <summary>
    /// Stands in events only when there is no analytics instance or it gives no source.
    /// </summary>
    private string _eventSource = "vt_qz_demo";
    private bool _hasViewedNativeRateMeModal;
    private bool _hasSubmittedRating;
    private bool _isClosing;
    private SceneObject? _selectedBefore;

    public void LeaveRating()
    {
        Track(Actions.InGameReviewClicked, LeaveRatingText);
        // The routine waits across frames, so this returns at once and the popup stays up while
        // the store answers.
        StartRoutine(OpenReview(PlatformServices.Reviews));
    }

    public void ContactUs()
    {
        Track(Actions.InGameReviewClicked, "Contact Us");
        App.OpenUrl(helpPage);
        // No Close event here, because the click has already been tracked as Contact Us.
        ClosePopup(false);
    }

    public void OnClosePopupClick() => ClosePopup(true);

    public void ClosePopup(bool logEvent)
    {
        if (logEvent) Track(Actions.InGameReviewClicked, "Close");
        _parentObject.Destroy();
    }

    /// <summary>The player is back. A store never says whether they rated, so having seen its sheet counts.</summary>
    public void OnRatingSubmitted()
    {
        // One return can be reported both as focus and as the end of a pause; only the first gets
        // past this check, so the event and the closing happen once.
        if (_isClosing) return;
        _isClosing = true;
        // A return without the sheet having been seen still closes the popup, but tracks no
        // submission.
        if (_hasViewedNativeRateMeModal && !_hasSubmittedRating)
        {
            _hasSubmittedRating = true;
            Track(Actions.InGameReviewSubmitted);
        }
        ClosePopup(false);
    }

    public void OnViewedNativeRateMeModal()
    {
        _hasViewedNativeRateMeModal = true;
        Track(Actions.InGameReviewViewed, LeaveRatingText, SheetScreen);
    }

    protected override void OnCreate()
    {
        _leaveRatingButton.Clicked += LeaveRating;
        _contactUsButton.Clicked += ContactUs;
        _closeButton.Clicked += OnClosePopupClick;
        // Must come before the first Track, which puts _eventSource into its event.
        _eventSource = SegmentAPI.Instance?.GetEventSource() ?? _eventSource;
        Track(Actions.InGameReviewViewed);

        // A player with a pad has a button selected, and must be able to answer.
        _selectedBefore = UiEventSystem.Current?.Selected;
        // The old selection is read before this button takes its place, so that OnDestroy can give
        // it back. With nothing selected, the selection is left alone.
        if (_selectedBefore is not null) _leaveRatingButton.Select();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus) OnRatingSubmitted();
    }

    protected override void OnAppPaused(bool paused) => OnFocusChanged(!paused);

    protected override void OnDestroy()
    {
        _leaveRatingButton.Clicked -= LeaveRating;
        _contactUsButton.Clicked -= ContactUs;
        _closeButton.Clicked -= OnClosePopupClick;
        if (_selectedBefore.IsAlive()) UiEventSystem.Current?.Selected = _selectedBefore;
    }

    private IEnumerator<Wait> OpenReview(IReviewManager reviews)
    {
        var request = reviews.RequestReviewFlow();
        // Result is read only once the task has completed; earlier it would block the thread that
        // runs the game.
        yield return Wait.Until(() => request.IsCompleted);
        var (error, reviewInfo) = request.Result;
        if (error == IReviewManager.ErrorCode.NoError)
        {
            var launch = reviews.LaunchReviewFlow(reviewInfo);
            yield return Wait.Until(() => launch.IsCompleted);
            // The launch result replaces the request's, so one check below serves both steps. With
            // LocalReviewManager the request already gives StoreNotFound: the launch is skipped,
            // the error logged and the popup closed.
            error = launch.Result;
        }
        if (error == IReviewManager.ErrorCode.NoError)
        {
            OnViewedNativeRateMeModal();
            yield break;
        }
        Log.Error(error.ToString());
        ClosePopup(false);
    }

    private void Track(Actions action, string? buttonText = null, string screenName = PopupScreen)
    {
        var properties = new JsonObject { ["eventSource"] = _eventSource, ["screenName"] = screenName };
        if (buttonText is not null) properties["buttonText"] = buttonText;
        SegmentAPI.Instance?.Track(action, properties);
    }
}
