/*
 * Walks the hero between locations as a small state machine run by OnFrame. Idle reads input,
 * which may set a new target and path; a target unlike the current location switches to Moving.
 * Walk then uses up the path dot by dot, and Arrive makes the target the current location and
 * returns to Idle. OnStart enters the same cycle by choosing a starting target and arriving there
 * at once.
 */
namespace EmberCrest.Game.FrontEnd.WorldMap;

/// <summary>The hero on the world map, who walks along the dots from one location to another.</summary>
public sealed partial class HeroControllerWorldMap : Component
{
    private static readonly AnimatorParameter FacingParameter = "FacingDirection";
    private static readonly AnimatorParameter IsMoving = "IsMoving";

    /// <summary>World units a second.</summary>
    public float speed = 50f;

    /// <summary>A dot counts as reached within this distance.</summary>
    public float pointDistanceBuffer = 2f;

    /// <summary>The layers of the locations' colliders.</summary>
    public int raycastMask;

    /// <summary>
    /// Begins as Disabled, the enum's zero value, in which OnFrame does nothing; OnStart leaves it
    /// through Arrive.
    /// </summary>
    private HeroWorldState _currentState;
    private FacingDirection _facingDirection;
    private LevelPoint _currentLevelPoint = null!;
    private LevelPoint _targetLevelPoint = null!;
    private List<LevelPoint> _childPoints = [];
    /// <summary>
    /// The dots still ahead. Walk removes them from the front, so this list must not be shared with
    /// the map's own roads.
    /// </summary>
    private List<SpriteRenderer> _path = [];
    /// <summary>
    /// Null between dots, which tells Walk to take the next one and set direction, facing and
    /// animation anew.
    /// </summary>
    private SpriteRenderer? _nextPoint;
    private Vector2 _dir;
    private SpriteRenderer _sprite = null!;
    private Animator _animator = null!;
    private UiText _locationText = null!;

    public enum HeroWorldState
    {
        Disabled,
        Idle,
        Moving,
    }

    public HeroWorldState CurrentState => _currentState;

    public LevelPoint CurrentLevelPoint => _currentLevelPoint;

    protected override void OnStart()
    {
        _sprite = GetInChildren<SpriteRenderer>()!;
        _animator = _sprite.Require<Animator>();
        _locationText = Find.One<WorldCameraControl>()!.LocationText;
        LocalizationManager.Instance.SwapFont(_locationText);
        _targetLevelPoint = FindStartingLocation();
        _locationText.Text = SetLocationName(_targetLevelPoint.Name);
        Arrive();
    }

    protected override void OnFrame()
    {
        if (_currentState == HeroWorldState.Idle)
        {
            ReadInput();
            if (_targetLevelPoint != _currentLevelPoint)
            {
                SetState(HeroWorldState.Moving);
            }
        }
        else if (_currentState == HeroWorldState.Moving)
        {
            Walk();
        }
    }

    protected override void OnTriggerEnter(Collider other) => _locationText.Text = SetLocationName(other.Name);

    public static List<LevelPoint> CollectChildLevelPoints(LevelPoint location) =>
        location.connections.ConvertAll(path => path.endPoint);

    /// <summary>
    /// The ranges are open, so a border angle falls through to a plain side: 70 gives Left and -70
    /// gives Right. The arm for 20 and above must stay below the narrower ones it overlaps; it is
    /// left with the borders and angles from 160 up. An angle of 45 gives RightUp, 10 gives Right.
    /// </summary>
    public static FacingDirection FacingForAngle(float degrees) => degrees switch
    {
        > 120f and < 160f => FacingDirection.LeftUp,
        > 70f and < 120f => FacingDirection.Up,
        > 20f and < 70f => FacingDirection.RightUp,
        > -70f and < -20f => FacingDirection.RightDown,
        > -120f and < -70f => FacingDirection.Down,
        > -160f and < -120f => FacingDirection.LeftDown,
        >= 20f or < -160f => FacingDirection.Left,
        _ => FacingDirection.Right,
    };

    public void SetState(HeroWorldState state)
    {
        _currentState = state;
        if (state == HeroWorldState.Idle)
        {
            Face(FacingDirection.Down);
            _animator.SetBool(IsMoving, false);
            // Rests the hero on whole coordinates, rounding down: (10.7, -3.2) becomes (10, -4).
            Position = new Vector2(MathF.Floor(Position.X), MathF.Floor(Position.Y));
        }
        else if (!Enum.IsDefined(state))
        {
            Log.Error("Error Hero in Unhandled State.");
        }
    }

    private LevelPoint FindStartingLocation()
    {
        if (Physics.Raycast(Position, -Vector2.UnitY, float.PositiveInfinity, raycastMask, true)?.Owner.Get<LevelPoint>() is { } below)
        {
            return below;
        }

        Log.Error("The hero stands on no world map location; taking the nearest.");
        // Squared distances order the locations just as true ones would, without the square root.
        return Find.All<LevelPoint>().MinBy(location => Vector2.DistanceSquared(location.Position, Position))!;
    }

    private void Arrive()
    {
        _currentLevelPoint = _targetLevelPoint;
        _childPoints = CollectChildLevelPoints(_currentLevelPoint);
        SetState(HeroWorldState.Idle);
    }

    private void Walk()
    {
        if (_path.Count == 0)
        {
            Arrive();
            return;
        }

        if (_nextPoint is null)
        {
            _nextPoint = _path[0];
            // The direction is fixed for the whole leg, measured from where the hero stands, as he
            // need not have stopped exactly on the last dot.
            _dir = (_nextPoint.Position - Position).Normalized();
            Face(FacingForAngle(StoryWalker.AngleInDeg(Position, _nextPoint.Position)));
            _sprite.FlipX = _nextPoint.Position.X > Position.X;
            _animator.SetBool(IsMoving, true);
        }

        var step = _dir * speed * Clock.Delta;
        var remaining = Vector2.DistanceSquared(Position, _nextPoint.Position);
        // Shortens a step that would pass the dot, by the ratio of the squared lengths. With a
        // step of 5 and 3 left, he moves 5 * 9 / 25 = 1.8, and the remaining 1.2 is within the
        // default buffer of 2.
        Position += remaining < step.LengthSquared() ? step * (remaining / step.LengthSquared()) : step;
        if (Vector2.Distance(Position, _nextPoint.Position) < pointDistanceBuffer)
        {
            _path.RemoveAt(0);
            _nextPoint = null;
        }
    }

    private void Face(FacingDirection facing)
    {
        if (facing != _facingDirection)
        {
            _facingDirection = facing;
            _animator.SetInteger(FacingParameter, (int)facing);
        }
    }
}
