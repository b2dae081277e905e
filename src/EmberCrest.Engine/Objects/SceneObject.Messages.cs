namespace EmberCrest.Engine.Objects;

// A message is an interface. It reaches its receivers at once, disabled ones too, but not those on hidden objects.
public sealed partial class SceneObject
{
    public void Send<TReceiver>(Action<TReceiver> message) where TReceiver : class =>
        Send<TReceiver, Action<TReceiver>>(message, static (receiver, call) => call(receiver));

    public void SendUp<TReceiver>(Action<TReceiver> message) where TReceiver : class =>
        SendUp<TReceiver, Action<TReceiver>>(message, static (receiver, call) => call(receiver));

    public void SendDown<TReceiver>(Action<TReceiver> message) where TReceiver : class =>
        SendDown<TReceiver, Action<TReceiver>>(message, static (receiver, call) => call(receiver));

    public void Send<TReceiver, TArgument>(TArgument argument, Action<TReceiver, TArgument> message) where TReceiver : class
    {
        for (int i = 0, count = _components.Count; i < count && ActiveInHierarchy; i++)
        {
            if (_components[i] is not TReceiver receiver) continue;
            try
            {
                message(receiver, argument);
            }
            catch (Exception fault)
            {
                // One receiver's fault must not keep the message from the others.
                Log.Exception(fault, $"{typeof(TReceiver).Name} message to {_components[i]}");
            }
        }
    }

    public void SendUp<TReceiver, TArgument>(TArgument argument, Action<TReceiver, TArgument> message) where TReceiver : class
    {
        for (var item = this; item is not null; item = item.Parent) item.Send(argument, message);
    }

    public void SendDown<TReceiver, TArgument>(TArgument argument, Action<TReceiver, TArgument> message) where TReceiver : class
    {
        using var tree = Borrowed<SceneObject>.List();
        CollectTree(tree.Items);
        foreach (var item in tree.Items) item.Send(argument, message);
    }

    internal void Deliver(Steps contactStep, Collider other)
    {
        if ((Wants & contactStep) == 0) return;

        // A contact is told every step, so the few components that hear contacts are kept apart from the rest.
        _hearers ??= [.. _components.Where(static component => (component.Wants & Steps.Touches) != 0)];
        foreach (var component in _hearers)
        {
            if (!ActiveInHierarchy) return;
            if ((component.Wants & contactStep) != 0) component.Run(contactStep, other);
        }
    }
}
