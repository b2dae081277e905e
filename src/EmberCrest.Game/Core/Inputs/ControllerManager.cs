namespace EmberCrest.Game.Core.Inputs;

/// <summary>Decides whether the player steers by mouse, touch or game controller, and owns the controller's actions.</summary>
public sealed partial class ControllerManager : Component
{
    private const string KeyboardAndMouse = "keyboardmouse";
    private const string TouchScreen = "touch";

    /// <summary>The kind of device that the game falls back on.</summary>
    public ControllerType ControllerAttached;

    /// <summary>The player wants a controller to take over as soon as one is used.</summary>
    public bool ControllerReady;

    public string CurrentDevice = "";
    public ControllerActions CA = null!;

    private bool _actionTouchControl = true;

    public event Action<bool>? OnInputTouchControlChanged;

    /// <summary>The kinds of device that a build of the game can be meant for.</summary>
    public enum ControllerType
    {
        Default,
        KnM,
        Xbox,
        PS4,
        Controller,
        Touch,
    }

    public static ControllerManager Instance { get; private set; } = null!;

    /// <summary>Whether a game controller is present.</summary>
    public bool ActiveController { get; private set; }

    /// <summary>In touch play: on-screen stick and action buttons (true), or tap to act (false).</summary>
    public bool ActionTouchControl
    {
        get => _actionTouchControl;
        set
        {
            if (value == _actionTouchControl)
                return;

            _actionTouchControl = value;
            OnInputTouchControlChanged?.Invoke(value);
        }
    }

    protected override int Priority => StartOrder.Services;

    public void SetDefault()
    {
        if (ControllerAttached == ControllerType.Controller)
        {
            GameManager.Instance.ControllerMode = true;
            return;
        }

        UpdateDevice(ControllerAttached switch
        {
            ControllerType.Default when App.IsMobile => TouchScreen,
            ControllerType.Touch => TouchScreen,
            ControllerType.Xbox => "xbox",
            ControllerType.PS4 => "playstation",
            ControllerType.Default or ControllerType.KnM => KeyboardAndMouse,
            _ => throw new ArgumentOutOfRangeException(nameof(ControllerAttached), ControllerAttached, "This device has no name."),
        });
    }

    /// <summary>Switches to the named device or, without a name, to the controller last used.</summary>
    public void UpdateDevice(string? name = null)
    {
        var game = GameManager.Instance;
        name ??= Pads.Active?.Name ?? (game.KeyboardAndMouseMode ? KeyboardAndMouse : game.TouchMode ? TouchScreen : null);
        if (name is null)
            return;

        CurrentDevice = name.ToLowerInvariant();
        if (CurrentDevice.Contains(KeyboardAndMouse))
        {
            game.KeyboardAndMouseMode = true;
            CurrentAnimated = ArrowPress;
            MouseCursor.Visible = true;
            MouseCursor.Lock = CursorLock.None;
        }
        else if (CurrentDevice.Contains(TouchScreen))
        {
            game.TouchMode = true;
            CurrentAnimated = ArrowPress;
            MouseCursor.Visible = false;
        }
        else
        {
            UseController(shapeButtons: CurrentDevice.Contains("playstation"));
        }
    }

    public void SelectControllerDevice(bool isController) => UpdateDevice(isController ? null : KeyboardAndMouse);

    /// <summary>Switches to a controller if there is one, or back to the default device.</summary>
    public void SetControllerMode(bool isControllerMode)
    {
        if (!isControllerMode)
            SetDefault();
        else if ((Pads.Active ?? LastAttached()) is { } pad)
            UpdateDevice(pad.Name);
    }

    public bool DeviceAttached() => Pads.Active is not null;

    private static Pad? LastAttached() => Pads.All is [.., var last] ? last : null;

    /// <summary>Switches to the first attached controller of a known family.</summary>
    public bool SetControllerActive() => Pads.All.Any(TryUse);

    /// <summary>Switches to the controller attached last.</summary>
    public bool UpdateController()
    {
        if (LastAttached() is { } pad && TryUse(pad))
            return true;

        Log.Info("No Controller attached");
        return false;
    }

    protected override void OnCreate()
    {
        if (!Instance.IsAlive())
            Instance = this;
        CA = new ControllerActions();
    }

    protected override void OnStart()
    {
        ActiveController = Pads.All.Count > 0;
        Pads.Attached += OnPadAttached;
        Pads.ActiveChanged += OnActivePadChanged;
        Pads.Detached += OnPadDetached;
        SetDefault();
    }

    private bool TryUse(Pad pad)
    {
        var shapeButtons = pad.Name.Contains("PlayStation");
        if (!shapeButtons && !pad.Name.Contains("XBox") && !pad.Name.Contains("XBOX"))
            return false;

        CurrentDevice = pad.Name;
        UseController(shapeButtons);
        Log.Info($"Updating to {pad.Name} as control source.");
        return true;
    }

    private void UseController(bool shapeButtons)
    {
        if (shapeButtons)
            LoadShapeGlyphs();
        else
            LoadLetterGlyphs();

        GameManager.Instance.ControllerMode = true;
        MouseCursor.Visible = false;
        MouseCursor.Lock = CursorLock.Locked;
    }

    private void OnPadAttached(Pad pad)
    {
        // A pad plugged in after the start counts as present too, or the settings toggle, hidden with its page, would take controller mode back from a player who has one.
        ActiveController = true;
        EventManager.Instance.Fire(new DeviceAttached());
    }

    private void OnActivePadChanged(Pad pad)
    {
        EventManager.Instance.Fire(new DeviceChanged());
        ActiveController = true;
        if (ControllerReady)
            UpdateDevice();
    }

    private void OnPadDetached(Pad pad)
    {
        // The event comes first: the pause menu opens on it only while the game is still in controller mode.
        EventManager.Instance.Fire(new DeviceDetatched());
        if (Pads.All.Count > 0)
            return;

        ActiveController = false;
        if (GameManager.Instance.ControllerMode)
            SetDefault();
    }
}
