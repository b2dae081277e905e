/*
 * Wraps the scene objects of the category, prop and material rows, so that the same calls serve
 * the pointer panel and the controller panel. Each wrapper looks up its children by name once,
 * when it is built, and stays tied to that panel; SetUpLayout therefore builds new ones for the
 * panel it sets up. Children that are missing become null and are passed over, though a missing
 * category icon is logged when it should be marked.
 */
namespace EmberCrest.Game.Hud.BuildBar;

public sealed partial class BuildUI
{
    /// <summary>The category row: an icon for each category and the marker that sits on the current one.</summary>
    private sealed class UIPropSelectorData(SceneObject? highlight, SceneObject? highlightUnits, IEnumerable<SceneObject?> row)
    {
        private readonly SceneObject?[] _icons = [.. row];

        public int Count => _icons.Count(icon => icon is not null);

        public static UIPropSelectorData ForPointer(SceneObject panel)
        {
            var icons = panel.FindChild("PropSelector/Icons");
            // The names must stand in the order of CategoryRow, because Mark finds an icon by the
            // category's place there.
            string[] names = ["TurretsIcon", "WallsIcon", "TrapsIcon", "HelpersIcon", "UnitsIcon"];
            return new(icons?.FindChild("Highlight"), icons?.FindChild("HighlightUnits"), names.Select(name => icons?.FindChild(name)));
        }

        public static UIPropSelectorData ForController(SceneObject panel, SceneObject marker) =>
            new(marker, null, CategoryRow.Select((_, slot) => panel.FindChild($"PropSelector/Icons/Icon{slot}")));

        public void Mark(PropCategory category)
        {
            highlightUnits?.SetActive(category == PropCategory.Ally);
            // The category has to be in CategoryRow: IndexOf gives -1 for anything else, and that
            // index throws.
            if (_icons[Array.IndexOf(CategoryRow, category)] is { } icon)
            {
                highlight?.Position = icon.Position;
            }
            else
            {
                Log.Error($"PropType {category} not available!");
            }
        }
    }

    /// <summary>One prop button. Any of its parts may be missing from a scene.</summary>
    private sealed class UIPropObjectData(SceneObject? slot)
    {
        private readonly UiButton? _button = slot?.GetInChildren<UiButton>(includeInactive: true);
        private readonly UiText? _price = slot?.FindChild("Price")?.Get<UiText>();
        /// <summary>
        /// A slot without an Icon child is taken as the picture itself.
        /// </summary>
        private readonly UiImage? _image = (slot?.FindChild("Icon") ?? slot)?.Get<UiImage>();
        private readonly SceneObject? _lock = slot?.FindChild("Lock");
        /// <summary>
        /// Null while the button has no price; the comparison in ColourPrice is then false and the
        /// text turns white. With a cost of 50, a source of 49 gives red and 50 gives white.
        /// </summary>
        private int? _cost;

        /// <summary>
        /// Gives SlotCount entries even when props is null, so index 0 stands for Prop1 and a
        /// missing button is an entry whose parts are null.
        /// </summary>
        public static UIPropObjectData[] Collect(SceneObject? props) =>
        [
            .. Enumerable.Range(1, SlotCount).Select(number => new UIPropObjectData(
                props?.Children.FirstOrDefault(child => child.Name.Contains($"Prop{number}", StringComparison.Ordinal)))),
        ];

        public void Offer(Sprite icon, int? cost) => Show(icon, Colour.White, cost, interactable: true, locked: false);

        public void Close(Sprite? picture, Colour tint) => Show(picture, tint, null, interactable: false, locked: false);

        /// <summary>A defence that is still to be unlocked: its shape, under a padlock.</summary>
        public void Lock(Sprite outline, Colour tint) => Show(outline, tint, null, interactable: false, locked: true);

        /// <summary>A price that the player cannot pay turns red; the button stays live and the purchase is refused.</summary>
        public void ColourPrice(int source) => _price?.Colour = source < _cost ? Colour.Red : Colour.White;

        public void Mark(SceneObject marker)
        {
            if (_image is not null)
            {
                // Takes only X from the picture, so the marker keeps its own height.
                marker.Position = marker.Position with { X = _image.Position.X };
            }
        }

        /// <summary>
        /// Sets every part on each call, so no price, padlock or tint is left over from what the
        /// button showed before. The price's colour is not touched here; it changes only through
        /// ColourPrice.
        /// </summary>
        private void Show(Sprite? picture, Colour tint, int? cost, bool interactable, bool locked)
        {
            _cost = cost;
            _lock?.SetActive(locked);
            _button?.Interactable = interactable;
            _price?.Text = cost is { } amount ? HudText.Number(amount) : "";
            _image?.Sprite = picture;
            _image?.Colour = tint;
        }
    }

    /// <summary>The material row, in the order of <see cref="MaterialType"/>.</summary>
    private sealed class UIMaterialSelectorData(SceneObject? row)
    {
        private const float LockedAlpha = 0.05f;

        private readonly SceneObject? _highlight = row?.FindChild("Icons/Highlight");

        /// <summary>
        /// Mark uses the enum value as an index, so the values of MaterialType must count up from 0
        /// without gaps. Value 0 goes with the button Material1.
        /// </summary>
        private readonly UIMaterialData[] _materials =
        [
            .. Enum.GetValues<MaterialType>().Select(material => new UIMaterialData(
                row?.FindChild($"Icons/{material}Icon")?.Get<UiImage>(),
                row?.FindChild($"Material{(int)material + 1}"),
                row?.FindChild($"Icons/{material}Lock"))),
        ];

        /// <summary>
        /// Takes only a count, so materials are expected to unlock in enum order. With 2, entries 0
        /// and 1 are left as they stand, and the rest are dimmed, padlocked and lose their button.
        /// </summary>
        public void LockFrom(int unlocked)
        {
            foreach (var (icon, button, locked) in _materials.Skip(unlocked))
            {
                icon?.Colour = icon.Colour.WithAlpha(LockedAlpha);
                locked?.SetActive(true);
                button?.SetActive(false);
            }
        }

        public void Mark(MaterialType material, SceneObject? marker = null)
        {
            if (_materials[(int)material].Icon is { } icon)
            {
                (marker ?? _highlight)?.Position = icon.Position;
            }
        }
    }

    private sealed record UIMaterialData(UiImage? Icon, SceneObject? Button, SceneObject? Locked);
}
