namespace EmberCrest.Playtest.Driving;

// Through menus, films, story scenes and the world map, with the device in use.
public sealed partial class Playthrough
{
    /// <summary>Points on a standing person, from the waist up and to the sides.</summary>
    private static readonly Vector2[] s_bodySpots = [new(0, 20), new(0, 45), new(0, 65), new(-12, 35), new(12, 35)];

    private static ChatBox? FinishedLine => Find.One<ChatBox>() is { finishedTyping: true } box ? box : null;

    /// <summary>Clicks or taps a control, or moves the controller's selection onto it and confirms.</summary>
    public void Choose(string controlName)
    {
        WaitUntil(() => Find.Named(controlName)?.Get<UiControl>() is { IsUsable: true }, 5, $"\"{controlName}\" can be chosen");
        var control = Find.Named(controlName)!;
        if (Manager.ControllerMode)
        {
            MoveSelectionTo(control);
            Press(PadControl.South);
        }
        else
        {
            ClickOrTap(ScreenPoint(control));
        }
    }

    /// <summary>Plays the current film, story scene or world map, and waits for the next scene.</summary>
    public void PassCinematic()
    {
        if (Find.One<PlayVideoBase>() is not null)
        {
            SkipFilm();
        }
        else if (Find.One<WorldMapControl>() is not null)
        {
            WalkWorldMap();
        }
        else
        {
            PlayStory();
        }

        WaitForScene();
    }

    /// <summary>
    /// Reads a story scene to its end, talking to everyone. Each complete line and free walk is reported before it is left.
    /// </summary>
    public void PlayStory(Action? onPause = null, bool answerYes = true)
    {
        for (var end = Clock.RealTime + 300; !Manager.IsSwitchingScenes;)
        {
            if (Clock.RealTime > end)
            {
                throw Failure($"\"{Stage.Active}\" does not end.");
            }

            if (FinishedLine is not null || SomethingAwaitsPress)
            {
                Wait(0.3f);
                onPause?.Invoke();
                Answer(answerYes);
                Step(4);
            }
            else if (Manager.IsFreeRoamActive && Manager.HeroController is { EnableMovement: true } hero)
            {
                Wait(1.2f);
                onPause?.Invoke();
                GoAndTalk(hero);
            }
            else
            {
                Step();
            }
        }
    }

    /// <summary>Travels to the marked place and enters it.</summary>
    public void WalkWorldMap()
    {
        var walker = Find.One<HeroControllerWorldMap>()!;
        var goal = Find.All<LevelPoint>().Single(location => location.HasActiveScene);
        WaitUntil(() => WorldMapControl.Instance!.CameraControl is not null && !walker.ControlsDisabled);
        if (Manager.ControllerMode)
        {
            Tilt(Vector2.Normalize(goal.Position - walker.CurrentLevelPoint.Position));
            Step(2);
            Tilt(Vector2.Zero);
        }
        else
        {
            ClickOrTap(WorldToScreen(goal.Position));
        }

        WaitUntil(() => walker.CurrentLevelPoint == goal);
        Wait(0.5f);
        PressOn(WorldToScreen(goal.Position));
        WaitUntil(() => Manager.IsSwitchingScenes, 3);
    }

    private void SkipFilm()
    {
        if (Manager.TouchMode)
        {
            TouchDown(Screen.Size / 2);
            Wait(PlayVideoBase.SKIP_DELAY + 0.1f);
            TouchUp();
        }
        else if (Manager.ControllerMode)
        {
            Press(PadControl.East);
        }
        else
        {
            Press(Key.Escape);
        }
    }

    private void Answer(bool yes)
    {
        if (Find.One<ConfirmationUI>() is not { } question)
        {
            Advance();
            return;
        }

        if (Manager.ControllerMode && !yes)
        {
            Press(PadControl.DPadDown);
        }

        PressOn(ScreenPoint(question.Owner.FindChild(yes ? "Yes Button" : "No Button")!));
    }

