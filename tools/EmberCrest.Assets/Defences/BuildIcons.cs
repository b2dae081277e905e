namespace EmberCrest.Assets.Defences;

/// <summary>The pictures of a defence in the build bar and in announcements.</summary>
public static class BuildIcons
{
    static readonly Paint Unknown = Paint.Flat(0x3A3F5C, 0, .75f);

    public static void Icon(this Workshop shop, string name, Func<Model> model)
    {
        shop.Sheet("Icons");
        shop.Model($"UISprites/{name}", model, Lens.Icon(64, density: 2.5f), shadow: false);
    }

    /// <summary>The dark shape that stands for a defence while it is locked.</summary>
    public static void LockedIcon(this Workshop shop, string name, Func<Model> model) =>
        shop.Icon($"{name}_outline", () => model().Repainted(_ => Unknown));

    public static void AllIcons(this Workshop shop, string name, Func<Model> model)
    {
        shop.Icon(name, model);
        shop.LockedIcon(name, model);
        shop.Sheet("Pictures");
        shop.Model($"Pictures/{name}", model, Lens.Icon(160), shadow: false);
    }
}
