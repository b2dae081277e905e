using System.Runtime.InteropServices;

namespace EmberCrest.Game.Hud.Tutorials;

/// <summary>The level controller of a tutorial: it counts what the player builds and turns the pages of the info box.</summary>
public abstract class TutorialManagerBase : LevelManager
{
    public InfoUI infoUI = null!;
    public SoundClip? infoClickSound;

    /// <summary>The pictures of the prop buttons, which take presses only while their prop is being taught.</summary>
    public UiImage[] propButtonObj = [];

    private readonly List<SceneObject> _whileReading = [];
    private readonly List<SceneObject> _afterReading = [];
    private string _textPath = "tutorial_";

    /// <summary>The number of the page on show.</summary>
    public int CurrentTextIndex { get; private set; } = 1;

    /// <summary>Props put down, less those lifted or sold.</summary>
    public int NumberBuildingsPlaced { get; protected set; }

    /// <summary>The props that stand, in the order of their placing.</summary>
    protected List<PropInteraction?> PlacedBuilding { get; } = [];

    /// <summary>The build controller, which every tutorial map has.</summary>
    protected BuildManager Builder => BuildManager!;

    protected BuildUI Bar => Builder.BuildMenuUI!;

    /// <summary>The controller's actions while it is the device in use.</summary>
    protected static ControllerActions? PadActions => GameManager.Instance.ControllerMode ? ControllerManager.Instance.CA : null;

    /// <summary>-1 or 1 when the controller steps along the prop buttons this frame, else 0.</summary>
    protected static int PropStep => PadActions switch
    {
        { PropSelectLeft.WasPressed: true } => -1,
        { PropSelectRight.WasPressed: true } => 1,
        _ => 0,
    };

    protected abstract bool LogsProgress { get; }

    /// <summary>A tutorial ends when its lessons do, whatever the battle timer says.</summary>
    public override void CheckIfVictorious()
    {
    }

    public virtual void OnBuildingPlaced(BuildingPlacedEvent e)
    {
        PlacedBuilding.Add(e.building.Get<PropInteraction>());
        NumberBuildingsPlaced++;
        LogProgress("Wall Placed");
    }

    public virtual void OnBuildingLifted(BuildingLiftedEvent e)
    {
        PlacedBuilding.Remove(e.building.Get<PropInteraction>());
        NumberBuildingsPlaced--;
        LogProgress("Wall Lifted");
    }

    public void SetPropButonObjRaycast(int idx, bool enable)
    {
        if (idx >= 0 && idx < propButtonObj.Length)
        {
            propButtonObj[idx].TakesHits = enable;
        }
    }

    /// <summary>Turns the pages up to a number, at which the box closes. True for as long as the player was reading.</summary>
    public bool DisplayInfoText(int stopIndex, bool enableControls)
    {
        if (CurrentTextIndex >= stopIndex)
        {
            return false;
        }

        if (!HudInput.AdvancePressed)
        {
            return true;
        }

        CurrentTextIndex++;
        HudSound.Play(infoClickSound);
        if (CurrentTextIndex < stopIndex)
        {
            infoUI.SetInfoText(_textPath + HudText.Number(CurrentTextIndex));
            return true;
        }

        infoUI.TurnOffInfoBox();
        Hide(CollectionsMarshal.AsSpan(_whileReading));
        Show(CollectionsMarshal.AsSpan(_afterReading));
        _whileReading.Clear();
        _afterReading.Clear();
        if (enableControls)
        {
            Builder.ControlsDisabled = false;
        }

        return true;
    }

    protected static void Show(params ReadOnlySpan<SceneObject> objects) => SetActive(objects, true);

    protected static void Hide(params ReadOnlySpan<SceneObject> objects) => SetActive(objects, false);

    protected static void Lock(params ReadOnlySpan<UiButton> buttons)
    {
        foreach (var button in buttons)
        {
            button.Interactable = false;
        }
    }

