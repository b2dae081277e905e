using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.Clockworks;

/// <summary>The pieces from which the Crest's machines are put together.</summary>
public static class Mechanisms
{
    /// <summary>The winding key, which sticks out backwards and turns half round in every act.</summary>
    public static Model WindingKey(Moment now, Paint paint) => new Model().Join(new Model().Rod(default, new(-6, 0, 0), 1, paint)
        .Paired(new Model().Ring(new(-7.2f, 3.1f, 0), 2.3f, 1, paint)), roll: 60 + 180 * now.Time);

    /// <summary>A turning cog around a glowing core, facing ahead.</summary>
    public static Model Heart(Moment now, float radius, ClockworkTier tier) => new Model().Join(new Model()
        .Drum(default, radius, radius, 1.8f, tier.Trim, yaw: 45 * now.Time, teeth: 8)
        .Drum(new(0, 0, .4f), radius * .58f, radius * .58f, 1.6f, Dark)
        .Ball(new(0, 0, .8f), radius * .42f, tier.Light), pitch: 84);

    /// <summary>A left pauldron: plain, rimmed or spiked by rank.</summary>
    public static Model Pauldron(float radius, ClockworkTier tier)
    {
        var plate = new Model().Ball(default, new Vector3(radius, radius, radius * .88f), tier.Plate);
        if (tier.Rank > 0)
            plate.Ring(new(0, 0, -radius * .2f), radius * .95f, .5f + radius * .06f, tier.Trim);
        if (tier.IsElite)
            plate.Cone(new(0, 0, radius * .6f), new(0, 0, radius * 2.1f), radius * .45f, tier.Trim);
        return new Model().Join(plate, new(0, .4f, .6f), roll: -28);
    }

    /// <summary>The horns that mark an elite, for a head of some radius.</summary>
    public static Model Horns(float radius, ClockworkTier tier) => !tier.IsElite ? [] : new Model().Paired(new Model()
        .Strand([new(0, radius - 1, 0), new(.4f, radius + 2.6f, 1.6f), new(1, radius + 3.4f, 5), new(1.6f, radius + 2.4f, 8)], 1.7f,
            .3f, tier.Trim));

    /// <summary>A spoked wheel on the y axis, rolled forward by some degrees.</summary>
    public static Model SpokedWheel(float radius, float rolled, Paint rim, Paint spokes) => new Model().Join(new Model()
        .Ring(default, radius - 1.2f, 1.3f, rim).Ball(default, radius * .3f, spokes)
        .Encircled(3, new Model().Rod(new(1.2f - radius, 0, 0), new(radius - 1.2f, 0, 0), .65f, spokes)), pitch: rolled, roll: 90);

    /// <summary>A firebox door with bars, facing ahead.</summary>
    public static Model Grate(float width, float height, Paint light)
    {
        var grate = new Model().Box(default, new(4, width, height), Iron, 1.4f)
            .Box(new(1.2f, 0, 0), new(2, width - 2.4f, height - 2.6f), light);
        for (int bar = -1; bar <= 1; bar++)
            grate.Box(new(2, bar * width * .21f, 0), new(1.2f, width * .07f, height - 1.5f), Iron, .4f);
        return grate;
    }

    public static Model Smokestack(Moment now, float radius, float height, Paint band) => new Model()
        .Lathe(default, [(radius * .8f, 0), (radius * .8f, height * .7f), (radius * 1.2f, height)], Iron)
        .Ring(new(0, 0, height), radius, radius * .3f, band)
        .Drum(new(0, 0, height), radius * .8f, radius * .8f, .5f, Dark).Join(Armoury.Puffs(now, radius * 1.05f), new(0, 0, height));

    /// <summary>Clods of earth in a ring.</summary>
    public static Model Clods(float radius, float size, float seed = 0)
    {
        var clods = new Model();
        for (int i = 0; i < 10 && size > .3f; i++)
            clods.Box(new(radius * Cos(i * .63f), radius * Sin(i * .63f), size * .15f),
                new Vector3(size * (.9f + .7f * Grain.Hash(i, seed))),
                Soil.Shaded(.85f + .4f * Grain.Hash(i, 7)), size * .35f, i * 40, i * 25 + seed * 40);
        return clods;
    }
}
