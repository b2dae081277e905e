namespace VTArcadeDemo;

/// <summary>A view of the start scene, on a child of its controller.</summary>
public abstract class View : Component
{
    public ViewIds viewId;

    protected Controller? Controller { get; private set; }

    protected override void OnCreate() => Controller = Owner.Parent?.Get<Controller>();
}
