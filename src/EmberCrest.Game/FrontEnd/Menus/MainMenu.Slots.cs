/*
 * Runs the choice of a save slot. OpenSlots records in _newGame whether a fresh or a saved game is
 * wanted and shows the slots; ChooseSlot then locks the input and either loads at once or asks
 * before a new game takes the place of a save. The answer arrives as an event: yes goes to
 * ConfirmLoadSave, which takes the slot from _saveSlotIndex, no to UnConfirmLoadSave, which
 * unlocks the slots. LoadSlot does the loading on both paths.
 */
namespace EmberCrest.Game.FrontEnd.Menus;

public sealed partial class MainMenu
{
    private const int SlotCount = 4;

    private bool _loadGameAvailable;
    private bool _newGame;
    private int _saveSlotIndex;

    public void PressedNewGame() => OpenSlots(newGame: true);

    public void PressedLoadGame()
    {
        if (_loadGameAvailable)
        {
            OpenSlots(newGame: false);
        }
    }

    public void PressedSaveSlot1() => ChooseSlot(0);

    public void PressedSaveSlot2() => ChooseSlot(1);

    public void PressedSaveSlot3() => ChooseSlot(2);

    public void PressedSaveSlot4() => ChooseSlot(3);

    private void OpenSlots(bool newGame)
    {
        if (!AcceptPress())
        {
            return;
        }

        startPanel.SetActive(false);
        _newGame = newGame;
        EventManager.Instance.Fire(new TurnOnLoadGameUI());
        EnterLoadGame();
    }

    private void ChooseSlot(int index)
    {
        if (_leaving)
        {
            return;
        }

        backButton.Interactable = false;
        SetSlotsEnabled(false);
        _saveSlotIndex = index;
        // Only a new game on a slot that holds a save needs the question. Slot 2 has index 1: with
        // _newGame true and activeSaves[1] null it loads at once, otherwise the dialog opens.
        if (!_newGame || GameSave.activeSaves[index] is null)
        {
            LoadSlot(index, _newGame);
            return;
        }

        _confirmationUI.OpenConfirmationUI();
        MenuSelection.Select(ThisEventSystem, _confirmationUI.yesText.Owner.Parent?.Get<UiControl>());
    }

    private void ConfirmLoadSave(ConfirmationUIConfimedYesEvent e) => LoadSlot(_saveSlotIndex, newGame: true);

    private void UnConfirmLoadSave(ConfirmationUIConfimedNoEvent e)
    {
        backButton.Interactable = true;
        EnterLoadGame();
    }

    private void LoadSlot(int index, bool newGame)
    {
        if (App.IsDebugBuild)
        {
            Log.Info($"ConfirmLoadSave _saveSlotIndex {index}");
        }

        Leave(() =>
        {
            // The index is stored and saved before the reload and the event, so code reading
            // CurrentSave from then on finds the chosen slot.
            Settings.SetInt(SettingKeys.CurrentSave, index);
            Settings.Save();
            GameManager.Instance.ReloadGameSave(newGame);
            EventManager.Instance.Fire(new StartNewGameEvent());
        });
    }

    private void SetSlotsEnabled(bool enabled)
    {
        foreach (var label in (UiText[])[saveText1, saveText2, saveText3, saveText4])
        {
            var slot = label.Owner.Parent!;
            slot.Require<UiButton>().Interactable = enabled;
            slot.Get<SoundSource>()?.Enabled = enabled;
        }
    }

    private void PopulateLoadMenu()
    {
        GameSave.LoadGameSaves();
        // Children are matched to saves by position, so child 0 must be the slot of
        // activeSaves[0]. A null save leaves its slot as it was.
        var slots = loadGamePanel.FindChild("Button Panel")!.Children;
        for (var index = 0; index < SlotCount; index++)
        {
            if (GameSave.activeSaves[index] is { } save)
            {
                _loadGameAvailable = true;
                Describe(slots[index], save);
            }
        }
    }

    private static void Describe(SceneObject slot, GameSave save)
    {
        slot.FindChild("Save Slot")?.SetActive(false);
        HudText.Write(Reveal("Day Text"), HudText.Numbered("game_day", save.battleDay));
        Reveal("Date")?.Text = save.date;

        var difficulty = Reveal("Difficulty");
        // The enum name becomes part of the string key, menu_HARD or menu_NORMAL, so renaming a
        // member changes the key.
        HudText.Localize(difficulty, "menu_" + (save.hardMode ? Difficulty.HARD : Difficulty.NORMAL));
        difficulty?.Colour = save.hardMode ? Colour.Red : Colour.White;

        UiText? Reveal(string name)
        {
            var child = slot.FindChild(name);
            child?.SetActive(true);
            return child?.Get<UiText>();
        }
    }
}
