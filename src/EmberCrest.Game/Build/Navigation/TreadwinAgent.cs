namespace EmberCrest.Game.Build.Navigation;

/// <summary>Walks its object along a path of tiles, in straight lines from point to point.</summary>
public sealed partial class TreadwinAgent : Component
{
    /// <summary>The hero stops at least this far, in screen units, from someone he is going to talk to.</summary>
    private const float TalkingDistance = 16;

    private static readonly PerRun<List<TreadwinAgent>> s_allAgents = new(() => []);

    /// <summary>Developer switch that units also read as their log switch.</summary>
    public bool debugPath = true;

    /// <summary>Logs every path request.</summary>
    public bool debug;

    private int _currentPathIndex;
    private IsoObject isoObject = null!;
    private Animator? _animator;
    private AiUnit? _aiController;
    private bool _isPlayer;

    public event Action? OnNavigationStarted;

    public event Action? OnDestinationReached;

    public event Action? OnDestinationInvalid;

    /// <summary>Offered to listeners; the agent does not report single points.</summary>
    public event Action<Vector2>? OnNavigationPointReached
    {
        add { }
        remove { }
    }

    public event Action<bool>? reachedCallback;

    /// <summary>Every enabled agent.</summary>
    public static List<TreadwinAgent> allAgents => s_allAgents.Value;

    /// <summary>The iso points of the current walk, first to last.</summary>
    public List<Vector2> activePath { get; set; } = [];

    /// <summary>Freezes the walk without ending it.</summary>
    public bool Paused { get; set; }

    public bool hasPath => _currentPathIndex < activePath.Count;

    /// <summary>The screen position; body, transform and iso position all take a new one at once.</summary>
    public Vector2 position
    {
        get => Position;
        set
        {
            isoObject.Internal.position = value;
            isoObject.FixIsoPosition();
        }
    }

    /// <summary>The screen point that follows the one being walked to.</summary>
    public Vector2 nextPoint =>
        hasPath ? IsoWorld.Current.IsoToScreen(activePath[Math.Min(_currentPathIndex + 1, activePath.Count - 1)]) : position;

    private static bool IsScripted => GameManager.Instance.IsAlive()
        && GameManager.Instance.CurrentState == GameManager.GameState.Cinematic
        && !IsFreeRoaming;

    private static bool IsFreeRoaming => GameManager.Instance.CurrentLevelManager is { IsFreeRoamActive: true };

    public bool GetDebug() => debug;

    public bool SetNavigatorDestination(Vector3 currentPos, Vector3 goal) => SetNavigatorDestination(currentPos.XY(), goal.XY());

    /// <summary>Looks for a way between two iso positions and starts along it. False when there is nowhere to go.</summary>
    public bool SetNavigatorDestination(Vector2 currentPos, Vector2 goal)
    {
        Stop();
        _targetPosition = position;
        if (Navigator.instance is not { } navigator)
            return false;

        bool underground = !_isPlayer && _aiController is { IsAboveGround: false };
        var path = navigator.FindPath(Tiles.Round(currentPos), Tiles.Round(goal), _isPlayer, underground, debug);
        if (_isPlayer)
            StopShortOfTalkingPartner(path);
        if (path.Count <= 1)
        {
            OnDestinationInvalid?.Invoke();
            return false;
        }

        path.RemoveAt(path.Count - 1);
        path.Reverse();
        activePath = path;
        BeginWalk();
        return true;
    }

    public void MoveToLocation(Vector3 goal) => MoveToLocation(goal.XY());

    /// <summary>Walks straight to an iso position, through anything in the way.</summary>
    public void MoveToLocation(Vector2 goal)
    {
        Stop();
        _targetPosition = position;
        activePath.Add(goal);
        BeginWalk();
    }

    public void Stop()
    {
        activePath.Clear();
        velocity = Vector2.Zero;
        _currentPathIndex = 0;
    }

    public void OnInvalid()
    {
        Stop();
        reachedCallback?.Invoke(false);
        OnDestinationInvalid?.Invoke();
    }

    public bool DoesPathExist(Vector3 currentPos, Vector3 goal) => DoesPathExist(currentPos.XY(), goal.XY());

    public bool DoesPathExist(Vector2 currentPos, Vector2 goal) => Navigator.instance is { } navigator && (IsScripted
        ? navigator.DoesPathExist(currentPos, goal)
        : navigator.DoesPathExist(Tiles.Floor(currentPos), Tiles.Floor(goal)));

    /// <summary>Whether two iso positions stand for the same tile. Story scenes compare them exactly.</summary>
    public bool IsOccupyingTile(Vector2 tile1, Vector2 tile2)
    {
        var game = GameManager.Instance;
        bool byTile = game.IsAlive()
            && game.CurrentState != GameManager.GameState.Cinematic
            && game.CurrentLevelManager is { IsFreeRoamActive: false };
        return byTile ? Tiles.Round(tile1) == Tiles.Round(tile2) : Vector2.DistanceSquared(tile1, tile2) < Tiles.SamePlaceSquared;
    }

    protected override void OnCreate()
    {
        maxSpeed = DefaultSpeed;
        Get<Body>()?.Kind = BodyKind.Kinematic;
        isoObject = Require<IsoObject>();
        _animator = GetInChildren<Animator>();
        _targetPosition = position;
        _isPlayer = Tag == Tags.Player;
        _aiController = Get<AiUnit>();
        _waitsOutAttacks = Name.Contains("BossBrute", StringComparison.Ordinal);
    }

    protected override void OnEnable() => allAgents.Add(this);

    protected override void OnDisable() => allAgents.Remove(this);

    private void BeginWalk()
    {
        OnNavigationStarted?.Invoke();
        if (hasPath)
            AimAtCurrentPoint();
    }

    private void StopShortOfTalkingPartner(List<Vector2> goalFirst)
    {
        if (goalFirst.Count == 0 || Get<HeroController>()?.CurrentTarget.OrNull() is not { Tag: Tags.NPC } partner)
            return;

        int dropped = 1;
        while (dropped < goalFirst.Count
            && Vector2.Distance(IsoWorld.Current.IsoToScreen(goalFirst[dropped]), partner.Position) < TalkingDistance)
        {
            dropped++;
        }

        goalFirst.RemoveRange(0, dropped);
    }
}