    protected static void SetButtonImageColor(UiButton button, bool enable) =>
        button.Owner.FindChild("Icon")?.Get<UiImage>()?.Colour = enable ? Colour.White : Colour.Grey;

    protected override void OnStart()
    {
        base.OnStart();
        if (GameManager.Instance.ControllerMode)
        {
            _textPath = "controller_" + _textPath;
        }

        EventManager.Instance.Register<BuildingPlacedEvent>(OnBuildingPlaced);
        EventManager.Instance.Register<BuildingLiftedEvent>(OnBuildingLifted);
        foreach (var image in propButtonObj)
        {
            image.TakesHits = false;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EventManager.Instance.OrNull()?.Unregister<BuildingPlacedEvent>(OnBuildingPlaced);
        EventManager.Instance.OrNull()?.Unregister<BuildingLiftedEvent>(OnBuildingLifted);
    }

    protected override void OnFrame()
    {
        if (!HudInput.Paused)
        {
            StepLesson();
        }
    }

    /// <summary>The current state's work for one frame.</summary>
    protected abstract void StepLesson();

    /// <summary>Opens the wall category and locks building until the first pages are read.</summary>
    protected void BeginIntro()
    {
        Bar.OnWallSelectorPressed();
        Builder.ControlsDisabled = true;
    }

    /// <summary>Points at what the pages speak of, until the box closes.</summary>
    protected void PointWhileReading(params ReadOnlySpan<SceneObject> pointers)
    {
        Show(pointers);
        _whileReading.AddRange(pointers);
    }

    /// <summary>Shows pointers once the pages are read.</summary>
    protected void PointAtTask(params ReadOnlySpan<SceneObject> pointers)
    {
        if (infoUI.IsOpen)
        {
            _afterReading.AddRange(pointers);
        }
        else
        {
            Show(pointers);
        }
    }

    protected void OpenPages(int first)
    {
        CurrentTextIndex = first;
        infoUI.SetInfoText(_textPath + HudText.Number(first));
        infoUI.TurnOnInfoBox();
    }

    /// <summary>Opens pages during the build phase: the copy left in the player's hand is taken back and building waits.</summary>
    protected void OpenBuildPages(int first)
    {
        Builder.OnTutorialDeselect();
        Builder.ControlsDisabled = true;
        OpenPages(first);
    }

    /// <summary>The controller's select button puts down the held prop, or else buys the one on offer, if there is one.</summary>
    protected void PlaceByController(Template? onOffer)
    {
        if (PadActions is not { Select.WasPressed: true })
        {
            return;
        }

        if (Builder.selectedProp.IsAlive())
        {
            Builder.PlaceProp(true, false);
        }
        else if (onOffer is not null)
        {
            Builder.TutorialSpawnProp(onOffer.Prototype);
        }
    }

    /// <summary>Fixes the prop just placed, so that it cannot be picked up again.</summary>
    protected void FixLastProp() => PlacedBuilding[^1].OrNull()?.Enabled = false;

    protected void ReleasePlacedProps()
    {
        foreach (var prop in PlacedBuilding)
        {
            prop.OrNull()?.Enabled = true;
        }
    }

    /// <summary>A state change that no case of the lesson took: the last state wins the lesson, and any other is a fault.</summary>
    protected static void FinishOrReport(bool isLast)
    {
        if (isLast) EventManager.Instance.Fire(new BattleVictoryEvent());
        else Log.Error("Error Tutorial in Unhandled State.");
    }

    /// <summary>Reports a state that the machine does not know, which then keeps the step that was running.</summary>
    protected static TStep? Unhandled<TStep>(TStep? installed)
        where TStep : Delegate
    {
        Log.Error("Error Tutorial in Unhandled State.");
        return installed;
    }

    protected void LogProgress(string what)
    {
        if (LogsProgress)
        {
            Log.Info($"{what}. Placed Walls: {NumberBuildingsPlaced}");
        }
    }

    private static void SetActive(ReadOnlySpan<SceneObject> objects, bool active)
    {
        foreach (var target in objects)
        {
            target.SetActive(active);
        }
    }
}
