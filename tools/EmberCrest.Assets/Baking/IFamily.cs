namespace EmberCrest.Assets.Baking;

/// <summary>Assets that are baked and cached together. Every class that implements this is found and baked.</summary>
public interface IFamily
{
    /// <summary>Says what there is and how to make it. The work itself belongs in the callbacks, which run in parallel.</summary>
    void Define(Workshop shop);
}
