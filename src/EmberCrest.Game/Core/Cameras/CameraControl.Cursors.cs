/*
 * Swaps the mouse cursor for an arrow while the view scrolls. OnStart calls LoadCursors once to
 * fill the table, then MoveByMouse hands ShowScrollCursor the direction that it has just scrolled
 * in.
 */
namespace EmberCrest.Game.Core.Cameras;

// The mouse cursor, which points the way while the view scrolls.
public abstract partial class CameraControl
{
    public const string NormalCursorPath = "UI/Mouse/mouse 1";

    /// <summary>
    /// The keys must equal what EdgeAt returns, whose parts are -1, 0 or 1. The top right corner
    /// gives (1, 1), hence "Right Up"; a normalised diagonal would find no image.
    /// </summary>
    private static readonly (Vector2 Direction, string Name)[] ScrollCursorNames =
    [
        (ConstantVector2.UP, "Up"),
        (ConstantVector2.DOWN, "Down"),
        (ConstantVector2.RIGHT, "Right"),
        (ConstantVector2.LEFT, "Left"),
        (ConstantVector2.RIGHT_UP, "Right Up"),
        (ConstantVector2.LEFT_UP, "Left Up"),
        (ConstantVector2.RIGHT_DOWN, "Right Down"),
        (ConstantVector2.LEFT_DOWN, "Left Down"),
    ];

    private readonly Dictionary<Vector2, Sprite?> _scrollCursors = [];
    private Sprite? _normalCursor;

    private static void ShowCursor(Sprite? image) => MouseCursor.SetImage(image, Vector2.Zero);

    private void LoadCursors()
    {
        _normalCursor = Resources.Sprite(NormalCursorPath);
        foreach (var (direction, name) in ScrollCursorNames)
            _scrollCursors[direction] = Resources.Sprite($"UI/Mouse/{name} Mouse");
    }

    /// <summary>
    /// Zero is no key, so away from the edges the game's current cursor shows, as it does when an
    /// arrow's image is null.
    /// </summary>
    private void ShowScrollCursor(Vector2 direction) =>
        ShowCursor(_scrollCursors.GetValueOrDefault(direction) ?? GameManager.Instance.CurrentCursor);
}
