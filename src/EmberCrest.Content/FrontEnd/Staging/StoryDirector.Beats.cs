/*
 * Turns the beats of a scene into steps on a ScriptTrack. The list version of Perform groups a
 * beat with the Meanwhile beats after it, and the single version hands it on as talk, a set
 * change, an actor's part or a stage action. Two times must be kept apart: the methods run while
 * the script is written, and the lambdas given to Call, Timed and WaitFor run when a step plays,
 * so whatever depends on earlier steps is worked out inside a lambda. Beats that overlap get a
 * hidden script of their own, started by showing its object.
 */
namespace EmberCrest.Content.FrontEnd.Staging;

internal sealed partial class StoryDirector
{
    /// <summary>
    /// Used for fading out; an actor who appears takes 0.5 seconds instead.
    /// </summary>
    private const float FadeSeconds = 1.2f;

    private void Perform(ScriptTrack track, List<Beat> beats)
    {
        for (var index = 0; index < beats.Count; index++)
        {
            // ToList matters here: a lazy query would build fresh scripts each time it was read,
            // and the wait below would then watch other objects than the ones that were started.
            var alongside = beats.Skip(index + 1).TakeWhile(beat => beat.Meanwhile).Select(OnItsOwnScript).ToList();
            // Brief beats leave the last line on the screen, unless something plays alongside
            // them.
            var isBrief = alongside.Count == 0 && beats[index].Kind is BeatKind.Face or BeatKind.Sound or BeatKind.Music;
            var keepsDialogue = isBrief || beats[index].Kind is BeatKind.Say or BeatKind.Ask;
            if (!keepsDialogue || alongside.Count > 0)
            {
                // The followers start before the lead beat's own steps, so that they overlap with
                // it.
                track.Do(() =>
                {
                    alongside.ForEach(script => script.Owner.SetActive(true));
                    if (!keepsDialogue)
                    {
                        CloseDialogue();
                    }
                });
            }

            Perform(track, beats[index]);
            if (alongside.Count > 0)
            {
                // A follower hides its own object as its last step, so an inactive object means
                // that it has finished.
                track.Then(new WaitFor(() => alongside.TrueForAll(script => !script.Owner.ActiveSelf)));
                // The followers are written already: a lead at 0 with two of them moves the index
                // to 2, and the loop goes on at 3.
                index += alongside.Count;
            }
        }
    }

    /// <summary>A script that plays the beat each time its object is shown, and hides it again.</summary>
    private SceneScript OnItsOwnScript(Beat beat)
    {
        var holder = SceneObject.Create("Meanwhile");
        // Hidden before the script is added, so that it does not start while its steps are still
        // being written.
        holder.SetActive(false);
        var track = new ScriptTrack(holder.Add<SceneScript>());
        Perform(track, beat);
        track.Do(() => holder.SetActive(false));
        return track.Script;
    }

    private void Perform(ScriptTrack track, Beat beat)
    {
        // The order of the cases matters: a Say with a speaker has an actor too, and would
        // otherwise reach Act, which throws for it.
        switch (beat.Kind)
        {
            case BeatKind.Say:
                Speak(track, beat);
                // A junction does not go on by itself, so the line stays until a press is
                // reported.
                track.From(track.Junction(new GetControllerSubmitButton()), ScriptEvents.KeyPressed);
                break;
            case BeatKind.Ask:
                Ask(track, beat);
                break;
            case BeatKind.Roam:
                Roam(track, beat);
                break;
            case BeatKind.Caption:
                Caption(track, beat.Text!);
                break;
            case BeatKind.Prop or BeatKind.Wreck or BeatKind.Effect:
                ChangeSet(track, beat);
                break;
            case var _ when beat.Actor is not null:
                Act(track, beat, _cast[beat.Actor]);
                break;
            default:
                track.Then(StageActions(beat));
                break;
        }
    }

    /// <summary>
    /// The beat's word is read while the script is written, so an ability that Enum.Parse does not
    /// know throws before the step plays. Zoom goes to gameplay size for any word but "in". Shake
    /// dies down as t runs from 0 to 1: the pushes reach up to 3 units at the start and 1.5 at half
    /// time.
    /// </summary>
    private ScriptAction[] StageActions(Beat beat) => beat.Kind switch
    {
        BeatKind.Wait => [new Timed(beat.Seconds)],
        BeatKind.Sound => [Sound(beat.Word!, beat.Line)],
        BeatKind.Music => [Music(beat.Word)],
        BeatKind.Shake => [Sound("Rumble", beat.Line), new Timed(0.7f, t => _camera.Position += Rng.InsideUnitCircle * 3 * (1 - t))],
        BeatKind.Zoom => [Zoom(beat.Word == "in" ? ZoomCamera.CameraSize.CinematicSize : ZoomCamera.CameraSize.GameplaySize)],
        BeatKind.Look => [new Call(() => _glide.Focus = Locate(beat.Place!, beat.Line)), new Timed(1.2f)],
        BeatKind.Unlock => [Unlock(Enum.Parse<AnnounceUI.AbilityType>(beat.Word!))],
        BeatKind.Menu => [new ReturnToMainMenu()],
        _ => throw new InvalidDataException($"Line {beat.Line}: a {beat.Kind} beat has no stage action."),
    };

