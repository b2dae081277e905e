using System.Globalization;

namespace EmberCrest.Game.DevTools.Picker;

/// <summary>
/// A debug build's box that moves the save in memory to any checkpoint, for Continue to load. From then on nothing is written to
/// the slots until a box starts again or a slot is picked.
/// </summary>
public sealed partial class SetCheckPointInSave : Component
{
    private const int FastForwardStep = 2;
    private const int FastForwardWrap = 10;

    private static readonly PerRun<int> s_selectedSceneIdx = new(() => 0);
    private static readonly PerRun<int> s_fastForwardCutscene = new(() => 0);

    public SceneObject NumberPad = null!;
    public SceneObject? firstButton;
    public UiDropdown? dropdown;
    public UiInputField searchInputField = null!;

    /// <summary>The label of the speed-up switch. Its parent is shown with the box.</summary>
    public UiText fastForwardCutsceneText = null!;

    /// <summary>The rows behind the dropdown's entries.</summary>
    private readonly List<GameManager.GameConfigData> sceneList = [];

    private UiInputField? nameInputField;
    private bool _boxOpen;
    private SceneObject? _oldSelected;

    /// <summary>The dropdown's entry, kept from one visit of the menu to the next.</summary>
    public static int selectedSceneIdx
    {
        get => s_selectedSceneIdx.Value;
        private set => s_selectedSceneIdx.Value = value;
    }

    /// <summary>How many times faster scenes with dialogue play; 0 leaves them alone.</summary>
    public static int fastForwardCutscene
    {
        get => s_fastForwardCutscene.Value;
        set => s_fastForwardCutscene.Value = value;
    }

    private static bool FourthFingerTouched => Input.Touches is [_, _, _, { Phase: TouchPhase.Began }, ..];

    public void OpenBox()
    {
        _oldSelected = UiEventSystem.Current?.FirstSelected;
        SetOpen(true);
        SelectFirst(firstButton);
    }

    public void CloseBox()
    {
        SetOpen(false);
        SelectFirst(_oldSelected);
    }

    public void OnDropdownChanged(int index) => selectedSceneIdx = index;

    public void OnDropdownSubmit()
    {
        if (selectedSceneIdx < sceneList.Count && TryWrite(sceneList[selectedSceneIdx].Checkpoint))
            Log.Info($"Load CheckPoint: {selectedSceneIdx}");
    }

    public void EnterNumber(string number)
    {
        nameInputField?.Text = number;
        ModifySave();
    }

    public void ModifySave()
    {
        if (int.TryParse(nameInputField?.Text, CultureInfo.InvariantCulture, out var checkpoint))
            TryWrite(checkpoint);
    }

    public void OnToggleFastFowardCutScene()
    {
        fastForwardCutscene = (fastForwardCutscene + FastForwardStep) % FastForwardWrap;
        ShowFastForward();
    }

    protected override void OnCreate() => Owner.SetActive(App.IsDebugBuild);

    protected override void OnStart()
    {
        nameInputField = GetInChildren<UiInputField>(includeInactive: true);
        dropdown ??= GetInChildren<UiDropdown>(includeInactive: true);
        SetOpen(false);
        ShowFastForward();
        // A box that starts again, as each visit of the menu does, lets the edited record be saved from then on.
        GameManager.Instance.OrNull()?.cheatSaveActive = false;
        if (dropdown is null)
            return;

        sceneList.AddRange(GameManager.Instance.OrNull()?.GameConfigDataList.Where(row => row.HasScene) ?? []);
        dropdown.Options = [.. Entries()];
        dropdown.Changed += OnDropdownChanged;
        dropdown.SetSilently(selectedSceneIdx);
    }

    protected override void OnFrame()
    {
        if (_boxOpen && ControllerManager.Instance.CA.Cancel.WasPressed)
            CloseBox();
        if (!Input.WasPressed(Key.F1) && !FourthFingerTouched)
            return;

        if (_boxOpen)
            CloseBox();
        else
            OpenBox();
    }

    private static void SelectFirst(SceneObject? control)
    {
        if (UiEventSystem.Current is { } events)
            events.Selected = events.FirstSelected = control;
    }

    /// <summary>Edits the save, if there is one and Continue would find a scene at that checkpoint.</summary>
    private static bool TryWrite(int checkpoint)
    {
        if (!App.IsDebugBuild || GameManager.Instance.OrNull() is not { } game || game.GetCurrentSave() is not { } save
            || !game.GameConfigDataList.Exists(row => row.Checkpoint == checkpoint && row.HasScene))
            return false;

        game.cheatSaveActive = true;
        save.currentCheckPoint = checkpoint;
        save.checkPointState = (int)GameManager.GameState.Cinematic;
        return true;
    }

    private IEnumerable<string> Entries()
    {
        // Cutscenes have no day of their own and take that of the last map.
        var day = 1;
        foreach (var row in sceneList)
        {
            day = Math.Max(day, row.Day);
            var entry = $"Checkpoint({row.Checkpoint}), Scene: {row.CurrentScene}";
            var exists = Stage.Names.Any(name => name.Contains(row.CurrentScene, StringComparison.OrdinalIgnoreCase));
            if (!exists)
                Log.Warning($"{entry} is missing!");
            yield return exists ? $"{entry}, Day: {day}" : $"Missing Scene! {entry}";
        }
    }

    private void SetOpen(bool open)
    {
        _boxOpen = open;
        NumberPad.SetActive(open);
        dropdown?.Owner.SetActive(open);
        fastForwardCutsceneText.Owner.Parent?.SetActive(open);
    }

    private void ShowFastForward() => fastForwardCutsceneText.Text = $"{fastForwardCutscene}x Fast Forward Cutscene";
}