    /// <summary>Talks to someone who has something to say, leaving the one who ends the walk for last.</summary>
    private void GoAndTalk(HeroController hero)
    {
        var person = Find.AllTagged(Tags.NPC).Where(npc => npc.GetInChildren<UiText>() is not null)
            .MinBy(npc => npc.GetInChildren<UiText>()!.Text == "!")!;
        if (Manager.KeyboardAndMouseMode)
        {
            // A click goes to whoever is drawn in front there, so it aims at a part of the person that nobody hides.
            var spot = s_bodySpots.Select(lift => person.Position + lift).Where(point => PersonAt(point) == person).ToList();
            if (spot.Count == 0)
            {
                Wait(0.5f);
                return;
            }

            ClickWorld(spot[0]);
            TryWaitUntil(() => !hero.EnableMovement, 8);
            return;
        }

        SteerUpTo(hero, person);
        PressOn(Find.One<InteractionUI>() is { } button ? ScreenPoint(button.Owner) : default);
        TryWaitUntil(() => !hero.EnableMovement, 2);
    }

    private static SceneObject? PersonAt(Vector2 point) =>
        Physics.OverlapPointAll(point, Layer.ClickableLayer.ToMask())
            .Select(hit => hit.Owner.Tag == Tags.NPC ? hit.Owner : hit.Owner.Parent)
            .Where(owner => owner?.Tag == Tags.NPC)
            .MinBy(owner => owner!.Position.Y);

    private void SteerUpTo(HeroController hero, SceneObject person)
    {
        var stick = Manager.TouchMode ? ScreenPoint(Find.Named("Stick")!) : default;
        Push(Vector2.Zero);
        for (var end = Clock.RealTime + 20; !IsBeside() && Clock.RealTime < end;)
        {
            var goalFirst = Navigator.instance!.FindPath(TileOf(hero.Position), TileOf(person.Position), forTavrin: true);
            var next = goalFirst.Count > 2 ? MapGeometry.ToScreen(goalFirst[^3]) : person.Position;
            Push(Vector2.Normalize(next - hero.Position));
        }

        Push(Vector2.Zero);
        if (Manager.TouchMode)
        {
            TouchUp();
        }

        // The button talks to whoever is nearest.
        bool IsBeside() => DistanceTo(person) <= 26 && Find.AllTagged(Tags.NPC).MinBy(DistanceTo) == person;

        float DistanceTo(SceneObject npc) => Vector2.Distance(hero.Position, npc.Position);

        static Vector2 TileOf(Vector2 point) => Tiles.Round(MapGeometry.ToIso(point));

        void Push(Vector2 direction)
        {
            if (Manager.TouchMode)
            {
                TouchMove(stick + direction * 80);
            }
            else
            {
                Tilt(direction);
            }

            Step(2);
        }
    }

    private void MoveSelectionTo(SceneObject control)
    {
        for (var moves = 0; UiEventSystem.Current!.Selected is var selected && selected != control; moves++)
        {
            if (moves == 12 || selected is not { ActiveInHierarchy: true })
            {
                throw Failure($"A controller cannot get from \"{selected?.Name}\" to \"{control.Name}\".");
            }

            var way = ScreenPoint(control) - ScreenPoint(selected);
            Tilt(MathF.Abs(way.Y) > 10 ? new Vector2(0, MathF.Sign(way.Y)) : new Vector2(MathF.Sign(way.X), 0));
            Step();
            Tilt(Vector2.Zero);
            Step();
        }
    }

    /// <summary>Presses at a point, or the confirm button with a controller.</summary>
    private void PressOn(Vector2 point)
    {
        if (Manager.ControllerMode)
        {
            Press(PadControl.South);
        }
        else
        {
            ClickOrTap(point);
        }
    }

    private void ClickOrTap(Vector2 point)
    {
        if (Manager.TouchMode)
        {
            Tap(point);
        }
        else
        {
            Click(point);
        }
    }
}