    /// <summary>
    /// A kind without a case throws while the script is written, not in the middle of the scene.
    /// Leave and Vanish share the fade after the switch.
    /// </summary>
    private void Act(ScriptTrack track, Beat beat, StoryActor actor)
    {
        // Comes first, or a townsperson's own stroll would compete with the steps that follow.
        track.Do(actor.StopWandering);
        switch (beat.Kind)
        {
            case BeatKind.At:
                track.Do(() => actor.JumpTo(StandingPlace(actor, beat.Place!, beat.Line)));
                break;
            case BeatKind.Appear:
                track.Then(new Call(() => Arrive(actor, beat.Place, beat.Line)), Fade(actor, toVisible: true));
                break;
            case BeatKind.Enter:
                Enter(track, beat, actor);
                break;
            case BeatKind.Walk or BeatKind.Run or BeatKind.Back or BeatKind.Leave:
                Move(track, beat, actor, () => StandingPlace(actor, beat.Place!, beat.Line));
                break;
            case BeatKind.Face:
                Face(track, beat, actor);
                break;
            case BeatKind.Act or BeatKind.Fall:
                var state = beat.Kind == BeatKind.Act ? StoryActor.ActState : StoryActor.FallState;
                // The act goes back to idle by itself, but the fall does not: the actor stays down
                // after the wait until a Rise beat or a move.
                track.Then(new Call(() => actor.Animator.Play(state)), new Timed(StoryActor.GestureSeconds));
                break;
            case BeatKind.Rise:
                track.Then(new Call(() => actor.Animator.Play(StoryActor.IdleState)), Hop(actor, 4));
                break;
            case BeatKind.Become:
                CheckFigure(beat.Word!, beat.Line);
                track.Do(() => actor.Animator.Clips = "Figures/" + beat.Word);
                break;
            case BeatKind.Hop:
                track.Then(Hop(actor, 11));
                break;
            case BeatKind.Emote:
                track.Then(new Call(() => actor.ShowBalloon(beat.Word)), Hop(actor, beat.Word == "!" ? 5 : 0), new Timed(0.9f));
                track.Do(() => actor.ShowBalloon(null));
                break;
            case BeatKind.Vanish:
                // The fade after the switch does the work; without this case the default would
                // throw.
                break;
            default:
                throw new InvalidDataException($"Line {beat.Line}: {beat.Actor} cannot {beat.Kind}.");
        }

        if (beat.Kind is BeatKind.Leave or BeatKind.Vanish)
        {
            // Off stage before the fade begins, so that a line spoken meanwhile no longer counts
            // them among the listeners.
            track.Then(new Call(() => actor.OnStage = false), Fade(actor, toVisible: false));
        }
    }

    /// <summary>
    /// Without a place the actor comes on where they already are.
    /// </summary>
    private void Arrive(StoryActor actor, StoryPlace? place, int line)
    {
        actor.OnStage = true;
        if (place is not null)
        {
            actor.JumpTo(StandingPlace(actor, place, line));
        }
    }

    private void Enter(ScriptTrack track, Beat beat, StoryActor actor)
    {
        // Read while the script is written, so the jump to the origin, which changes the mark when
        // the step plays, does not overwrite it. It is the goal of a beat that names no place.
        var usualMark = actor.Mark;
        // A copy of the beat as an Appear without a place, so it fades the actor in and does not
        // move them. It runs beside the walk, and the walk does not wait for it.
        var fading = OnItsOwnScript(beat with { Kind = BeatKind.Appear, Place = null }).Owner;
        track.Do(() =>
        {
            Arrive(actor, beat.Origin, beat.Line);
            fading.SetActive(true);
        });
        Move(track, beat, actor, () =>
            beat.Place is null ? _floor.Snap(usualMark, TakenMarks(actor)) : StandingPlace(actor, beat.Place, beat.Line));
    }

