namespace EmberCrest.Content.FrontEnd.Menus;

/// <summary>The logo shown while the game starts.</summary>
public static class SplashScene
{
    public static void Build()
    {
        // The logo comes out of the night that it sits on: a white cover would flash between the dark loading view and this one.
        Stagecraft.AddCamera();
        Widgets.FadeOverlay(UiColours.Night).startWithFadeEventColor = false;
        var canvas = Widgets.Canvas("Canvas");
        Widgets.Backdrop(canvas, "Background", UiColours.Night);
        var logo = Widgets.Icon(canvas, "Logo", (Anchor.Centre, 0, 0, 520, 380), "UI/SplashLogo");
        canvas.Add(new SplashScreenControl { logos = [logo.Owner], startWaitTime = 0.1f, fadeTime = 0.6f, logoOnScreenTime = 1.4f });
    }
}
