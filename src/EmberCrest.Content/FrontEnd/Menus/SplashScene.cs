namespace EmberCrest.Content.FrontEnd.Menus;

/// <summary>The logo shown while the game starts.</summary>
public static class SplashScene
{
    public static void Build()
    {
        var canvas = Stagecraft.FlatScene(Colour.White);
        Widgets.Backdrop(canvas, "Background", UiColours.Night);
        var logo = Widgets.Icon(canvas, "Logo", (Anchor.Centre, 0, 0, 520, 380), "UI/SplashLogo");
        canvas.Add(new SplashScreenControl { logos = [logo.Owner], startWaitTime = 0.1f, fadeTime = 0.6f, logoOnScreenTime = 1.4f });
    }
}
