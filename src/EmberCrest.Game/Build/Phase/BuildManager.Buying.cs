/*
 * Creates props from templates and makes them the selected one: bought by template path, copied
 * from a prop just placed, or swapped in as a turned version of the held prop. Both kinds of
 * purchase compare the price with the source and end in Buy, which charges it; a turn ends in
 * Replace, which takes no source. lastPropPos and currentRotation carry place and facing from one
 * purchase to the next, so they must be set before Buy reads them.
 */
namespace EmberCrest.Game.Build.Phase;

// Buying, chained building and rotating: everything that puts a new prop in the hand.
public sealed partial class BuildManager
{
    private const int Rotations = 4;
    private const float ChainedCopyRise = 8;

    /// <summary>Played when the source does not cover a purchase or a repair.</summary>
    public SoundClip? noSourceSound;

    private Vector2 lastPropPos;
    /// <summary>
    /// One-based, kept within 1 to 4 here, because it also serves as the last digit of a template
    /// path.
    /// </summary>
    private int currentRotation = 1;

    public void PlayNoSourceSFX() => AudioManager.Instance.PlaySoundEffect(noSourceSound, 1);

    /// <summary>Buys the prop with that template, turned like the last one, and puts it in the hand.</summary>
    public void SpawnProp(string propPath)
    {
        if (ControlsDisabled)
            return;

        LeaveSellAndRepairModes();
        // Only a path ending in 1 is turned: with currentRotation 3 the final 1 becomes 3. This
        // must precede the comparison below, which looks at the turned path.
        if (propPath.EndsWith('1'))
            propPath = propPath[..^1] + (char)('0' + currentRotation);
        if (Held?.GetPropPath() == propPath)
            return;
        // Refunding comes before the price check, so the source given back can go towards the new
        // prop.
        if (selectedProp is not null)
            RefundHeldProp();

        lastPropPos = PlaceForPurchase();
        if (Create(Resources.Template(propPath), lastPropPos, out string failure) is not { } prop)
        {
            Log.Error($"Could not spawn Prop {propPath} because {failure}");
            return;
        }

        // The cost is known only from a created prop, so one that is too dear has to be discarded
        // again. A cost equal to the amount left is accepted.
        if (Game.SourceAmount < prop.sourceCost)
        {
            PlayNoSourceSFX();
            _buildUI?.RemovePropHighlight();
            Discard(prop.Owner);
            SetSelectedProp(null, delete: false);
            return;
        }

        Buy(prop);
        if (Game.TouchMode)
            touchPropSelected = true;
    }

    /// <summary>Follows a placement: hands over a copy of the prop when that is wanted and affordable, else empties the hand.</summary>
    public void SpawnProp(SceneObject prop, int rotation, bool createNewProp)
    {
        LeaveSellAndRepairModes();
        if (Game.ControllerMode)
            lastPropPos = EnsureCursor()?.Position ?? lastPropPos;
        else if (Pointer.GetInputActiveOnScreen(0))
            lastPropPos = Pointer.GetInputInWorldPosition(0);
        // The position above is remembered even with controls disabled, but the hand is left as it
        // is.
        if (ControlsDisabled)
            return;

        var original = prop.Require<PropInteraction>();
        original.ResetSpriteColor();
        // Materials count from zero: with two unlocked types, 0 and 1 pass and 2 does not.
        bool unlocked = (int)original.GetPropMaterial() < ProgressionManager.Instance.MaterialTypes.Count;
        // BuyCopy stands last because it spends source; it runs only once the other conditions
        // hold.
        if (!createNewProp || !unlocked || Game.SourceAmount < original.sourceCost || !BuyCopy(original))
        {
            _buildUI?.RemovePropHighlight();
            SetSelectedProp(null, delete: false);
            ShowSystemCursor();
        }
    }

    public void TutorialSpawnProp(SceneObject prop) => SpawnProp(prop, 0, createNewProp: true);

    public void OnRotateClick(bool clockWise)
    {
        if (!ControlsDisabled)
            RotateSelectedProp(clockWise ? 1 : -1);
    }

