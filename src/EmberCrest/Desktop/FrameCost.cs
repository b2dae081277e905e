namespace EmberCrest.Desktop;

/// <summary>Where a drawn frame's time went, in milliseconds, for a benchmark to say what held the picture.</summary>
/// <param name="Waited">Asleep until the frame was due.</param>
/// <param name="Held">Frames not drawn since the last one, because a picture that must be shown was still loading.</param>
/// <param name="Uploaded">Texels copied to the graphics card in this frame, into the atlas or as textures of their own.</param>
public readonly record struct FrameCost(double Waited, double Steps, double Compose, double Submit, int Held, int Uploaded);
