namespace EmberCrest.Engine.Scenes;

/// <summary>A load or unload that is under way.</summary>
public sealed class SceneOperation
{
    /// <summary>The progress of a scene that is built and only waits to be activated.</summary>
    public const float Ready = 0.9f;

    public bool IsDone => Progress >= 1;

    public float Progress { get; internal set; }

    /// <summary>While false, a load stops at <see cref="Ready"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>Makes the loaded scene the active one before its components are created, so that what they make joins it.</summary>
    public bool MakeActive { get; set; }
}
