namespace EmberCrest.Assets.Illustrations.Painting;

/// <summary>The light of a picture.</summary>
/// <param name="Haze">What distant things fade to.</param>
/// <param name="Shade">The colour of shadows.</param>
/// <param name="Light">The colour of lit edges.</param>
/// <param name="Tint">Multiplies the paint of every model.</param>
/// <param name="LightX">Where the light is, across the picture: edges towards it shine and shadows fall away from it.</param>
public sealed record Mood(int Haze, int Shade, int Light, int Tint, float LightX);
