namespace EmberCrest.Engine.Objects;

/// <summary>A <see cref="SerialList{T}"/> of any item type.</summary>
internal interface ISerialList
{
    void Add(Living item);

    void Remove(Living item);
}
