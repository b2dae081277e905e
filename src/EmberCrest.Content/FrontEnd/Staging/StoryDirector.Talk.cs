/*
 * Writes the talking parts of a scene: lines, questions, and stretches where the player walks the
 * hero about. Speak shows a line and, through TurnHeads, makes people nearby face each other;
 * _lastSpeaker and _lastListener carry the pair from one line to the next. While the hero roams,
 * the script that MakeApproachable gives a person sends their role name to the scene's script,
 * where Roam has linked it to the branch of that name. Offer switches such people on and off, so
 * they must have been made approachable first.
 */
namespace EmberCrest.Content.FrontEnd.Staging;

internal sealed partial class StoryDirector
{
    /// <summary>People this near to a speaker turn to listen.</summary>
    private const float Earshot = 130;

    private static readonly Vector2 RoamingArea = new(900, 520);

    private StoryActor? _lastSpeaker;
    private StoryActor? _lastListener;

    private void CloseDialogue() => _screen.Dialogue.Root.SetActive(false);

    private void Speak(ScriptTrack track, Beat beat)
    {
        // No actor means a line without a speaker, and then no heads turn. A speaker who is off
        // stage is introduced, but neither heads nor view turn to them.
        var speaker = beat.Actor is null ? null : _cast[beat.Actor];
        var prepare = new Call(() =>
        {
            // Without its row the box stays empty and waits for a press, which looks to a writer like a scene that hangs.
            if (LocalizationManager.Instance.IsAlive() && !LocalizationManager.Instance.HasText(beat.Text!.Key))
            {
                Report(beat.Line, $"The string table has no text for \"{beat.Text.English}\".");
            }

            _screen.Introduce(speaker);
            if (speaker is { OnStage: true })
            {
                TurnHeads(speaker, beat.Word is null ? null : _cast[beat.Word]);
                KeepInView(speaker.Root.Position);
            }
        });
        track.Then(prepare, new PlayDialogue { dialogueObject = _screen.Dialogue.Root, text = beat.Text!.Key });
    }

    private void TurnHeads(StoryActor speaker, StoryActor? addressed)
    {
        speaker.StopWandering();
        // False sorts before true, so people with a label come first and distance decides among
        // equals: a labelled one at 100 goes before an unlabelled one at 20.
        var near = _cast.Values
            .Where(actor => actor != speaker && actor.OnStage && Vector2.Distance(actor.Root.Position, speaker.Root.Position) < Earshot)
            .OrderBy(actor => (actor.Role.Label is null, Vector2.Distance(actor.Root.Position, speaker.Root.Position)))
            .ToList();
        // If A spoke to B and B speaks now, the partner is A; if A goes on speaking, it is still
        // B.
        var partner = _lastSpeaker == speaker ? _lastListener : _lastSpeaker;
        // Someone addressed need not be within earshot: the speaker turns to them, but they do not
        // turn back, as the loop covers just those near. With nobody near or addressed the
        // listener is null, and the speaker keeps their direction.
        var listener = addressed ?? (partner is not null && near.Contains(partner) ? partner : near.FirstOrDefault());
        (_lastSpeaker, _lastListener) = (speaker, listener);

        foreach (var actor in near.Append(speaker))
        {
            if (actor.IsFree && !actor.HoldsGaze && (actor == speaker ? listener : speaker) is { } other)
            {
                actor.TurnTo(other.Root.Position);
            }

            // Cleared after the test above, so a gaze set by a Face beat is kept for one line and
            // no longer.
            actor.HoldsGaze = false;
        }
    }

    private void Ask(ScriptTrack track, Beat beat)
    {
        var question = _screen.Question;
        Speak(track, beat);
        track.Then(new Timed(0.2f));
        // A press beside the answers would otherwise empty the box and take the question away.
        var open = new Call(() =>
        {
            _screen.Dialogue.Root.Require<ChatBox>().HoldLine();
            question.Root.SetActive(true);
        });
        // Left by the events "yes" and "no". An answer without a label of its own falls back to
        // the key "game_yes" or "game_no".
        var asking = track.Junction(open, Label(question.Yes, "yes"), Label(question.No, "no"));
        foreach (var answer in (string[])["yes", "no"])
        {
            // The end of the first answer is kept aside while the second is written, so both lead
            // to whatever follows the question. An answer without a branch takes the question away
            // and goes straight on.
            track.Branch(asking, answer, () =>
            {
                track.Do(() => question.Root.SetActive(false));
                Perform(track, Branch(answer)?.Beats ?? []);
            });
        }

        Beat.Branch? Branch(string answer) => beat.Branches.Find(branch => branch.Name == answer);

        GetLocalizedString Label(UiText label, string answer) => Write(label, Branch(answer)?.Label?.Key ?? "game_" + answer);
    }

