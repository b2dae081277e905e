/*
 * Builds the scene that the interface tests share and turns simulated input into whole gestures.
 * Drag, Click and Press step the world between changes of the devices, so the event system sees
 * every stage in its own frame.
 */
using EmberCrest.Engine.Tests.Support;

namespace EmberCrest.Engine.Tests.Ui;

/// <summary>Gives a test a 1280 by 720 screen canvas, an event system and a mouse.</summary>
public abstract class UiTest : WorldTest
{
    protected UiTest()
    {
        Events = SceneObject.Create("Events").Add(new UiEventSystem());
        Canvas = SceneObject.Create("Canvas");
        Canvas.Add(new UiCanvas());
    }

    protected UiEventSystem Events { get; }

    protected SceneObject Canvas { get; }

    /// <summary>Adds a 100 by 40 button that notes its name when clicked.</summary>
    protected UiButton AddButton(string name, float x, float y, SceneObject? parent = null)
    {
        var button = (parent ?? Canvas).AddUi(name, Anchor.Centre, new Vector2(x, y), new Vector2(100, 40));
        button.Add(new UiImage());
        button.Add(new UiButton()).Clicked += () => Calls.Add(name);
        return button.Require<UiButton>();
    }

    protected void Drag(Vector2 from, Vector2 to)
    {
        World.Devices.MoveMouse(from);
        World.Devices.SetMouseButton(MouseButton.Left, true);
        Step();
        // Move and release get separate steps, so the target sees the drag before it ends.
        World.Devices.MoveMouse(to);
        Step();
        World.Devices.SetMouseButton(MouseButton.Left, false);
        Step();
    }

    protected void Click(Component target) => Drag(target.Position, target.Position);

    protected void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            World.Devices.SetKey(key, true);
            Step();
            // Releasing the key lets the same key count as a new press next time.
            World.Devices.SetKey(key, false);
            Step();
        }
    }
}
