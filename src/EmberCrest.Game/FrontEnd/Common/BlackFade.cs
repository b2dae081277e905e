namespace EmberCrest.Game.FrontEnd.Common;

/// <summary>The fades through black with which menus, films and the world map open and close.</summary>
public static class BlackFade
{
    public static void Cover(Action? onBlack) => EventManager.Instance.Fire(new FadeEvent(1, Colour.Black, 1f, onBlack, 0f));

    public static void Reveal(Action? onClear = null, float seconds = 1f, float delay = 0f) =>
        EventManager.Instance.Fire(new FadeEvent(-1, Colour.Black, seconds, onClear, delay));
}
