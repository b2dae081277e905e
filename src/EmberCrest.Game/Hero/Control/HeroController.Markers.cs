/*
 * Puts markers over characters and props in two ways. A spawned TargetMarker is a child of its
 * target and is found again by name, so it has to be removed while that target is still
 * CurrentTarget. The target and repair markers are two free-standing sprites that InitMarker makes
 * and Place moves by world position, so they follow a target only as often as they are placed.
 * ShowOn sets their picture, and Hide switches them off without destroying them.
 */
namespace EmberCrest.Game.Hero.Control;

public sealed partial class HeroController
{
    private const string MarkerName = "TargetMarker";
    private const float MarkerSize = 20;
    private const int TopOrder = short.MaxValue;

    private SpriteRenderer? _targetMarker;
    private SpriteRenderer? _repairMarker;
    private Sprite? _targetingArrow;

    /// <summary>Finds or makes a sprite that floats over an object.</summary>
    public static SpriteRenderer AddPromptIcon(SceneObject parent, string name, Vector2? offset = null) =>
        parent.FindChild(name)?.Get<SpriteRenderer>()
        ?? parent.AddChild(name, offset ?? new Vector2(0, 75)).Add(new SpriteRenderer { Order = TopOrder });

    private static void AddTargetMarker(SceneObject target)
    {
        // A marker already there is switched on again instead of stacking a second one. The name
        // given after spawning is what this search finds next time.
        if (target.FindChild(MarkerName) is { } existing)
        {
            existing.SetActive(true);
        }
        else if (Resources.Template("UI/TargetMarker/TargetMarker")?.Spawn(parent: target) is { } marker)
        {
            marker.Name = MarkerName;
            marker.LocalPosition = new Vector2(0, MarkerHeightOver(target));
            marker.FindChild("Ring")?.Position = GroundCentreOf(target);
        }
    }

    private static Vector2 GroundCentreOf(SceneObject target) =>
        target.Position + (target.Get<IsoProp>() is { } prop ? IsoWorld.Current.IsoToScreen(prop.isoObject.Size.XY() / 2) : Vector2.Zero);

    /// <summary>
    /// The order of the tests matters: characters come first, then anything with a PropInteraction,
    /// even if it is tagged Interactable. A turret with both a battle tag and a BonusIcon gets 150,
    /// not 130, and a PropInteraction without an IsoProp falls to 110.
    /// </summary>
    private static float MarkerHeightOver(SceneObject target)
    {
        if (target.Tag is Tags.Enemy or Tags.Allies or Tags.NPC)
            return 75;
        if (target.Get<PropInteraction>() is not null)
        {
            return target.Get<IsoProp>()?.propCategory switch
            {
                PropCategory.Wall => 95,
                PropCategory.Turret when target.GetInChildren<TurretControl>()?.HasBattleTag() == true => 150,
                PropCategory.Turret when target.FindChild("BonusIcon") is not null => 130,
                _ => 110,
            };
        }
        if (target.Tag == Tags.Interactable)
            return target.Name.Contains("Nomad") ? 60 : 120;
        return 0;
    }

    private void RemoveTargetMarker()
    {
        if (CurrentTarget?.FindChild(MarkerName) is not { } marker)
            return;
        // It lingers until the frame ends, and must not be taken for a live marker meanwhile.
        marker.Name = "Spent marker";
        marker.Destroy();
    }

    /// <summary>
    /// Makes a marker only where none is alive, so repeated calls keep the existing pair. The
    /// repair marker sorts one step below the target marker.
    /// </summary>
    private void InitMarker()
    {
        if (!_targetMarker.IsAlive())
            _targetMarker = CreateMarker("Target Marker", TopOrder);
        if (!_repairMarker.IsAlive())
            _repairMarker = CreateMarker("Repair Marker", TopOrder - 1);
    }

    private static Sprite? AttackGlyph => Game.ControllerMode ? ControllerManager.Instance.ButtonSprite1 : null;

    private static Sprite? RepairGlyph => Game.ControllerMode ? ControllerManager.Instance.ButtonSprite4 : null;

    private static SpriteRenderer CreateMarker(string name, int order)
    {
        var marker = SceneObject.Create(name);
        marker.SetActive(false);
        return marker.Add(new SpriteRenderer { SortingLayer = SortingLayers.Buttons, Order = order });
    }

    private void PlaceTargetMarker(SceneObject? over) => Place(_targetMarker, over, height: 69);

    private void PlaceRepairMarker(SceneObject? over) => Place(_repairMarker, over, height: 119);

    private static void Place(SpriteRenderer? marker, SceneObject? over, float height)
    {
        if (!marker.IsAlive())
            return;
        // A null or dead target switches the marker off, which is how Hide works.
        marker.Owner.SetActive(over.IsAlive());
        if (over.IsAlive())
            marker.Position = over.Position + new Vector2(0, height);
    }

    // Pad glyphs are drawn for the HUD, and would dwarf a character at their own size.
    private static void ShowOn(SpriteRenderer? marker, Sprite? picture)
    {
        if (!marker.IsAlive())
            return;
        marker.Sprite = picture;
        // Scales the picture to a height of 20: one that is 80 tall gets 20 / 80 = 0.25, and no
        // picture gives 20 / 20 = 1.
        marker.Owner.LocalScale = new Vector2(MarkerSize / (picture?.Size.Y ?? MarkerSize));
    }

    private void HideMarkers()
    {
        Hide(_targetMarker);
        Hide(_repairMarker);
    }

    private static void Hide(SpriteRenderer? marker) => Place(marker, over: null, height: 0);

    private static void HideTargetIcon(SceneObject thing) => thing.FindChild("TargetIcon")?.SetActive(false);
}
