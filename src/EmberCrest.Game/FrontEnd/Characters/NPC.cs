namespace EmberCrest.Game.FrontEnd.Characters;

/// <summary>A story character that strolls about its starting point and answers when the hero talks to it.</summary>
public sealed class NPC : StoryWalker, ISendInteractEvent
{
    public const string InteractEvent = "InteractWithTavrin";

    /// <summary>Which of the object's scene scripts holds its conversation.</summary>
    public string interactionFsmName = "InteractionFSM";

    public bool wander;

    /// <summary>Seconds of rest before each stroll.</summary>
    public float wanderPauseTime = 5f;

    /// <summary>Strolls end within this distance of the starting point.</summary>
    public float wanderRadius = 100f;

    private bool _canChangeFacingDirection = true;
    private Vector2 _startPosition;
    private SceneScript? fsmInterface;

    /// <summary>
    /// When cleared, the first facing is left to the animator and a facing lock does not hold against scripted turns.
    /// </summary>
    public bool CanChangeFacingDirection
    {
        get => _canChangeFacingDirection;
        set => _canChangeFacingDirection = value;
    }

    protected override bool Wanders => wander;

    protected override float RestBetweenWalks => wanderPauseTime;

    public void SendInteractEvent() => fsmInterface?.SendEvent(InteractEvent);

    public override FacingDirection GetAiFacingDirectionFromAngle(float degrees) =>
        degrees is > 20f and < 160f ? FacingDirection.LeftUp : FacingDirection.Down;

    public override void SetFacingDirection(FacingDirection facing)
    {
        if (FacingLocked && _canChangeFacingDirection)
        {
            return;
        }

        EnsureStarted();
        Turn(facing, mirrored: facing < FacingDirection.Down);
    }

    protected override Vector2 NextWanderPoint() => _startPosition + Rng.InsideUnitCircle * wanderRadius;

    protected override void OnInitialized()
    {
        _startPosition = Position;
        fsmInterface = Owner.GetAll<SceneScript>().Find(script => script.ScriptName == interactionFsmName);
        Mirror(FacingDirection < FacingDirection.Down);
        if (_canChangeFacingDirection)
        {
            Turn(FacingDirection, mirrored: FacingDirection < FacingDirection.Down);
        }
    }
}
