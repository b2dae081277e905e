namespace TaskSystem;

/// <summary>Moves an object in a straight line at some units a second, and succeeds in the frame after it has arrived.</summary>
public class MoveTask(SceneObject obj, Vector2 endPosition, float speed) : Task
{
    private readonly SceneObject _obj = obj;
    private readonly Vector2 _endPosition = endPosition;
    private readonly float _speed = speed;
    private Vector2 _moveDirection;
    private bool _arrived;

    public override void Update()
    {
        if (IsFinished)
            return;

        // Under a turned or scaled parent a position does not read back exactly, so the last step is remembered.
        var distance = Vector2.Distance(_obj.Position, _endPosition);
        if (_arrived || distance <= float.Epsilon)
        {
            SetStatus(TaskStatus.Success);
            return;
        }

        var step = _speed * Clock.Delta;
        _arrived = step >= distance;
        _obj.Position = _arrived ? _endPosition : _obj.Position + _moveDirection * step;
    }

    protected override void Init()
    {
        _moveDirection = (_endPosition - _obj.Position).Normalized();
        _arrived = false;
    }
}
