/*
 * Builds the controls that answer input out of the plain pieces in the other half of Widgets.
 * Button is the base for TextButton and IconButton, which add their label or icon as a child of
 * its owner. Buttons, sliders and toggles take their other looks from States, and each method
 * returns the control so that callers can attach more to it.
 */
namespace EmberCrest.Content.UiKit;

public static partial class Widgets
{
    /// <summary>A button without a label. The sprite ("UI/Button", "UI/RoundButton") comes with its three other states.</summary>
    public static UiButton Button(SceneObject parent, string name, UiSpot spot, Action? onClick = null, string sprite = "UI/Button")
    {
        var image = Panel(parent, name, spot, sprite);
        var button = image.Owner.Add(new UiButton { Target = image, Sprites = States(sprite) });
        // A null handler adds nothing to the event, so a caller may leave it out and subscribe
        // later.
        button.Clicked += onClick;
        return button;
    }

    /// <summary>A button with a centred child "Text".</summary>
    public static UiButton TextButton(
        SceneObject parent, string name, UiSpot spot, Action? onClick, out UiText label, float fontSize = 22f)
    {
        var button = Button(parent, name, spot, onClick);
        label = Label(button.Owner, "Text", UiSpot.Fill(6), Fonts.SmallGold, fontSize);
        button.Owner.Add(new DimWhenDisabled { label = label });
        return button;
    }

    /// <summary>A round button with a child "Icon".</summary>
    public static UiButton IconButton(SceneObject parent, string name, UiSpot spot, Action? onClick, string icon)
    {
        var button = Button(parent, name, spot, onClick, "UI/RoundButton");
        // The margin is 24% of the height: a button 50 high leaves 12 on each side of its icon. A
        // spot made by UiSpot.Fill has no size, so its icon would get no margin.
        Icon(button.Owner, "Icon", UiSpot.Fill(spot.Size.Y * 0.24f), icon);
        return button;
    }

    /// <summary>For buttons whose handler makes no sound of its own.</summary>
    public static UiButton WithSound(this UiButton button, string sound = "Sfx/Click")
    {
        // The clip is loaded once, here, while the audio manager is looked up at each click.
        var clip = Resources.Sound(sound);
        button.Clicked += () => AudioManager.Instance.PlaySoundEffect(clip, 1f, 0f);
        return button;
    }

    /// <summary>A slider from 0 to 1 that starts full.</summary>
    public static UiSlider Slider(SceneObject parent, string name, UiSpot spot, Action onChange)
    {
        var area = Group(parent, name, spot);
        // An invisible image that takes hits, so that the whole spot responds and not just the
        // thin track.
        area.Add(new UiImage { Colour = Colour.Clear, TakesHits = true });
        // Track and handle are measured from the spot's size, so the spot needs a real width and
        // height, not UiSpot.Fill.
        var fill = Bar(area, "Track", (Anchor.Centre, 0, 0, spot.Size.X, 14), UiColours.Ember);
        var handle = Icon(area, "Handle", (Anchor.Centre, 0, 0, spot.Size.Y, spot.Size.Y), "UI/SliderHandle");
        var slider = area.Add(new UiSlider
        {
            Min = 0f,
            Max = 1f,
            Fill = fill,
            Handle = handle.Owner.Rect(),
            Target = handle,
            Sprites = States("UI/SliderHandle"),
        });
        // The starting value is set before the handler is attached, so building a slider does not
        // call onChange.
        slider.SetSilently(1f);
        slider.Changed += _ => onChange();
        return slider;
    }

    public static UiToggle Toggle(SceneObject parent, string name, UiSpot spot, Action? onChange)
    {
        var box = Panel(parent, name, spot, "UI/Button");
        var mark = Icon(box.Owner, "Mark", UiSpot.Fill(7), "UI/Tick");
        var toggle = box.Owner.Add(new UiToggle { Target = box, Sprites = States("UI/Button"), Mark = mark });
        toggle.Changed += _ => onChange?.Invoke();
        return toggle;
    }

    /// <summary>
    /// Expects three more sprites beside the base one, named with these suffixes.
    /// </summary>
    private static ControlSprites States(string sprite) =>
        new(Resources.Sprite(sprite + "_Highlighted"), Resources.Sprite(sprite + "_Pressed"), Resources.Sprite(sprite + "_Disabled"));
}
