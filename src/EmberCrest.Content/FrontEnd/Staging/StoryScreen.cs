/*
 * Builds the layers over a story scene and offers them to the scene's director as properties. The
 * constructor makes them all once; the dialogue box, banner, question and caption start hidden,
 * and the touch controls start transparent. Introduce then opens the dialogue box for whoever
 * speaks, and ShowTouchControls switches the roaming controls. Skipping runs on a script of its
 * own, so it does not depend on the beat being played.
 */
namespace EmberCrest.Content.FrontEnd.Staging;

/// <summary>What lies over a story scene: its light, the dialogue box, captions, the question, and the buttons.</summary>
internal sealed class StoryScreen
{
    private readonly UiGroup _touchControls;

    public StoryScreen(string light, bool roams, Action skip)
    {
        Widgets.FadeOverlay(Colour.Black);
        // An unknown light throws, so the scene fails to build instead of running untinted; "day"
        // is a known light with a clear tint.
        Widgets.Backdrop(Widgets.Canvas("Light", order: -2), "Tint", light switch
        {
            "dusk" => Colour.Hex(0x803818).WithAlpha(0.44f),
            "night" => Colour.Hex(0x101C68).WithAlpha(0.38f),
            "fire" => Colour.Hex(0xC03008).WithAlpha(0.22f),
            "day" => Colour.Clear,
            _ => throw new InvalidDataException($"A story scene has a light, \"{light}\", that has no tint."),
        });

        Dialogue = DialogueBox.Build();
        Dialogue.Root.SetActive(false);
        Canvas = Widgets.Canvas("Story Canvas");
        // Hidden by alpha and closed to hits, not inactive. Without a roaming beat the group stays
        // empty, and ShowTouchControls has nothing to show.
        _touchControls = Canvas.AddStretched("Roaming").Add(new UiGroup { Alpha = 0, TakesHits = false });
        if (roams)
        {
            var touch = TouchStick.AddTo(_touchControls.Owner);
            touch.rightUiAnchor = _touchControls.Owner.AddStretched("Right Hand");
            touch.freeRoamButtons = touch.rightUiAnchor.AddStretched("Free Roam Buttons");
            InteractionButton.Build(touch.freeRoamButtons);
        }

        var banner = Widgets.Panel(Canvas, "Banner", (Anchor.Top, 0, -12, 460, 46), "UI/PanelSmall").Hidden().Owner;
        Banner = Widgets.Label(banner, "Text", UiSpot.Fill(7), Fonts.SmallGold, 21);
        Question = new StoryQuestion(Canvas);

        var black = Widgets.Backdrop(Canvas, "Caption", Colour.Black).Hidden().Owner;
        Caption = Widgets.Label(black, "Text", (Anchor.Centre, 0, 0, 680, 200), Fonts.SmallSilver, 30);
        AddSkip(skip);
        Announcements = AnnouncementPanel.Build(Canvas);
        PauseOverlay.AddTo(Canvas);
    }

    public SceneObject Canvas { get; }

    public DialogueBox Dialogue { get; }

    /// <summary>Says what to do during a free walk.</summary>
    public UiText Banner { get; }

    public UiText Caption { get; }

    public StoryQuestion Question { get; }

    public AnnounceUI Announcements { get; }

    public void ShowTouchControls(bool shown) => (_touchControls.Alpha, _touchControls.TakesHits) = (shown ? 1 : 0, shown);

    /// <summary>Opens the dialogue box, empty, for a speaker or for the narrator.</summary>
    public void Introduce(StoryActor? speaker)
    {
        Dialogue.Root.SetActive(true);
        Dialogue.Root.Require<ChatBox>().ResetChatBox();
        Dialogue.Portrait.Sprite = speaker is null ? Resources.Sprite("UI/WindowIcon") : speaker.Portrait;
        // The narrator has no name, so its panel is switched off here, and the next speaker's call
        // switches it on again.
        Dialogue.Speaker.Owner.Parent!.SetActive(speaker is not null);
        HudText.Localize(Dialogue.Speaker, speaker?.Role.Label?.Key ?? "");
    }

    /// <summary>A controller skips by pressing cancel twice: the first press lights the button for a moment.</summary>
    private void AddSkip(Action skip)
    {
        // A click skips at once; only the controller's cancel has to be pressed twice.
        var button = Widgets.TextButton(Canvas, "Skip", (Anchor.TopLeft, 10, -12, 110, 38), skip, out var label, 17).WithSound();
        button.Navigable = false;
        label.Localized("scene_skip");
        var glow = Widgets.Panel(button.Owner, "Glow", UiSpot.Fill(-5), "UI/Highlight").Hidden().Owner;

        // The game's clock stands still in the pause menu, where cancel means something else.
        var script = SceneObject.Create("Skipping").Add<SceneScript>();
        script.AddState("Ready", new Call(() => glow.SetActive(false)), new GetControllerCancelButton())
            .On(ScriptEvents.KeyPressed, "Once");
        script.AddState("Once", new Call(() => script.SendEvent(Clock.Scale > 0 ? "Yes" : "No"))).On("Yes", "Armed").On("No", "Ready");
        // A second press within 1.5 seconds leads to Twice. After that the timer sends "No", and
        // the next press counts as a first one again.
        script.AddState(
            "Armed", new Call(() => glow.SetActive(true)), new GetControllerCancelButton(), new Timed(1.5f) { FinishEvent = "No" })
            .On(ScriptEvents.KeyPressed, "Twice")
            .On("No", "Ready");
        // The script returns to Ready, so skip can be called again while the scene fades;
        // StoryDirector.Leave ignores repeats through its _leaving flag.
        script.AddState("Twice", new Call(() => (Clock.Scale > 0 ? skip : null)?.Invoke())).Then("Ready");
    }
}
