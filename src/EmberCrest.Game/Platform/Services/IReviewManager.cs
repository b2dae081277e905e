namespace EmberCrest.Game.Platform.Services;

/// <summary>A store's sheet for rating the game without leaving it.</summary>
public interface IReviewManager
{
    public enum ErrorCode
    {
        NoError,
        ErrorRequestingFlow,
        ErrorLaunchingFlow,
        StoreNotFound,
    }

    Task<(ErrorCode Error, string? ReviewInfo)> RequestReviewFlow();

    Task<ErrorCode> LaunchReviewFlow(string? reviewInfo);
}
