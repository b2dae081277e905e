namespace EmberCrest.Engine.Typography;

/// <summary>The writing system whose face a font tries first.</summary>
public enum FontScript
{
    Latin,
    Cyrillic,
    Korean,
    Chinese,
}