    /// <summary>A scripted move goes straight, so a way round obstacles is walked as several.</summary>
    private void Move(ScriptTrack track, Beat beat, StoryActor actor, Func<Vector2> goal)
    {
        var legs = new Queue<Vector2>();
        var marker = SceneObject.Create("Marker");

        // Nobody wants to watch a long stroll, least of all from the wings.
        var running = beat.Kind is BeatKind.Run || (beat.Kind is BeatKind.Enter or BeatKind.Leave && actor.Hero is not null);
        // A townsperson enters at 1 × 1.5 = 1.5 times their speed, while the hero already runs, at
        // 1 × 1.
        var hurry = actor.Hero is null && beat.Kind is BeatKind.Enter or BeatKind.Leave ? 1.5f : 1;
        track.Do(() =>
        {
            // Worked out only now, since earlier steps may have moved the actor. The route needs
            // at least one point, because the first leg calls Dequeue, which throws on an empty
            // queue.
            legs = _floor.Route(actor.Root.Position, actor.Mark = goal());
            // The view stays on the set when someone leaves it, and a move in the background does
            // not draw it away from the lead beat.
            if (beat.Kind != BeatKind.Leave && !beat.Meanwhile)
            {
                KeepInView(actor.Mark);
            }
        });
        var leg = track.Then(new Call(() => marker.Position = legs.Dequeue()), new MoveCharacterTo
        {
            targetObject = actor.Root,
            targetPosition = marker,
            speedMultipier = actor.Pace(running) * hurry,
            walkToDestination = !running,
            lockFacingDirection = beat.Kind == BeatKind.Back,
        });
        // Goes back to the leg while points remain. With three points, 2, 1 and 0 are left after
        // each leg, so "Further" is sent twice. "There" has no link, so the state simply finishes
        // and the next step follows.
        track.Then(new Call(() => track.Script.SendEvent(legs.Count > 0 ? "Further" : "There"))).On("Further", leg.Name);
    }

    private void Face(ScriptTrack track, Beat beat, StoryActor actor)
    {
        var turn = new SetCharacterFacingDirection { targetObject = actor.Root };
        var aim = new Call(() =>
        {
            // An edge is a direction, so the actor looks at a point 100 units that way from where
            // they stand. For other places Edge is null, which makes the whole sum null, and
            // Locate gives the point.
            turn.facingDirection = actor.FacingTowards(actor.Root.Position + 100 * beat.Place!.Edge ?? Locate(beat.Place, beat.Line));
            // Spares the actor one automatic turn in TurnHeads, which then clears it.
            actor.HoldsGaze = true;
        });
        // The aim has to come before the turn, which uses the direction it sets.
        track.Then(aim, turn, new Timed(0.25f));
    }

    private void Caption(ScriptTrack track, StoryText text)
    {
        var card = _screen.Caption.Owner.Parent!;
        // Captions share one card, so its group is added once and starts out transparent.
        var group = card.Get<UiGroup>() ?? card.Add(new UiGroup { Alpha = 0 });
        track.Then(new Call(() => card.SetActive(true)), Write(_screen.Caption, text.Key), new Timed(0.5f, t => group.Alpha = t));
        // The time grows with the English wording, whatever language is shown: 60 letters give 1.5
        // + 2 = 3.5 seconds. Running out sends the same event as a press, so one link serves both.
        var reading = new Timed(1.5f + text.English.Length / 30f) { FinishEvent = ScriptEvents.KeyPressed };
        track.From(track.Junction(reading, new GetControllerSubmitButton()), ScriptEvents.KeyPressed);
        track.Then(new Timed(0.5f, t => group.Alpha = 1 - t));
        track.Do(() => card.SetActive(false));
    }

    private static GetLocalizedString Write(UiText label, string key) => new() { textBox = label, locKey = key };

    private static FadeSprite Fade(StoryActor actor, bool toVisible) =>
        toVisible
            ? new() { targetObject = actor.Sprite.Owner, fadeTime = 0.5f }
            : new() { targetObject = actor.Sprite.Owner, startAlpha = 1, targetAlpha = 0, fadeTime = FadeSeconds };

    /// <summary>
    /// The curve 4t(1 − t) is 0 at both ends and 1 halfway, so a height of 11 peaks at 11 and lands
    /// at 0 again. Just the sprite moves, not the actor's position on the ground.
    /// </summary>
    private static Timed Hop(StoryActor actor, float height) =>
        new(0.3f, t => actor.Sprite.Owner.LocalPosition = new Vector2(0, height * 4 * t * (1 - t)));

    private static PlayAudio Music(string? track) =>
        track is null
            ? new() { action = AudioActions.Stop }
            : new() { soundToPlay = Resources.Sound("Audio/Music/" + track), volume = 0.8f };

    private ZoomCamera Zoom(ZoomCamera.CameraSize size) =>
        new() { targetCamera = _camera.Require<Camera>(), sizeType = size, zoomTime = 0.6f };

    private UnlockAbility Unlock(AnnounceUI.AbilityType power) =>
        new() { targetObject = _screen.Announcements.Owner, abilityToUnlock = power };

    private PlayAudio Sound(string name, int line)
    {
        // Looked up while the script is written, so a missing sound is reported before the scene
        // gets there; the step is still returned, without a clip.
        var clip = Resources.Sound("Sfx/" + name);
        if (clip is null)
        {
            Report(line, $"There is no sound called {name}.");
        }

        return new PlayAudio { isMusicTrack = false, soundToPlay = clip };
    }
}