    /// <summary>Turns the held prop by a step of +1 or -1. Each rotation is a template of its own, so the prop is replaced.</summary>
    public void RotateSelectedProp(int newRotation)
    {
        if (Held is not { } old)
            return;
        if (old.propCategory == PropCategory.Ally)
            old.Get<AiUnit>()?.RotateCharacter(newRotation);
        if (old.propCategory is not (PropCategory.Wall or PropCategory.Turret or PropCategory.Helper))
            return;

        if (!old.Name.Contains('_'))
        {
            Log.Error($"Invalid prop name !{old.Name}");
            return;
        }

        // Wraps both ways: 4 turned by +1 gives 8 % 4 + 1 = 1, and 1 turned by -1 gives 3 % 4 + 1
        // = 4.
        currentRotation = (currentRotation - 1 + newRotation + Rotations) % Rotations + 1;
        string path = PropPaths.Of(old.propCategory, old.GetPropType(), old.GetPropMaterial(), currentRotation);
        if (Create(Resources.Template(path), old.Position, out string failure) is { } turned)
            Replace(old, turned);
        else
            Log.Error($"Could not spawn Prop {path} because {failure}");
    }

    /// <summary>Makes a prop that is ready for use in this very frame.</summary>
    private static PropInteraction? Create(Template? template, Vector2 position, out string failure)
    {
        // Filled in before the outcome is known, so it means something only when null is returned.
        failure = template is null ? "there is no such template" : "it is not a prop";
        var created = template?.Spawn(position);
        if (created?.Get<PropInteraction>() is not { } prop)
        {
            created?.Destroy();
            return null;
        }

        // Callers read the cost or set the health straight away, so neither can wait for a later
        // frame.
        prop.Initialize();
        prop.Get<HealthComponent>()?.EnsureStarted();
        return prop;
    }

    private Vector2 PlaceForPurchase()
    {
        if (Game.ControllerMode)
            return EnsureCursor()?.Position ?? lastPropPos;
        // With no finger down there is no touch to follow, so the prop appears at the camera.
        if (Game.TouchMode && !Pointer.GetInputActiveOnScreen(0) && Game.CameraControl is { } camera)
            return camera.Position;
        return Pointer.GetInputInWorldPosition(0);
    }

    private bool BuyCopy(PropInteraction original)
    {
        if (!Game.ControllerMode)
            lastPropPos.Y += ChainedCopyRise;
        // The rise is added to the stored position, so it builds up until a new one is read: 100,
        // 108, 116.
        if (Create(original.Owner.Template, lastPropPos, out string failure) is not { } copy)
        {
            Log.Error($"Could not duplicate Prop {original.Name} because {failure}");
            return false;
        }

        currentRotation = Math.Clamp(original.rotation, 1, Rotations);
        Buy(copy);
        return true;
    }

    private void Buy(PropInteraction prop)
    {
        prop.rotation = currentRotation;
        Game.LoseSource(prop.sourceCost);
        prop.OnSelection();
        SetSelectedProp(prop.Owner, delete: false);
        if (!Game.ControllerMode)
            prop.UpdatePosition(lastPropPos.X, lastPropPos.Y, 0, convertToIso: true);
        prop.UpdateCollisions(force: true);
    }

    private void Replace(PropInteraction old, PropInteraction turned)
    {
        turned.IsASavedProp = old.IsASavedProp;
        turned.Record = old.Record;
        // Damage survives the turn; health of zero or less is not carried over.
        if (old.Get<PropHealthComponent>() is { currentHealth: > 0 } health)
            turned.Get<PropHealthComponent>()?.SetCurrentHealth(health.currentHealth);

        // Read before the old prop is handed over for deletion.
        bool following = old.IsBeingMoved;
        SetSelectedProp(turned.Owner, delete: true);
        turned.UpdateCollisions(force: true);
        if (following)
        {
            turned.OnSelection();
        }
        else
        {
            turned.OnDeselection(propPlaced: false);
            UpdatePropOverlay(turned);
        }
    }
}
