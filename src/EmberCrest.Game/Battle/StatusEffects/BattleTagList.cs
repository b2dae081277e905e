/*
 * Holds tags in the order they were added; adding leaves the icons alone, while removing lays them
 * out again.
 */
namespace EmberCrest.Game.Battle.StatusEffects;

/// <summary>The status effects on one carrier, with their icons in a row over it.</summary>
public sealed class BattleTagList(float iconSpacing)
{
    private readonly List<Battletag> _tags = [];

    public int Count => _tags.Count;

    public Battletag? First(BattleTagType tagType)
    {
        foreach (var tag in _tags)
        {
            if (tag.TagType == tagType)
                return tag;
        }

        return null;
    }

    public void Add(Battletag tag)
    {
        if (_tags.Contains(tag))
            Log.Error($"{tag} already added");
        else
            _tags.Add(tag);
    }

    public void Remove(BattleTagType tagType)
    {
        // Each pass searches afresh, so duplicates of the type go too.
        while (First(tagType) is { } tag)
            _tags.Remove(tag);
        LayOutIcons();
    }

    public void LayOutIcons()
    {
        // Centres the row: three tags 20 apart sit at -20, 0 and 20.
        var left = -(_tags.Count - 1) * iconSpacing / 2;
        for (var i = 0; i < _tags.Count; i++)
        {
            // A tag without an icon object still takes up its place.
            if (_tags[i].TagSpriteObject.OrNull() is { } icon)
                icon.LocalPosition = new Vector2(left + i * iconSpacing, _tags[i].OffsetY);
        }
    }
}
