namespace EmberCrest.Assets.Defences;

/// <summary>The colours of a material's damage: the depth of its cracks, the stain it takes, and the fresh edge of a break.</summary>
/// <param name="Stained">How strongly the stain shows.</param>
public sealed record WearLook(Vector3 Crack, Vector3 Stain, Vector3 Lip, float Stained)
{
    public static WearLook Of(Fabric fabric) =>
        fabric == Fabric.Wood ? new(Paint.Rgb(0x24140C), Paint.Rgb(0x2A1A12), Paint.Rgb(0xF0CC8E), .8f)
        : fabric == Fabric.Stone ? new(Paint.Rgb(0x1E1A1E), Paint.Rgb(0x2C2A2E), Paint.Rgb(0xF2EEE4), .62f)
        : fabric == Fabric.Metal ? new(Paint.Rgb(0x161A24), Paint.Rgb(0x8A3F1C), Paint.Rgb(0xE4EEF8), .75f)
        : new(Paint.Rgb(0x141218), Paint.Rgb(0x7A3418), Paint.Rgb(0xB8B4CC), .75f);
}
