/*
 * Builds the phase ribbon as a small tree of widgets and wires it to a GameModeUI. The plate and
 * the ribbon carry their own labels, while the crest and the instruction hang directly from the
 * banner. The component goes on the canvas and not on the banner, so hiding the banner does not
 * switch off what has to show it again.
 */
namespace EmberCrest.Content.Hud;

/// <summary>The ribbon that announces the build phase, the battle and victory.</summary>
public static class PhaseBanner
{
    public static GameModeUI Build(SceneObject canvas, UiText sourceText, UiText dayNumber)
    {
        var banner = Widgets.Group(canvas, "Banner", (Anchor.Centre, 0, -500, 560, 300));
        var plate = Widgets.Panel(banner, "Plate", (Anchor.Centre, 0, -44, 400, 150)).Owner;
        // Kept as the icon itself, since its first sprite also serves as the build icon below.
        var crest = Widgets.Icon(banner, "Crest", (Anchor.Centre, 0, 98, 108, 108), HudParts.Art("CrestBuild"));
        var ribbon = Widgets.Icon(banner, "Ribbon", (Anchor.Centre, 0, 14, 560, 96), HudParts.Art("Ribbon")).Owner;
        // Hidden from the start; the component receives the banner's rectangle as gameModeUI.
        banner.SetActive(false);
        return canvas.Add(new GameModeUI
        {
            gameModeUI = banner.Rect(),
            modeText = Widgets.Label(ribbon, "Mode", (Anchor.Centre, 0, 8, 440, 68), Fonts.BigGold, 48),
            areaName = Widgets.Label(plate, "Area", (Anchor.Bottom, 0, 52, 360, 36), Fonts.BigSilver, 26),
            dayText = Widgets.Label(plate, "Day", (Anchor.Bottom, 0, 22, 340, 28), Fonts.SmallGold, 20),
            instructionText = Widgets.Label(banner, "Instruction", (Anchor.Centre, 0, -140, 500, 30), Fonts.SmallSilver, 20),
            modeImage = crest,
            gamePanelDay = dayNumber,
            sourceText = sourceText,
            buildIcon = crest.Sprite,
            battleIcon = Resources.Sprite(HudParts.Art("CrestBattle")),
            onScreenSound = Resources.Sound("Sfx/BannerIn"),
            crashSound = Resources.Sound("Sfx/BannerCrash"),
            offScreenSound = Resources.Sound("Sfx/BannerOut"),
            onScreenOffsetY = 10,
        });
    }
}
