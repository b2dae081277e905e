namespace EmberCrest.Engine.Scripting;

/// <summary>One thing that a script's state does. All actions of a state run together.</summary>
public abstract class ScriptAction
{
    public SceneScript Script { get; internal set; } = null!;

    public SceneObject Owner => Script.Owner;

    public bool Finished { get; internal set; }

    /// <summary>Puts the action's settings back to their defaults.</summary>
    public virtual void Reset() { }

    public virtual void OnEnter() { }

    /// <summary>Every frame from the one after entering, until the action finishes.</summary>
    public virtual void OnFrame() { }

    public virtual void OnExit() { }

    /// <summary>Only sets a flag: the script moves on in its own frame step.</summary>
    protected void Finish() => Finished = true;

    protected void SendEvent(string name) => Script.SendEvent(name);
}
