using static EmberCrest.Content.Hero.HeroWidgets;

namespace EmberCrest.Content.Hero;

/// <summary>The sliding board that every minigame stands on, with its countdown and a tab that shows how to play.</summary>
internal static class PuzzleBoard
{
    private const float Scale = 0.8f;
    private const float TabHeight = 44;

    /// <summary>Builds a minigame's board, with one width or one for each tier, and returns the part that slides.</summary>
    public static SceneObject Add(SceneObject parent, SpecialAttackBase game, string name, float height, float[] widths, Lesson lesson)
    {
        var area = Widgets.Group(parent, name, (Anchor.Bottom, 0, 0, 0, 0));
        area.LocalScale = new Vector2(Scale);
        var shown = At(0, height / 2 + 12, 0);
        game.specialAttackPanel = Picture(area, "Backdrop", At(0, 0, widths[0] * 2, height), Art("Shade")).Owner.Rect();
        game.onScreenPosition = Widgets.Group(area, "On Screen", shown).Rect();
        game.offScreenPosition = Widgets.Group(area, "Off Screen", At(0, -height / 2 - TabHeight, 0)).Rect();
        game.successSound = Sfx("MinigameSuccess");

        var root = Widgets.Group(area, "Board", shown);
        game.minigameUIRoot = root.Rect();
        for (int tier = 1; tier <= widths.Length; tier++)
            AddFrame(root, At(0, 0, widths[tier - 1], height), tier, hasTiers: widths.Length > 1);
        AddLesson(Widgets.Panel(root, "Lesson", At(0, height / 2 + 12, 176, TabHeight), "UI/PanelSmall"), lesson);

        game.progressTimer = Widgets.Bar(root, "Timer", At(10, 24 - height / 2, 150, 14), UiColours.Brass);
        Picture(game.progressTimer.Owner.Parent!, "Hourglass", At(-88, 1, 20), Art("Hourglass"));
        root.SetActive(false);
        return root;
    }

    // The frame takes hits, so that a near miss does not send the hero walking.
    private static void AddFrame(SceneObject root, UiSpot spot, int tier, bool hasTiers)
    {
        var frame = Widgets.Panel(root, $"Tier {tier}", spot);
        frame.TakesHits = true;
        if (!hasTiers)
            return;
        for (int star = 0; star < tier; star++)
            Picture(frame.Owner, "Star", (Anchor.TopRight, -16 - 19 * star, 9, 22, 22), Art("Star"));
        frame.Hidden();
    }

    private static void AddLesson(UiImage tab, Lesson lesson)
    {
        tab.TakesHits = true;
        Picture(tab.Owner, "Power", At(-72, 0, 50), Art(lesson.Power));
        Widgets.Icon(tab.Owner, "Device", At(-24, 0, 30), null).Owner.Add(new InputHint
        {
            mouse = Resources.Sprite("UI/Controls/MouseLeft"),
            pad = Resources.Sprite(lesson.PadControl),
            touch = Resources.Sprite("UI/Controls/Finger"),
        });
        Widgets.Icon(tab.Owner, "Gesture", At(36, 0, 80, 28), null).Owner.Add(new InputHint
        {
            mouse = Art(lesson.Gesture),
            pad = Art(lesson.PadGesture ?? lesson.Gesture),
            touch = Art(lesson.Gesture),
        });
    }

    /// <summary>The pictures that explain a puzzle: what it wins, what a pad player uses, and what to do.</summary>
    public sealed record Lesson(string Power, string PadControl, string Gesture, string? PadGesture = null);
}
