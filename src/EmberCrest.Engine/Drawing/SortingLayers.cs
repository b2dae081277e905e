namespace EmberCrest.Engine.Drawing;

/// <summary>The layers in which the world is drawn, back to front.</summary>
public static class SortingLayers
{
    public const string Ground = "Ground";
    public const string Grid = "Grid";
    public const string Traps = "Traps";
    public const string Shadows = "Shadows";
    public const string Default = "Default";
    public const string Effects = "Effects";
    public const string BattleTags = "BattleTags";
    public const string Buttons = "Buttons";
    public const string Minimap = "Minimap";
    public const string Ui = "UI";

    private static readonly string[] s_names = [Ground, Grid, Traps, Shadows, Default, Effects, BattleTags, Buttons, Minimap, Ui];

    /// <summary>A layer's place in the order; an unknown name counts as the default layer.</summary>
    internal static int Rank(string name) => Array.IndexOf(s_names, name) is >= 0 and var rank ? rank : Rank(Default);
}
