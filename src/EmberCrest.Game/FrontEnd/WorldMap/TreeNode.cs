namespace EmberCrest.Game.FrontEnd.WorldMap;

/// <summary>A node of a tree kept as first child and next sibling.</summary>
public sealed record TreeNode(int data, TreeNode? FirstChild, TreeNode? NextSibling);
