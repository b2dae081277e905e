using System.Collections;

namespace EmberCrest.Content.FrontEnd.Staging;

/// <summary>Turns a screenplay into a scene: the set, the cast, and a script made of the game's own actions.</summary>
internal sealed partial class StoryDirector(Screenplay play)
{
    /// <summary>Where people stand who are given no place: a loose group, open towards the viewer.</summary>
    private static readonly Vector2[] Marks =
        [new(-32, 0), new(16, 0), new(64, 16), new(-64, 16), new(64, -16), new(-80, -16), new(-16, 32), new(112, 0),
            new(-112, 8), new(112, 32)];

    /// <summary>The same for people whom the hero has to walk over to.</summary>
    private static readonly Vector2[] DistantMarks =
        [new(150, 50), new(-150, 56), new(130, -70), new(-140, -64), new(0, 104), new(0, -104)];

    private readonly Dictionary<string, StoryActor> _cast = [];
    private Ground _ground = null!;
    private StoryFloor _floor = null!;
    private StoryScreen _screen = null!;
    private LevelManager _level = null!;
    private BoundedCameraControl _camera = null!;
    private CameraGlide _glide = null!;
    private SceneScript _script = null!;
    private Vector2 _spot;
    private bool _leaving;

    /// <summary>The build in steps: the ground is read, the set made and its scenery placed in frames of their own.</summary>
    public IEnumerable Build()
    {
        _level = Stagecraft.AddLevelManager();
        foreach (var step in BuildSet()) yield return step;
        BuildCast();
        yield return null;
        BuildCamera();
        _screen = new StoryScreen(play.Light, play.Beats.Exists(beat => beat.Kind == BeatKind.Roam), Leave);
        _script = SceneObject.Create("Story").Add<SceneScript>();
        _screen.Question.Answered += _script.SendEvent;

        var track = new ScriptTrack(_script);
        track.Then(Music(play.Music), new Call(TurnToOneAnother), new Timed(0.05f));
        track.Then(new FadeScreen(toBlack: false));
        Perform(track, [.. play.Beats.Skip(Setup.Count())]);
        track.Then(new Call(CloseDialogue), new Timed(0.3f));
        track.Do(Leave);
    }

    /// <summary>The leading beats that only say what is there when the scene opens.</summary>
    private IEnumerable<Beat> Setup => play.Beats.TakeWhile(beat => beat.Kind is BeatKind.At or BeatKind.Prop);

    private void Leave()
    {
        if (!_leaving)
        {
            _leaving = true;
            _script.Enabled = false;
            EventManager.Instance.Fire(new FadeEvent(1, Colour.Black, 0.6f, _level.LoadNextLevel, 0f));
        }
    }

    /// <summary>A name that leads nowhere is reported, and the scene makes do without it.</summary>
    private void Report(int line, string problem) => Log.Error(StoryFormatException.Describe(play.File, line, problem));

    private IEnumerable BuildSet()
    {
        var grounds = Resources.TextPaths(MapFile.Folder).Select(Path.GetFileName).ToList();
        if (!grounds.Contains(play.Ground))
        {
            Report(play.Line, $"There is no ground called {play.Ground}.");
        }

        var map = MapFile.Load(grounds.Contains(play.Ground) ? play.Ground : grounds[0]!);
        yield return null;
        _ground = map.Ground;

        // Scattering the wilds is the heaviest part of the floor, so it has a frame of its own.
        _ = _ground.Wilds;
        yield return null;
        _floor = new StoryFloor(_ground, map.Buildings);
        yield return null;
        _spot = _ground.Points.TryGetValue("@", out var start) ? MapGeometry.ToScreen(start) : Vector2.Zero;
        _spot = _floor.Clearing(play.Spot is null ? _spot : Locate(play.Spot, play.Line));

        var pieces = play.AllBeats.Where(beat => beat.Kind == BeatKind.Prop).Select(AddProp).ToList();
        yield return null;
        _floor = pieces.Count == 0 ? _floor : new StoryFloor(_ground, [.. map.Buildings, .. pieces]);
        yield return null;
        GroundScene.Lay(_ground);
        yield return null;
        foreach (var step in GroundScene.Dress(_ground, map.Buildings)) yield return step;
    }

