namespace EmberCrest.Game.Core.Cameras;

// Panning by stick, keys, mouse and touch.
public abstract partial class CameraControl
{
    /// <summary>The sum of squared pixel movements that turns a press into a drag.</summary>
    private const float TOUCH_DRAG_THRESHOLD = 400;

    /// <summary>A squared movement below this in a frame counts as standing still.</summary>
    private const float RestingMovement = 0.5f;

    /// <summary>The share of the screen on each side in which a dragged prop scrolls the view.</summary>
    private const float TouchEdgeShare = 0.2f;

    /// <summary>Pixels from the screen's edge within which the mouse stops the following.</summary>
    public float startEdgeOffset = 25;

    /// <summary>Pixels from the screen's edge within which the mouse scrolls.</summary>
    public float edgeDetectionOffset = 2;

    private float _currentDragDelta;
    private bool _inputStartedOnUIElement;
    private Vector2 _lastMousePosition;
    private Vector2 _grabbedPoint;

    /// <summary>Whether the player is dragging the view.</summary>
    public bool HasInputControl { get; private set; }

    private static InputHelper Pointer => InputHelper.SharedInstance();

    private static bool OneFingerDown => GameManager.Instance.TouchMode && Input.Touches.Count == 1;

    private bool IsHoldingProp => _buildManager.IsAlive() && _buildManager.selectedProp.IsAlive();

    private bool IsDraggingProp => _buildManager.IsAlive() && _buildManager.IsPropObjectTouchActive();

    protected virtual void CheckFollowInput()
    {
        if (!GameManager.Instance.TouchMode && ControllerManager.Instance.CA.CameraLock.WasPressed)
            _followTarget = !_followTarget;
    }

    protected virtual void CheckForInput()
    {
        if (!GameManager.Instance.TouchMode && ControllerManager.Instance.CA.CameraMove.Value != Vector2.Zero)
            StopFollowing();
    }

    protected virtual void MoveCamera()
    {
        if (!GameManager.Instance.TouchMode)
            Scroll(ControllerManager.Instance.CA.CameraMove.Value);
    }

    /// <summary>Finds out whether the player takes the camera over or hands it back.</summary>
    protected void ReadInput()
    {
        CheckFollowInput();
        CheckForInput();
        CheckMouse();
        CheckTouch();
    }

    protected void Pan()
    {
        MoveCamera();
        MoveByMouse();
        MoveByTouch();
    }

    /// <summary>The side or corner of the screen that a point lies within a margin of; zero in the middle.</summary>
    private static Vector2 EdgeAt(Vector2 point, Vector2 margin) => new(
        point.X > Screen.Width - margin.X ? 1 : point.X < margin.X ? -1 : 0,
        point.Y > Screen.Height - margin.Y ? 1 : point.Y < margin.Y ? -1 : 0);

    private void CheckMouse()
    {
        if (!GameManager.Instance.KeyboardAndMouseMode)
            return;

        // Letting go counts over a panel too.
        var held = Input.IsDown(MouseButton.Middle);
        if (!held)
            EndDrag();
        if (Pointer.CheckUIElementInputBlocked())
            return;

        var mouse = Input.MousePosition;
        var nearEdge = EdgeAt(mouse, new(startEdgeOffset)) != Vector2.Zero;
        if (nearEdge)
            StopFollowing();
        if (Input.WasPressed(MouseButton.Middle))
            _lastMousePosition = mouse;
        if (!held)
            return;

        var movement = mouse.SqrDistance(_lastMousePosition);
        _lastMousePosition = mouse;
        if (GameManager.Instance.CurrentState != GameManager.GameState.Build || !IsHoldingProp)
            CameraDragControl(movement);
        else if (nearEdge)
            EndDrag();
    }

    private void CheckTouch()
    {
        // Two fingers can leave together, without a release of the first alone.
        if (GameManager.Instance.TouchMode && Input.Touches.Count == 0)
            EndDrag();
        if (!OneFingerDown || GameManager.Instance.IsFreeRoamActive)
            return;

        var touch = Input.Touches[0];
        if (touch.Phase == TouchPhase.Began)
            _inputStartedOnUIElement = Pointer.CheckUIElementInputBlocked();
        if (GameManager.Instance.CurrentState == GameManager.GameState.Battle)
            return;

        if (IsDraggingProp)
        {
            if (EdgeAt(touch.Position, Screen.Size * TouchEdgeShare) == Vector2.Zero)
                return;

            StopFollowing();
            EndDrag();
        }
        else if (_inputStartedOnUIElement)
        {
            EndDrag();
        }
        else
        {
            CameraDragControl(touch.Delta.LengthSquared());
        }
    }

    private void CameraDragControl(float squaredMovement)
    {
        if (!HasInputControl)
        {
            _currentDragDelta += squaredMovement >= RestingMovement
                ? squaredMovement
                : (squaredMovement - RestingMovement) * Clock.Delta * 10;
            if (_currentDragDelta > TOUCH_DRAG_THRESHOLD)
            {
                StopFollowing();
                HasInputControl = true;
                _grabbedPoint = Pointer.GetInputInWorldPosition();
            }
        }

        if (Pointer.GetInputUp())
            EndDrag();
    }

    private void EndDrag()
    {
        _currentDragDelta = 0;
        HasInputControl = false;
    }

    private void MoveByMouse()
    {
        if (!GameManager.Instance.KeyboardAndMouseMode || (_inputStartedOnUIElement && !IsHoldingProp))
            return;

        if (HasInputControl)
            DragView();
        else
            ShowScrollCursor(SetMoveDirection(Input.MousePosition, new(edgeDetectionOffset)));
    }

    private void MoveByTouch()
    {
        if (!OneFingerDown)
            return;

        if (HasInputControl && !_inputStartedOnUIElement)
            DragView();
        else if (IsDraggingProp)
            SetMoveDirection(Input.Touches[0].Position, Screen.Size * TouchEdgeShare);
    }

    /// <summary>Brings the grabbed point back under the pointer.</summary>
    private void DragView() => Position += _grabbedPoint - Pointer.GetInputInWorldPosition();

    private Vector2 SetMoveDirection(Vector2 screenPoint, Vector2 margin)
    {
        var direction = EdgeAt(screenPoint, margin);
        if (direction != Vector2.Zero)
        {
            StopFollowing();
            Scroll(direction);
        }

        return direction;
    }

    private void Scroll(Vector2 direction) => Position += direction * cameraScrollSpeed * Clock.Delta;
}