    /// <summary>Hands the hero to the player until they have talked to the last person listed.</summary>
    private void Roam(ScriptTrack track, Beat beat)
    {
        var hero = _cast[Role.Hero];
        // Has to be the last: the other talks go back to resume, which uses up their loose ends,
        // and the end of this one is left for the step after the roaming.
        var goal = beat.Branches[^1];
        // A ground smaller than the roaming area in either direction is used whole. Otherwise the
        // area is centred on the spot as far as the ground allows: on 1500 by 800 the centre stays
        // within 300 across and 140 up or down, so the edges stop at 750 and 400.
        var area = _ground.Bounds.Size.X < RoamingArea.X || _ground.Bounds.Size.Y < RoamingArea.Y
            ? _ground.Bounds
            : Rect.Around(Rect.Around(Vector2.Zero, _ground.Size - RoamingArea).Clamp(_spot), RoamingArea);

        track.Then(
            Zoom(ZoomCamera.CameraSize.GameplaySize), Confine(Bounds(area)), Write(_screen.Banner, beat.Text?.Key ?? "scene_roam"));
        track.Do(() =>
        {
            _level.SetFreeRoamActive(true);
            beat.Branches.ForEach(talk => Offer(_cast[talk.Name], talk == goal ? "!" : "..."));
        });

        // The press that ended the last line must be over, or letting go would count as a click on the ground.
        var resume = track.Then(
            new Call(CloseDialogue), new WaitFor(static () => !Input.IsDown(MouseButton.Left) && Input.Touches.Count == 0));
        // Reached again after each side talk, which gives the hero back to the player.
        var roaming = track.Junction(new Call(() => HandOver(hero, toPlayer: true)));
        foreach (var talk in beat.Branches)
        {
            track.From(roaming, talk.Name);
            track.Do(() =>
            {
                HandOver(hero, toPlayer: false);
                _cast[talk.Name].StopWandering();
                // Takes the sign away but leaves the colliders on, so someone with a side talk can
                // be spoken to again.
                _cast[talk.Name].ShowBalloon(null);
                (_lastSpeaker, _lastListener) = (hero, _cast[talk.Name]);
            });
            if (talk == goal)
            {
                // Runs before the last talk, so that the people listed can no longer be approached
                // during it.
                var finish = new Call(() =>
                {
                    _level.SetFreeRoamActive(false);
                    beat.Branches.ForEach(other => Offer(_cast[other.Name], null));
                });
                // The bounds are read while this step is written, not when it plays, and so before
                // the step above narrows the view to the roaming area.
                track.Then(finish, Zoom(ZoomCamera.CameraSize.CinematicSize), Confine(_camera.boundsCollider));
            }

            Perform(track, talk.Beats);
            if (talk != goal)
            {
                track.GoTo(resume);
            }
        }
    }

    private SetNewCameraBounds Confine(BoxCollider bounds) => new() { targetObject = _camera.Owner, newBounds = bounds };

    private void HandOver(StoryActor hero, bool toPlayer)
    {
        hero.Hero!.AcceptInputs(toPlayer);
        hero.Hero.NavAgent.Stop();
        hero.Hero.SetIdle();
        // Left on by a scripted walk, it would make the animator choose the walk over the run
        // while the player steers.
        hero.Animator.SetBool("IsWalking", false);
        // The player may have led the hero away from his old mark, so it is brought up to date for
        // the steps that follow.
        hero.Mark = hero.Root.Position;
        _glide.Focus = toPlayer ? null : hero.Mark;
        _camera.SetFollowCamera(toPlayer);
        _camera.ResetAtTarget();
        _screen.Banner.Owner.Parent!.SetActive(toPlayer);
        _screen.ShowTouchControls(toPlayer);
    }

    /// <summary>The hero notices people as their outline enters his reach, so it is switched on only once he roams.</summary>
    private static void Offer(StoryActor actor, string? sign)
    {
        actor.ShowBalloon(sign, beckons: sign is not null);
        actor.Root.GetAllInChildren<BoxCollider>().ForEach(collider => collider.Enabled = sign is not null);
    }

    private void MakeApproachable(StoryActor actor)
    {
        actor.Root.Tag = Tags.NPC;
        actor.Root.Add(new BoxCollider { Size = new Vector2(18, 10), IsTrigger = true, Enabled = false });
        var clickArea = actor.Root.AddChild("Click Area");
        clickArea.Layer = (int)Layer.ClickableLayer;
        // Covers the figure and not just the feet: 74 high around a centre at 31, it reaches from
        // −6 to 68.
        clickArea.Add(new BoxCollider { Size = new Vector2(34, 74), Offset = new Vector2(0, 31), IsTrigger = true, Enabled = false });

        var script = actor.Root.Add(new SceneScript { ScriptName = "InteractionFSM" });
        script.AddState("Waiting").On(NPC.InteractEvent, "Spoken To");
        // Returns to waiting at once, so the same person can send their name again later. The name
        // must match that of the branch in Roam, or no link follows it.
        script.AddState("Spoken To", new Call(() => _script.SendEvent(actor.Role.Name))).Then("Waiting");
    }
}
