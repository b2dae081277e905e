/*
 * Turns an announcement's name into the contents of the window. LoadWindow takes the name at an
 * index of _announcements and derives from it the heading, two text keys and a picture. Most names
 * lead straight to a picture template, but an objective's name tells only its type, so its picture
 * is found through the scene object recorded in _objectivesInfo. At most one picture is tracked,
 * in _currentImage, and it is destroyed before the next one loads.
 */
namespace EmberCrest.Game.Hud.Announcements;

public sealed partial class AnnounceUI
{
    private const string PictureFolder = "UISprites/Announce Objects/";

    /// <summary>
    /// Must stay above Kinds, whose initializer reads it: static fields are initialized in textual
    /// order.
    /// </summary>
    private static readonly Dictionary<int, string> BossesByDay = new()
    {
        [8] = "pain",
        [27] = "heavy",
        [44] = "beast",
        [63] = "mute",
        [71] = "warmachine",
        [72] = "grimmald",
        [74] = "vorsk",
    };

    /// <summary>
    /// The first fragment found in the name wins and case counts, so order matters. "abil_freeze"
    /// passes the first four and stops at "abil"; the bosses are tried last.
    /// </summary>
    private static readonly (string Fragment, string TitleKey)[] Kinds =
    [
        ("Cannon", "newtur_key"),
        ("Helper", "newhelp_key"),
        ("Trap", "newtrap_key"),
        ("CW", "newenemy_key"),
        ("abil", "newabil_key"),
        ("objective", "newobj_key"),
        .. BossesByDay.Values.Select(boss => (boss, "newboss_key")),
    ];

    private SceneObject? _currentImage;

    /// <summary>The abilities that a story scene can present.</summary>
    public enum AbilityType
    {
        GooStorm,
        MoneyDrop,
        Lightning,
        RepairAll,
        Attack,
        Drain,
        Poison,
        Freeze,
        None,
    }

    /// <summary>
    /// None and undefined values have no name and throw.
    /// </summary>
    public static string GetAbilityName(AbilityType type) => type switch
    {
        AbilityType.GooStorm => "abil_goostorm",
        AbilityType.MoneyDrop => "abil_moneydrop",
        AbilityType.Lightning => "abil_lightning",
        AbilityType.RepairAll => "abil_repairall",
        AbilityType.Attack => "abil_attackbuff",
        AbilityType.Drain => "abil_vampiredrain",
        AbilityType.Poison => "abil_poison",
        AbilityType.Freeze => "abil_freeze",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This power has no name."),
    };

    /// <summary>The heading of the window that presents a name.</summary>
    public static string GetAnnouncementType(string name)
    {
        // When nothing matches, Find returns a default tuple whose TitleKey is null, which leads
        // to the "ERROR!" heading.
        string? key = Array.Find(Kinds, kind => name.Contains(kind.Fragment, StringComparison.Ordinal)).TitleKey;
        return key is null ? "ERROR!" : HudText.Get(key);
    }

    /// <summary>The picture of an objective's object: "CWKnight" shows "CW_Knight", and "Mill (2)" shows "Mill".</summary>
    public static string ObjectivePictureName(string objectName) => objectName switch
    {
        ['C', 'W', 'W' or 'Z', ..] => objectName.Insert(3, "_"),
        ['C', 'W', ..] => objectName.Insert(2, "_"),
        _ when objectName.IndexOf('(') is > 0 and var bracket => objectName[..(bracket - 1)],
        _ => objectName,
    };

    private void LoadWindow(int index)
    {
        string name = _announcements[index];
        announceTitle.Text = GetAnnouncementType(name);
        // "abil_freeze" reads its title from "abil_freeze_key" and its description from
        // "abil_freeze_announce_key".
        objectTitle.Text = HudText.Get(name + "_key");
        descriptionText.Text = HudText.Get(name + "_announce_key");
        LoadSpriteImage(name);
    }

    private void LoadSpriteImage(string name)
    {
        _currentImage.OrNull()?.Destroy();
        if (name.Contains("objective", StringComparison.Ordinal))
        {
            LoadObjectiveImage(name);
        }
        else if (!LoadImage(name))
        {
            Log.Error($"Couldnt instantiate Image {name} because its template is missing");
        }
    }

    private void LoadObjectiveImage(string name)
    {
        if (_objectivesInfo.FindLast(info => info.objName == name) is not { } objective)
        {
            Log.Error("Error Loading Objective Image!");
            return;
        }

        // "Mill (2)" has its bracket at index 5 and is cut at 4, which drops the space too.
        // "CWZKnight" becomes "CWZ_Knight", because the three-letter prefixes are tried before
        // plain "CW".
        string picture = ObjectivePictureName(objective.objective.Name);
        if (!LoadImage(picture))
        {
            Log.Info($"Couldnt instantiate {picture}_image because its template is missing");
        }
    }

    private bool LoadImage(string name)
    {
        // A missing template leaves _currentImage null and returns false, so the window appears
        // without a picture and the caller decides how to log it.
        _currentImage = Resources.Template($"{PictureFolder}{name}_image")?.Spawn(parent: backgroundGrid);
        _currentImage?.LocalPosition = Vector2.Zero;
        _currentImage?.LocalScale = Vector2.One;
        return _currentImage is not null;
    }

    private sealed record ObjectiveInfo(string objName, SceneObject objective);
}
