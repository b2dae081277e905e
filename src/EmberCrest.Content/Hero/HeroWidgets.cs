namespace EmberCrest.Content.Hero;

/// <summary>The pieces that the hero's panels are made of.</summary>
internal static class HeroWidgets
{
    /// <summary>The names of the powers' icons, in the order of their types.</summary>
    public static readonly string[] Specials = ["attackbuff", "poison", "vampiredrain", "freeze"];

    public static readonly string[] Supers = ["lightning", "goostorm", "repairall", "moneydrop"];

    public static Sprite? Art(string name) => Resources.Sprite($"UI/Powers/{name}");

    public static SoundClip? Sfx(string name) => Resources.Sound($"Sfx/{name}");

    public static UiSpot At(float x, float y, float width, float? height = null) => (Anchor.Centre, x, y, width, height ?? width);

    public static UiImage Picture(SceneObject parent, string name, UiSpot spot, Sprite? sprite) =>
        Widgets.Group(parent, name, spot).Add(new UiImage { Sprite = sprite });

    /// <summary>A button that never takes the selection, since the keys and the pad are busy with the battle.</summary>
    public static UiButton Pressable(SceneObject parent, string name, UiSpot spot, Sprite? sprite, Action? onClick = null)
    {
        var button = Picture(parent, name, spot, sprite).Owner.Add(new UiButton { Navigable = false });
        button.Clicked += onClick;
        return button;
    }

    /// <summary>Acts on the press itself, without waiting for the release.</summary>
    public static T OnDown<T>(this T widget, Action onDown)
        where T : Component
    {
        widget.Get<UiImage>()?.TakesHits = true;
        (widget.Get<UiPointerEvents>() ?? widget.Owner.Add<UiPointerEvents>()).Down += onDown;
        return widget;
    }

    public static UiImage Filled(this UiImage image, FillMode mode = FillMode.Horizontal)
    {
        image.Fill = mode;
        return image;
    }

    /// <summary>Keeps the object off the screen until the battle starts.</summary>
    public static void SlideInForBattle(SceneObject panel, Vector2 offset)
    {
        var shown = panel.Rect().AnchoredPosition;
        panel.Rect().AnchoredPosition = shown + offset;
        panel.Add(new MoveBattleUI { startPosition = shown + offset, endPosition = shown, Duration = 0.6f });
    }
}
