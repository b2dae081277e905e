/*
 * Builds one button with two faces, speech and examine, and hands both pairs of sprites to
 * InteractionUI. The speech pair is read back from the images just made, so the button starts as a
 * speech button. The component, the click and the slide share the face's object, so the overlay
 * moves with it.
 */
namespace EmberCrest.Content.Hud;

/// <summary>The talk and examine button that touch players get while they roam a story scene.</summary>
public static class InteractionButton
{
    public static InteractionUI Build(SceneObject canvas)
    {
        var face = Widgets.Icon(canvas, "Interaction", (Anchor.BottomRight, 140, 170, 96, 96), HudParts.Art("Speech"));
        var cover = Widgets.Icon(face.Owner, "Overlay", UiSpot.Fill(), HudParts.Art("SpeechOff"));
        var interaction = face.Owner.Add(new InteractionUI
        {
            buttonImage = face,
            overlayImage = cover,
            speechBaseSprite = face.Sprite,
            speechOverlaySprite = cover.Sprite,
            examineBaseSprite = Resources.Sprite(HudParts.Art("Examine")),
            examineOverlaySprite = Resources.Sprite(HudParts.Art("ExamineOff")),
        });
        face.Owner.Add<UiButton>().Unselectable().Clicked += interaction.OnInteractionPressed;
        // The start position repeats the spot the face was built at, beyond the right edge;
        // sliding to -30 brings it into view at the same height.
        face.Owner.Add(new MoveFreeRoamingUI { startPosition = new Vector2(140, 170), endPosition = new Vector2(-30, 170) });
        return interaction;
    }
}
