namespace EmberCrest.Game.Core.Cameras;

/// <summary>A camera that stays inside a box. It goes on following while the player has no say, which suits story scenes.</summary>
public sealed class BoundedCameraControl : CameraControl
{
    public BoxCollider boundsCollider = null!;

    public void SetNewBounds(BoxCollider box) => SetBounds(box.Bounds);

    protected override void OnStart()
    {
        SetUpView(boundsCollider.Bounds, isWorldMap: false);
        base.OnStart();
    }

    protected override void OnAfterFrame()
    {
        UpdateTarget();
        if (_followTarget)
            FollowStep();

        if (!controlsDisabled && _target is not null)
        {
            ReadInput();
            if (!_followTarget)
                Pan();
        }

        CheckForScreenBounds();
    }
}
