namespace EmberCrest.Content.FrontEnd.Travel;

/// <summary>The places of the world map and the hero's journey between them. The origin is the map's centre, y up.</summary>
public static class Realm
{
    public static readonly Vector2 Size = new(1600, 1000);

    public static readonly IReadOnlyList<Place> Places =
    [
        new("Yard", "farmland", -660, -330),
        new("Millford", "village", -520, -230),
        new("Crossroads", "farmland", -340, -180),
        new("Holdfast", "river fort", -150, -60),
        new("Causeway", "river", -340, 0),
        new("Quarry", "rock", -520, 40),
        new("Sarngard", "town", -660, 170),
        new("Foothills", "rock", -550, 310),
        new("Highpass", "snow", -370, 350),
        new("Mines", "cave", -230, 170),
        new("Dunes", "desert", -130, -270),
        new("Citadel", "town", 40, -370),
        new("Ruins", "forest", 230, -360),
        new("Deepwood", "forest", 410, -300),
        new("Shore", "beach", 280, -140),
        new("Foundry", "cave", 10, 80),
        new("Aqueduct", "river", 200, 70),
        new("Barracks", "town", 390, 50),
        new("Belfry", "village", 570, 100),
        new("Fen", "swamp", 660, 250),
        new("Ascent", "snow", 470, 280),
        new("Crest", "volcano", 280, 245),
    ];

    /// <summary>
    /// The roads in the order travelled. A road back to Holdfast closes an older one, so that the map never has a loop.
    /// </summary>
    public static readonly IReadOnlyList<Road> Roads =
    [
        new("Yard", "Millford", Checkpoint: 8, Bend: -30),
        new("Millford", "Crossroads", Checkpoint: 15, Bend: 30),
        new("Crossroads", "Holdfast", Checkpoint: null, Bend: -20),
        new("Holdfast", "Causeway", Checkpoint: 29, Bend: -20),
        new("Causeway", "Quarry", Checkpoint: 39, Bend: 30),
        new("Quarry", "Sarngard", Checkpoint: 48, Bend: 35),
        new("Sarngard", "Foothills", Checkpoint: 58, Bend: 30),
        new("Foothills", "Highpass", Checkpoint: 70, Bend: -30),
        new("Highpass", "Mines", Checkpoint: 79, Bend: 40),
        new("Mines", "Holdfast", Checkpoint: 84, Bend: 25, ClosesRoadTo: "Causeway"),
        new("Holdfast", "Dunes", Checkpoint: 88, Bend: -30),
        new("Dunes", "Citadel", Checkpoint: 100, Bend: -35),
        new("Citadel", "Ruins", Checkpoint: 109, Bend: 30),
        new("Ruins", "Deepwood", Checkpoint: null, Bend: -30),
        new("Deepwood", "Shore", Checkpoint: 136, Bend: 30),
        new("Shore", "Holdfast", Checkpoint: 149, Bend: 50, ClosesRoadTo: "Dunes"),
        new("Holdfast", "Foundry", Checkpoint: 154, Bend: -25),
        new("Foundry", "Aqueduct", Checkpoint: 160, Bend: 30),
        new("Aqueduct", "Barracks", Checkpoint: 169, Bend: -30),
        new("Barracks", "Belfry", Checkpoint: 180, Bend: 25),
        new("Belfry", "Fen", Checkpoint: 191, Bend: -35),
        new("Fen", "Ascent", Checkpoint: 199, Bend: -35),
        new("Ascent", "Crest", Checkpoint: 211, Bend: 35),
    ];

    public static Place Named(string name) => Places.First(place => place.Name == name);

    /// <summary>A place's name is also the key word of its header and the prefix of its maps.</summary>
    public sealed record Place(string Name, string Land, float X, float Y)
    {
        public Vector2 Position => new(X, Y);
    }

    /// <summary>
    /// A road, walked on the map at its checkpoint or else travelled within the story. It bows to the left by its bend.
    /// </summary>
    public sealed record Road(string From, string To, int? Checkpoint, float Bend, string? ClosesRoadTo = null)
    {
        /// <summary>The point at a fraction of the way along.</summary>
        public Vector2 At(float t)
        {
            Vector2 start = Named(From).Position, end = Named(To).Position;
            var ahead = Vector2.Normalize(end - start);
            return Vector2.Lerp(start, end, t) + new Vector2(-ahead.Y, ahead.X) * Bend * 2 * t * (1 - t);
        }
    }
}