    private void BuildCast()
    {
        var walks = play.Beats.FindAll(beat => beat.Kind == BeatKind.Roam);
        var talkers = walks.SelectMany(walk => walk.Branches).Select(talk => talk.Name).ToList();
        var firstWalk = walks.FirstOrDefault()?.Line;
        var parts = play.Roles.Select(role => (Role: role, First: play.AllBeats.FirstOrDefault(beat => beat.Actor == role.Name)));

        // Those with a place of their own stand first, so that the others can keep clear of them.
        foreach (var (role, first) in parts.OrderBy(part => Rank(part.Role, part.First)))
        {
            var given = first is { Kind: BeatKind.At, Place: { } place } ? Locate(place, first.Line) : (Vector2?)null;
            var marks = role.Wanders || (talkers.Contains(role.Name) && role.Line > firstWalk) ? DistantMarks : MarksFor(first);
            var actor = new StoryActor(role, _floor.Snap(given ?? FreeMark(marks), TakenMarks(null)));
            actor.SetVisible(first is not { Kind: BeatKind.Enter or BeatKind.Appear });
            _cast[role.Name] = actor;
            if (talkers.Contains(role.Name))
            {
                MakeApproachable(actor);
            }

            if (actor.Hero is null)
            {
                CheckFigure(role.Figure, role.Line);
            }
        }

        static int Rank(Role role, Beat? first) => first switch
        {
            { Kind: BeatKind.At, Place.IsPerson: false } => 0,
            { Kind: BeatKind.At } => 3,
            { Kind: BeatKind.Enter or BeatKind.Appear } when role.Name != Role.Hero => 4,
            _ => role.Name == Role.Hero ? 1 : 2,
        };
    }

    private void CheckFigure(string figure, int line)
    {
        if (!Resources.HasFrames($"Figures/{figure}/Idle_Front"))
        {
            Report(line, $"There is no figure called {figure}.");
        }
    }

    private void BuildCamera()
    {
        var camera = Stagecraft.AddCamera().Owner;
        camera.Position = _spot;
        _glide = camera.Add(new CameraGlide { Focus = _spot });
        _camera = camera.Add(new BoundedCameraControl { boundsCollider = Bounds(_ground.Bounds) });
    }

    private static BoxCollider Bounds(Rect area)
    {
        var box = SceneObject.Create("Camera Bounds");
        box.Position = area.Centre;
        return box.Add(new BoxCollider { Size = area.Size, IsTrigger = true, Enabled = false });
    }

    /// <summary>Someone who comes in from one side stays on that side, and so walks through nobody.</summary>
    private static Vector2[] MarksFor(Beat? first) =>
        first?.Origin?.Edge is { X: not 0 } side ? [.. Marks.OrderBy(mark => mark.X * side.X < 0)] : Marks;

    private Vector2 FreeMark(Vector2[] marks)
    {
        var taken = TakenMarks(null);
        return _spot + marks.FirstOrDefault(mark => taken.TrueForAll(other => Vector2.Distance(other, _spot + mark) > 30));
    }

    private List<Vector2> TakenMarks(StoryActor? except) =>
        [.. _cast.Values.Where(actor => actor != except && (actor.OnStage || except is null)).Select(actor => actor.Mark)];

    /// <summary>The screen point that a place stands for at this moment of the scene.</summary>
    private Vector2 Locate(StoryPlace place, int line)
    {
        var offset = place.Paces * StoryPlace.Pace;
        if (place.Edge is { } edge)
        {
            return (_glide?.Focus ?? _spot) + edge * new Vector2(250, 150) + offset;
        }

        if (place.IsPerson)
        {
            return (_cast.TryGetValue(place.From!, out var person) ? person.Root.Position : _spot) + offset;
        }

        if (place.From is not null && !_ground.Points.ContainsKey(place.From))
        {
            Report(line, $"The ground {_ground.Name} has no point \"{place.From}\".");
            return _spot + offset;
        }

        return (place.From is null ? _spot : _ground.Point(place.From)) + offset;
    }

    /// <summary>Where an actor ends up when sent to a place: on a free tile, and beside a person rather than on them.</summary>
    private Vector2 StandingPlace(StoryActor actor, StoryPlace place, int line)
    {
        var point = Locate(place, line);
        if (place.IsPerson && place.Paces == Vector2.Zero)
        {
            point.X += actor.Root.Position.X < point.X ? -32 : 32;
        }

        return _floor.Snap(point, TakenMarks(actor));
    }

    private void TurnToOneAnother()
    {
        foreach (var actor in _cast.Values)
        {
            actor.TurnTo(new Vector2(_spot.X - 8, actor.Root.Position.Y));
        }
    }

    /// <summary>Moves the camera only if the point would be near the edge of the picture or behind the dialogue box.</summary>
    private void KeepInView(Vector2 point)
    {
        var focus = _glide.Focus ?? _camera.Position;
        var safe = new Rect(focus + new Vector2(-115, -36), focus + new Vector2(115, 44));
        _glide.Focus = safe.Contains(point) ? focus : Vector2.Lerp(focus + point - safe.Clamp(point), point, 0.5f);
    }
}
