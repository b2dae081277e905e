namespace EmberCrest.Engine.Animation;

/// <summary>Code that runs with an animator's state.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator) { }

    public virtual void OnStateUpdate(Animator animator) { }

    /// <summary>On every way out of the state, interruptions included, but not when the object is hidden.</summary>
    public virtual void OnStateExit(Animator animator) { }
}
