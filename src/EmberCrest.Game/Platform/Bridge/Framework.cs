/*
 * Brings up the platform library, then the message pump, then the lambda receiver, and creates a
 * lasting object whose component updates the library and delivers its queued messages each frame.
 * Init does nothing while that object is alive.
 */
namespace Ostrel;

/// <summary>Starts the platform library, and keeps the object that lets it run each frame.</summary>
public static class Framework
{
    private static SceneObject? sHostObject;

    public static SceneObject? GetHostObject() => sHostObject.OrNull();

    public static void Init()
    {
        if (sHostObject.IsAlive()) return;
        Platform.Initialize();
        NativeMessageHandler.Initialize();
        LambdaReceiver.Instance.Initialize();
        sHostObject = SceneObject.Create("Ostrel::Framework");
        sHostObject.Add<FrameworkObject>();
        sHostObject.Persist();
    }

    public sealed class FrameworkObject : Component
    {
        protected override void OnFrame()
        {
            Platform.UpdateFramework();
            NativeMessageHandler.ProcessMessages();
        }
    }
}
