namespace EmberCrest.Game.Hero.Selection;

/// <summary>Lays copies of a button out on an arc.</summary>
public sealed class SpecialMoveHelper : Component
{
    /// <summary>The first button; it must have been made from a template, so that it can be copied.</summary>
    public SceneObject templateGo = null!;

    public UiGroup? canvasGroup;
    public float radius;
    public int maxAmount = 5;

    /// <summary>The width of the arc in degrees.</summary>
    public float deltaAngle = 110;

    private readonly List<SceneObject> _buttons = [];

    /// <summary>The direction of one slot on an arc that starts due left and runs clockwise.</summary>
    public static Vector2 FanOffset(int slot, int count, float arc) => Vector2.UnitX.Rotated(180 - arc * slot / Math.Max(1, count - 1));

    public void MoveIn(int amount, Action? onFinished)
    {
        for (int i = 0; i < Math.Min(amount, _buttons.Count); i++)
        {
            _buttons[i].SetActive(true);
            _buttons[i].LocalPosition += FanOffset(i, amount, deltaAngle) * radius;
        }
        ChangeButtonActive(true);
        onFinished?.Invoke();
    }

    public void MoveOut(Action? onFinished)
    {
        HideButtons();
        ChangeButtonActive(false);
        onFinished?.Invoke();
    }

    public void ChangeButtonActive(bool active) => canvasGroup?.Interactable = active;

    protected override void OnStart()
    {
        _buttons.Add(templateGo);
        while (_buttons.Count < maxAmount)
        {
            var copy = templateGo.Copy();
            copy.SetParent(templateGo.Parent);
            copy.LocalPosition = templateGo.LocalPosition;
            _buttons.Add(copy);
        }
        HideButtons();
    }

    private void HideButtons() => _buttons.ForEach(button => button.SetActive(false));
}
