/*
 * Registers one catalogue template for each thing the announcement window can picture, so that a
 * picture can be found by the name of what it shows. Register gathers the names from the game's
 * own lists and from the tables here, works out a sprite path for each, and passes both to Add.
 * Add is where the template path is put together, so its pattern must match whatever looks the
 * pictures up. Nothing is kept between calls; the results live in the catalogue.
 */
namespace EmberCrest.Content.Hud;

/// <summary>The pictures of the announcement window, each a template named after what it shows.</summary>
public static class AnnouncementPictures
{
    private static readonly string[] Tiers = ["CW", "CWW", "CWZ"];

    private static readonly string[] Families =
        ["Soldier", "Archer", "Knight", "Brute", "Burrower", "Shield", "Healer", "Flyer", "Mage", "Phantom"];

    private static readonly (string Name, string Figure)[] Bosses =
    [
        ("pain", "BossSoldier"),
        ("heavy", "BossHeavy"),
        ("beast", "BossBrute"),
        ("mute", "BossMute"),
        ("warmachine", "BossWarMachine"),
        ("grimmald", "BossGrimmald"),
        ("vorsk", "BossVorsk"),
    ];

    /// <summary>Figures that a map may ask the player to protect or defeat. Objectives are pictured by their object's name.</summary>
    private static readonly string[] Figures =
    [
        "Merisel", "Orvella", "Miller", "Farmer", "Smith", "Child", "Elder", "Merchant", "Guard", "Miner", "Nomad", "Fisher",
        "Bellkeeper", "Hob", "Dunn", "Forester", "SwordKnight_Enemy", "SpearKnight_Enemy", "ArrowKnight_Enemy",
    ];

    public static void Register(Catalog catalog)
    {
        // The None ability is taken out before the names are formed, as it stands for no ability
        // and has no picture to register.
        var abilities = Enum.GetValues<AnnounceUI.AbilityType>().Except([AnnounceUI.AbilityType.None]).Select(AnnounceUI.GetAbilityName);
        string[] plain = [.. PropList.TurretTypes, .. PropList.TrapTypes, .. PropList.HelperTypes, .. abilities, .. Figures];
        foreach (string name in plain)
        {
            Add(catalog, name, "Pictures/" + name);
        }

        // Pairs each tier with each family, 3 times 10 templates. The name has an underscore and
        // the sprite path has none: "CW" and "Soldier" give the name "CW_Soldier" and the sprite
        // "Pictures/CWSoldier".
        foreach (var (tier, family) in Tiers.SelectMany(_ => Families, (tier, family) => (tier, family)))
        {
            Add(catalog, $"{tier}_{family}", $"Pictures/{tier}{family}");
        }

        // The enemy kinds spell this one family differently from its figures.
        foreach (string tier in Tiers)
        {
            Add(catalog, $"{tier}_Shielder", $"Pictures/{tier}Shield");
        }

        foreach (var building in SceneryKinds.All.Where(kind => kind.IsBuilding))
        {
            Add(catalog, building.Name, "Pictures/" + building.Name);
        }

        foreach (string site in SceneryKinds.Captures)
        {
            Add(catalog, site, $"Captures/{site}/Idle");
        }

        // A boss is registered under two names that share one picture, so both "pain" and
        // "BossSoldier" lead to "Pictures/BossSoldier".
        foreach (var (name, figure) in Bosses)
        {
            Add(catalog, name, "Pictures/" + figure);
            Add(catalog, figure, "Pictures/" + figure);
        }
    }

    /// <summary>
    /// The sprite is looked up inside the builder, so it is fetched when the builder runs and not
    /// by this call itself.
    /// </summary>
    public static void Add(Catalog catalog, string name, string sprite) =>
        catalog.AddTemplate($"UISprites/Announce Objects/{name}_image", root =>
        {
            root.Rect().Size = new Vector2(156);
            root.Add(new UiImage { Sprite = Resources.Sprite(sprite), KeepAspect = true });
        });
}
