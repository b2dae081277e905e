namespace EmberCrest.Engine.Rendering;

/// <summary>The batches drawn into one target (null is the screen) after clearing it to a premultiplied colour.</summary>
public record struct DrawPass(RenderTexture? Target, uint ClearTo, int FirstBatch, int BatchCount);
