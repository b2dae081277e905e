namespace EmberCrest.Content.Maps;

/// <summary>What a day can put on the ground; each name is a keyword of the map files.</summary>
public enum MapFeatureKind
{
    Protect,
    Capture,
    Destroy,
    Guard,
    Ambush,
    Ally,
    Prop,
    Line,
}
