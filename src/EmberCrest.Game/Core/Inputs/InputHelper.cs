namespace EmberCrest.Game.Core.Inputs;

/// <summary>The pointer: mouse buttons or fingers by number, whichever the input mode uses. With a controller it answers nothing.</summary>
public sealed partial class InputHelper : Singleton<InputHelper>
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    private readonly List<InputData> _inputDataPos = new(10) { new() };

    private static bool MouseMode => GameManager.Instance.KeyboardAndMouseMode;

    private static bool TouchMode => GameManager.Instance.TouchMode;

    /// <summary>The button went down, or the finger touched, in this frame.</summary>
    public bool GetInputDown(int idx = 0, bool maxInput = false) =>
        MouseMode ? Input.WasPressed((MouseButton)idx) : PhaseOf(idx, maxInput) is TouchPhase.Began;

    /// <summary>The button is held, or the finger is down and past its first frame.</summary>
    public bool GetInput(int idx = 0, bool maxInput = false) =>
        MouseMode ? Input.IsDown((MouseButton)idx) : PhaseOf(idx, maxInput) is TouchPhase.Moved or TouchPhase.Stationary;

    public bool GetInputUp(int idx = 0, bool maxInput = false) =>
        MouseMode ? Input.WasReleased((MouseButton)idx) : PhaseOf(idx, maxInput) is TouchPhase.Ended or TouchPhase.Cancelled;

    /// <summary>Whether that many fingers are down; with <paramref name="maxInput"/>, no more than that.</summary>
    public bool CheckTouchCountInput(int idx, bool maxInput) => maxInput ? Input.Touches.Count == idx + 1 : Input.Touches.Count > idx;

    public bool GetInputActiveOnScreen(int idx = 0) => GetInputDown(idx) || GetInput(idx);

    public bool GetSingleInputTouchDownActive() => TouchMode && GetInputDown(0, true);

    public bool GetSingleInputTouchActive() => TouchMode && GetInput(0, true);

    public bool GetSingleInputTouchUpActive() => TouchMode && GetInputUp(0, true);

    /// <summary>The pointer in screen pixels. A finger that has left keeps its last position.</summary>
    public Vector2 GetInputPosition(int idx = 0) => Refreshed(idx).inputPos;

    public Vector2 GetInputInWorldPosition(int idx = 0) => Refreshed(idx).inputPosInWorld;

    public void UpdateInputPos(int idx) => Refreshed(idx);

    /// <summary>Of the fingers that touched in this frame, the one nearest to a screen point, or -1. Without touch, 0.</summary>
    public int GetInputIndex(Vector2 pos)
    {
        if (!TouchMode)
            return 0;

        var nearest = -1;
        var best = float.MaxValue;
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            var distance = pos.SqrDistance(touch.Position);
            if (touch.Phase == TouchPhase.Began && distance < best)
                (nearest, best) = (i, distance);
        }

        return nearest;
    }

    public int GetConvertFingerIdToIndex(int fingerId)
    {
        for (var i = 0; TouchMode && i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i].Id == fingerId)
                return i;
        }

        return -1;
    }

    public bool GetInputPositionByFingerId(out Vector2 pos, int fingerId)
    {
        var idx = TouchMode ? GetConvertFingerIdToIndex(fingerId) : 0;
        pos = idx < 0 ? Vector2.Zero : GetInputPosition(idx);
        return idx >= 0;
    }

    /// <summary>The first key that went down in this frame, or <see cref="Key.None"/>.</summary>
    public Key GetCurrentKeyCodeDown(bool single = false)
    {
        foreach (var key in AllKeys)
        {
            if (Input.WasPressed(key))
                return key;
        }

        return Key.None;
    }

    private TouchPhase? PhaseOf(int idx, bool maxInput) =>
        TouchMode && CheckTouchCountInput(idx, maxInput) ? Input.Touches[idx].Phase : null;

    private static Vector2? PointerPosition(int idx)
    {
        if (TouchMode)
            return idx < Input.Touches.Count ? Input.Touches[idx].Position : null;
        return MouseMode ? Input.MousePosition : null;
    }

    private InputData Refreshed(int idx)
    {
        if (!TouchMode)
            idx = 0;
        while (_inputDataPos.Count <= idx)
            _inputDataPos.Add(new());

        var data = _inputDataPos[idx];
        if (data.lastFrame < Clock.Frame && PointerPosition(idx) is { } position)
        {
            data.lastFrame = Clock.Frame;
            data.inputPos = position;
            data.inputPosInWorld = Camera.Main?.ScreenToWorld(position) ?? position;
        }

        return data;
    }

    /// <summary>One pointer's position, worked out once a frame.</summary>
    private sealed class InputData
    {
        public int lastFrame = -1;
        public Vector2 inputPos;
        public Vector2 inputPosInWorld;
    }
}
