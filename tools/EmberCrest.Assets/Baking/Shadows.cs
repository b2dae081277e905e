namespace EmberCrest.Assets.Baking;

/// <summary>Which ground shadows a clip gets.</summary>
public enum Shadows
{
    None,

    /// <summary>The first frame's shadow serves the whole clip.</summary>
    Shared,
    PerFrame,
}
