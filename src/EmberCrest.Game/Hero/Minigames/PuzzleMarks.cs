namespace EmberCrest.Game.Hero.Minigames;

/// <summary>The tick, cross and digits that the minigames share.</summary>
public static class PuzzleMarks
{
    public static Sprite? Tick => Resources.Sprite("UI/Combat UI/ok");

    public static Sprite? Cross => Resources.Sprite("UI/Combat UI/saX_png");

    /// <summary>Shows how many turns are left; zero leaves the last digit standing.</summary>
    public static void ShowCount(UiImage display, int count)
    {
        if (count > 0)
            display.Sprite = Resources.Sprite($"UI/Combat UI/sa{count}_png");
    }

    public static void HideAll(List<UiImage> marks)
    {
        foreach (var mark in marks)
            mark.Owner.SetActive(false);
    }
}
