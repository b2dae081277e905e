/*
 * Steps through a set of sprites on one image, moving on each time the timer reaches the flip
 * time. Enabling, starting or calling SetSprites fetches the current device's frames and begins
 * again at the first.
 */
namespace EmberCrest.Game.Core.TouchControls;

/// <summary>Animates a "press" prompt with the frames of the device in use.</summary>
public sealed class ArrowSelection : Component
{
    private const float FlipTime = 0.25f;

    private UiImage _image = null!;
    private Sprite[] _frames = [];
    private float _timer;
    private int _index;

    public void SetSprites(Event? e = null)
    {
        _frames = ControllerManager.Instance.CurrentAnimated;
        Show(0);
    }

    protected override void OnCreate() => _image = Require<UiImage>();

    protected override void OnEnable() => SetSprites();

    protected override void OnStart() => SetSprites();

    protected override void OnFrame()
    {
        _timer += Clock.Delta;
        if (_timer >= FlipTime)
            Show(_index + 1);
    }

    private void Show(int index)
    {
        _timer = 0;
        // With four frames, index 4 wraps to 0; an empty set also gives 0 and leaves the image
        // alone.
        _index = index < _frames.Length ? index : 0;
        if (_frames.Length > 0)
            _image.Sprite = _frames[_index];
    }
}
