namespace EmberCrest.Assets.Baking;

/// <summary>A fault in the art or in the command line, told in one line.</summary>
public sealed class BakeException(string message, Exception? cause = null) : Exception(message, cause);
