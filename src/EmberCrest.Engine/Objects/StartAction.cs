namespace EmberCrest.Engine.Objects;

/// <summary>Lets a scene have something called in its start step.</summary>
public sealed class StartAction(Action action) : Component
{
    protected override void OnStart() => action();
}
