namespace VTArcadeDemo;

/// <summary>The views of the start scene.</summary>
public enum ViewIds
{
    Loading = 0,
    UpdateGame = 12,
}
