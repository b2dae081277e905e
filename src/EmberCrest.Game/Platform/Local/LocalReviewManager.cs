namespace EmberCrest.Game.Platform.Local;

/// <summary>A desktop has no store to rate the game in, and says so.</summary>
public sealed class LocalReviewManager : IReviewManager
{
    public Task<(IReviewManager.ErrorCode Error, string? ReviewInfo)> RequestReviewFlow() =>
        Task.FromResult<(IReviewManager.ErrorCode, string?)>((IReviewManager.ErrorCode.StoreNotFound, null));

    public Task<IReviewManager.ErrorCode> LaunchReviewFlow(string? reviewInfo) => Task.FromResult(IReviewManager.ErrorCode.StoreNotFound);
}
