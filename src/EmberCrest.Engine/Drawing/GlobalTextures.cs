namespace EmberCrest.Engine.Drawing;

/// <summary>Textures published under a name for anything to show.</summary>
public static class GlobalTextures
{
    private static readonly PerRun<Dictionary<string, Texture?>> s_textures = new(() => []);

    public static void Set(string name, Texture? texture) => s_textures.Value[name] = texture;

    public static Texture? Get(string name) => s_textures.Value.GetValueOrDefault(name);
}
