/*
 * Lays out the closing card and runs it as a chain of four states: Open sets the words, starts the
 * music and uncovers the screen, Rest waits, Close covers the screen again and Leave returns to
 * the menu.
 */
namespace EmberCrest.Content.FrontEnd.Menus;

/// <summary>The last card of the campaign, which leads back to the main menu.</summary>
public static class TheEndScene
{
    public static void Build()
    {
        var canvas = Stagecraft.FlatScene(Colour.Black);
        Stagecraft.AddLevelManager();
        Stagecraft.LivingBackdrop(canvas, "Films/Ending6");
        var words = Widgets.Label(canvas, "The End", (Anchor.Centre, 0, 190, 700, 110), Fonts.BigGold, 80);
        Widgets.Icon(canvas, "Divider", (Anchor.Centre, 0, 132, 400, 20), "UI/Divider");

        var script = canvas.Add<SceneScript>();
        var music = new PlayAudio { soundToPlay = Resources.Sound("Audio/Music/Menu") };
        script.AddState("Open", new GetLocalizedString { textBox = words, locKey = "credits_the_end" }, music,
            new FadeScreen(false, 1.5f)).Then("Rest");
        // The timer is told to finish with KeyPressed, so five seconds without input take the same
        // transition as a key.
        script.AddState("Rest", new Timed(5) { FinishEvent = ScriptEvents.KeyPressed }, new GetControllerCancelButton())
            .On(ScriptEvents.KeyPressed, "Close");
        script.AddState("Close", new FadeScreen(true, 1.5f)).Then("Leave");
        script.AddState("Leave", new ReturnToMainMenu());
    }
}
