/*
 * Calls handlers on one object and finds which object should be called. Handling walks up to the
 * nearest object with a suitable handler, and Tell then reaches all active, enabled handlers
 * there, not just the one that matched.
 */
namespace EmberCrest.Engine.Ui.Events;

/// <summary>Delivers interface events to the enabled handlers of an object.</summary>
internal static class UiMessages
{
    public static void Tell<TArgument>(this SceneObject? target, TArgument argument, Action<UiHandler, TArgument> message)
    {
        // Life and count are checked on each pass, since a handler may destroy the object or
        // change its components.
        for (var i = 0; target.IsAlive() && i < target.Components.Count; i++)
        {
            if (target.Components[i] is UiHandler { IsActiveAndEnabled: true } handler)
            {
                try
                {
                    message(handler, argument);
                }
                catch (Exception failure)
                {
                    // A handler that throws is logged, and the rest still hear the event.
                    Log.Exception(failure, $"interface event of {handler}");
                }
            }
        }
    }

    /// <summary>
    /// Passes the message as the argument, so the lambda can stay static and capture nothing.
    /// </summary>
    public static void Tell(this SceneObject? target, Action<UiHandler> message) =>
        target.Tell(message, static (handler, call) => call(handler));

    /// <summary>The nearest object, from this one up, with an enabled handler (one that takes drags, if asked).</summary>
    public static SceneObject? Handling(this SceneObject? target, bool drags = false)
    {
        for (; target.IsAlive(); target = target.Parent)
        {
            for (var i = 0; i < target.Components.Count; i++)
            {
                if (target.Components[i] is UiHandler { Enabled: true } handler && (!drags || handler.TakesDrags))
                {
                    return target;
                }
            }
        }

        return null;
    }
}
