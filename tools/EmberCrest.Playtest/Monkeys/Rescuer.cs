namespace EmberCrest.Playtest.Monkeys;

/// <summary>Takes over from the monkey and shows, by sensible input, that the game still goes on from where it was left.</summary>
public sealed class Rescuer(Playthrough game)
{
    /// <summary>Longer than any build phase, battle, film or credits.</summary>
    private const float Patience = 420;

    private static PauseMenu? OpenPauseMenu => Find.One<PauseMenu>() is { Paused: true } menu ? menu : null;

    /// <summary>The places that wait for a player who knows what to do. There it is enough that one can leave.</summary>
    private bool NeedsSkill => Find.One<TutorialManagerBase>() is not null || Find.One<WorldMapControl>() is not null || game.Manager.IsFreeRoamActive;

    public void GetGoing()
    {
        game.WaitUntil(() => !game.Manager.blocker.ActiveSelf);
        var (scene, state) = (Stage.Active, game.State);
        for (float end = Clock.RealTime + Patience; Stage.Active == scene && game.State == state && !game.Platform.QuitRequested; game.Wait(0.6f))
        {
            if (Clock.RealTime > end)
            {
                throw game.Failure($"No input leaves \"{scene}\": state {state}, {game.Manager.inputMode}, time scale {Clock.Scale}, "
                    + $"pause menu {OpenPauseMenu?.State}, selected {UiEventSystem.Current?.Selected}.");
            }
            TryOneThing();
        }
    }

    private void TryOneThing()
    {
        if (Find.One<MainMenu>() is not null)
        {
            if (!TryControl("Close", "Yes Button", "Slot 1", "New Game", "Start")) GoBack();
        }
        else if (OpenPauseMenu is not null)
        {
            if (!TryControl(NeedsSkill ? "Main Menu" : "Resume")) GoBack();
        }
        else if (NeedsSkill)
        {
            if (game.Manager.ControllerMode) game.Press(PadControl.Start);
            else if (!TryControl("Pause Button")) game.Advance();
        }
        else if (!TryControl("Retry", "Yes Button"))
        {
            game.Advance();
        }
    }

    private void GoBack()
    {
        if (game.Manager.ControllerMode) game.Press(PadControl.East);
        else if (!TryControl("Back Button")) game.Press(Key.Escape);
    }

    /// <summary>Chooses the first of these that is on the screen with nothing over it.</summary>
    private bool TryControl(params string[] names)
    {
        if (Array.Find(names, IsReachable) is not { } name) return false;
        if (game.Manager.ControllerMode && name == "Yes Button") game.Advance();
        else game.Choose(name);
        return true;

        bool IsReachable(string name) => Find.Named(name) is { } control && control.Get<UiControl>() is { IsUsable: true }
            && new Rect(Vector2.Zero, Screen.Size).Contains(game.ScreenPoint(control))
            && UiEventSystem.Current!.HitTest(game.ScreenPoint(control)) is [var top, ..] && top.IsWithin(control);
    }
}
