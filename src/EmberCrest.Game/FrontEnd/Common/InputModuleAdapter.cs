/*
 * Builds a fresh set of menu actions whenever the component is enabled, and hands submit, cancel
 * and move to the event system on the same object, if there is one. The set stays in a field so
 * that disabling the component, or a direct call to DestroyActions, can dispose it.
 */
namespace EmberCrest.Game.FrontEnd.Common;

/// <summary>Gives the UI event system on its object the keys and buttons that steer menus.</summary>
public sealed class InputModuleAdapter : Component
{
    private InputModuleActions? actions;

    protected override void OnEnable()
    {
        var created = CreateActions();
        if (Get<UiEventSystem>() is { } events)
        {
            events.Submit = created.Submit;
            events.Cancel = created.Cancel;
            events.Move = created.Move;
        }
    }

    protected override void OnDisable() => DestroyActions();

    public void DestroyActions()
    {
        // Clearing the field after disposal makes a repeated call harmless, as when a direct call
        // comes before the disable.
        actions?.Dispose();
        actions = null;
    }

    private InputModuleActions CreateActions() => actions = new InputModuleActions();

    /// <summary>The menu actions with their default bindings.</summary>
    public sealed class InputModuleActions : ActionSet
    {
        public InputModuleActions()
        {
            Submit = Action("Submit").Bind(PadControl.South).Bind(Key.Space).Bind(Key.Enter);
            Cancel = Action("Cancel").Bind(PadControl.East).Bind(Key.Escape);
            Up = Action("Move Up").Bind(PadControl.LeftStickUp).Bind(Key.Up);
            Down = Action("Move Down").Bind(PadControl.LeftStickDown).Bind(Key.Down);
            Left = Action("Move Left").Bind(PadControl.LeftStickLeft).Bind(Key.Left);
            Right = Action("Move Right").Bind(PadControl.LeftStickRight).Bind(Key.Right);
            // The four directions must be assigned above, because the stick is composed from them
            // in the order left, right, down, up.
            Move = Stick(Left, Right, Down, Up);
        }

        public InputAction Submit { get; }
        public InputAction Cancel { get; }
        public InputAction Up { get; }
        public InputAction Down { get; }
        public InputAction Left { get; }
        public InputAction Right { get; }
        public StickAction Move { get; }
    }
}
