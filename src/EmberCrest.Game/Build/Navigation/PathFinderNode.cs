namespace EmberCrest.Game.Build.Navigation;

/// <summary>One cell of a found path: estimated total, cost so far, estimate, the cell, and the cell it was reached from.</summary>
public readonly record struct PathFinderNode(int F, int G, int H, int X, int Y, int PX, int PY);
