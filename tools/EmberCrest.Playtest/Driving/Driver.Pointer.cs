/*
 * Each action changes the state of World.Devices and then steps the game, so a logged exception
 * surfaces from the call that provoked it unless exceptions are tolerated. Clicks, drags, taps and
 * swipes are built from single press, move and release steps. A button or finger that goes down
 * stays down across calls until it is released. Object targets are turned into a point once,
 * before the action, so a target that moves meanwhile is not followed.
 */
namespace EmberCrest.Playtest.Driving;

// The mouse and fingers. Points are screen pixels from the bottom left, and every action takes at least a frame.
public partial class Driver
{
    /// <summary>Where a player would aim at an object: the middle of a control, or the object's place in the world.</summary>
    public Vector2 ScreenPoint(SceneObject target)
    {
        if (!target.ActiveInHierarchy) throw Failure($"{target} is not shown, so it cannot be pointed at.");
        // Anything without a UiRect counts as part of the world and so needs a main camera.
        return target.Get<UiRect>() is { } rect ? rect.LocalToScreen(rect.Local.Centre) : WorldToScreen(target.Position);
    }

    public Vector2 WorldToScreen(Vector2 point) => (Camera.Main ?? throw Failure("There is no main camera.")).WorldToScreen(point);

    public void PointAt(Vector2 point)
    {
        World.Devices.MoveMouse(point);
        Step();
    }

    public void PointAt(SceneObject target) => PointAt(ScreenPoint(target));

    /// <summary>Puts a mouse button down and keeps it there.</summary>
    public void Press(Vector2 point, MouseButton button = MouseButton.Left)
    {
        // The pointer rests here for one frame before the button goes down, so a press takes two
        // frames and a click three.
        PointAt(point);
        World.Devices.SetMouseButton(button, true);
        Step();
    }

    public void Press(SceneObject target) => Press(ScreenPoint(target));

    public void Release(MouseButton button = MouseButton.Left)
    {
        World.Devices.SetMouseButton(button, false);
        Step();
    }

    public void Click(Vector2 point, MouseButton button = MouseButton.Left)
    {
        Press(point, button);
        Release(button);
    }

    public void Click(SceneObject target) => Click(ScreenPoint(target));

    public void Click(Component target) => Click(target.Owner);

    public void ClickWorld(Vector2 point, MouseButton button = MouseButton.Left) => Click(WorldToScreen(point), button);

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        // Counts from 1 because the press was already at the start; the last step has the fraction
        // 1, so the release happens exactly at the end point.
        for (int i = 1; i <= frames; i++) PointAt(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    public void TurnWheel(float notches)
    {
        World.Devices.TurnWheel(notches);
        Step();
    }

    public void TouchDown(Vector2 point, int finger = 0)
    {
        World.Devices.SetTouch(finger, point);
        Step();
    }

    /// <summary>
    /// Setting the touch again moves it, so without an earlier TouchDown this puts the finger down.
    /// </summary>
    public void TouchMove(Vector2 point, int finger = 0) => TouchDown(point, finger);

    public void TouchUp(int finger = 0)
    {
        World.Devices.EndTouch(finger);
        Step();
    }

    public void Tap(Vector2 point, int finger = 0)
    {
        TouchDown(point, finger);
        TouchUp(finger);
    }

    public void Tap(SceneObject target) => Tap(ScreenPoint(target));

    public void Tap(Component target) => Tap(target.Owner);

    public void Swipe(Vector2 from, Vector2 to, int frames = 10)
    {
        TouchDown(from);
        for (int i = 1; i <= frames; i++) TouchMove(Vector2.Lerp(from, to, (float)i / frames));
        TouchUp();
    }
}
