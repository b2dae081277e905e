namespace EmberCrest.Game.Core;

/// <summary>Turns a <see cref="Layer"/> into the numbers that objects and queries take.</summary>
public static class LayerExtention
{
    public static int ToIndex(this Layer layer) => (int)layer;

    public static int ToMask(this Layer layer) => 1 << ((int)layer & 31);
}
