namespace EmberCrest.Game.Build.Props;

/// <summary>The name and screen position under which the save knows a prop, wherever the prop has been carried since.</summary>
public readonly record struct PropRecord(string Name, Vector2 Position);
