using System.Runtime.CompilerServices;

namespace EmberCrest.Playtest.Driving;

// From one phase of a map to the next, as a player gets there.
public sealed partial class Playthrough
{
    private const float PanelSlideSeconds = 1.1f;

    private static bool SomethingAwaitsPress =>
        Find.One<GameModeUI>() is { AwaitsPress: true }
            || Find.One<AnnounceUI>() is { AwaitsPress: true } || Find.One<InfoUI>() is { IsOpen: true };

    /// <summary>One press to go on, with the device in use.</summary>
    public void Advance()
    {
        if (Manager.ControllerMode)
            Press(PadControl.South);
        else if (Manager.TouchMode)
            Tap(Screen.Size / 2);
        else
            Click(Screen.Size / 2);
    }

    /// <summary>Presses banners, announcements and information boxes away until something is so.</summary>
    public void AdvanceUntil(Func<bool> done, float seconds = 60, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var end = Clock.RealTime + seconds; !done();)
        {
            if (Clock.RealTime > end)
                throw Failure($"Still not so after {seconds} s in \"{Stage.Active}\", in the state {State}: {what}");

            if (SomethingAwaitsPress)
                Advance();
            else
                Step();
        }
    }

    /// <summary>Goes on until the build timer runs and the build bar has slid in.</summary>
    public void ReachBuildPhase()
    {
        AdvanceUntil(() => State == GameManager.GameState.Build && Manager.modeActive);
        Wait(PanelSlideSeconds);
    }

    /// <summary>Ends the build phase, if there is one, and goes on until the battle runs.</summary>
    public void ReachBattle()
    {
        if (State == GameManager.GameState.Build)
            ReachBuildPhase();

        // A build phase of no length is over before the bar has slid in.
        if (State == GameManager.GameState.Build)
            EndBuildPhase();

        AdvanceUntil(() => State == GameManager.GameState.Battle && Manager.modeActive);
    }

    /// <summary>Dismisses the success banner and waits for the next scene.</summary>
    public void LeaveWonMap()
    {
        AdvanceUntil(() => Manager.IsSwitchingScenes);
        WaitForScene();
    }

    /// <summary>Presses the start-battle button; with a pad, answers its question too.</summary>
    public void EndBuildPhase()
    {
        if (Manager.ControllerMode)
        {
            Press(PadControl.West);
            Wait(PanelSlideSeconds);
            Press(PadControl.South);
            return;
        }

        var button = Find.Named("Start Battle") ?? throw Failure("There is no start-battle button.");
        if (Manager.TouchMode)
            Tap(button);
        else
            Click(button);
        PointAt(Screen.Size / 2);
    }
}
