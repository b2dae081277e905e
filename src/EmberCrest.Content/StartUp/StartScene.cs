/*
 * Builds the first scene in code: the service objects first, then a camera, then one canvas that
 * carries the Controller and its views. The Configuration made at the start is shared by the
 * analytics and the Controller, so it has to exist before either. Loading and Update each return
 * the root of a view for the Controller to hold, while the debug log is only hung on the canvas.
 */
using Vantora.RateMeExperience;
using Vantora.RateMeExperience.Internal;
using VTArcadeDemo;
using VTArcadeDemo.Analytics;

namespace EmberCrest.Content.StartUp;

/// <summary>The first scene of a run. Its words are English, because the string table is not loaded yet.</summary>
public static class StartScene
{
    public const string Name = "Start";

    public static void Build()
    {
        var config = SceneObject.Create("Configuration").Add(new Configuration { appConfig = { gameSceneName = SceneNames.Base } });
        SceneObject.Create("Analytics").Add(new SegmentAPI { config = config, analyticsEnabled = true });
        SceneObject.Create("Rate Me").Add(new RateMeManager(new RateMeSettings(), RateMePopup.Template));
        SceneObject.Create("Event System").Add<UiEventSystem>();
        Stagecraft.AddCamera();

        var canvas = Widgets.Canvas("Controller");
        // The initializer runs Loading before Update, so the update view is added to the canvas
        // after the loading view.
        canvas.Add(new Controller
        {
            config = config,
            FirebaseController = SceneObject.Create("Remote Configuration").Add<FirebaseController>(),
            LoadingView = Loading(canvas),
            UpdateGameView = Update(canvas),
            enableDebugInPlayerPref = true,
        });
        ErrorLog(canvas);
    }

    private static SceneObject Loading(SceneObject canvas)
    {
        var view = canvas.AddStretched("Loading View");
        // The label made by the shared interstitial layout is also the one given to LoadingView,
        // so text set through that component appears here.
        var label = InterstitialScene.AddView(view);
        label.Text = "Winding up";
        view.Add(new LoadingView { loadingText = label });
        return view;
    }

    private static SceneObject Update(SceneObject canvas)
    {
        var view = canvas.AddStretched("Update View");
        // The component comes before the button, because the button's click action is its
        // UpdateMyApp method.
        var update = view.Add<UpdateGameView>();
        Widgets.Panel(view, "Sky", UiSpot.Fill(), "UI/Loading/Sky");
        var panel = Widgets.Panel(view, "Panel", (Anchor.Centre, 0, 0, 520, 260)).Owner;
        Widgets.Label(panel, "Title", (Anchor.Top, 0, -26, 470, 44), Fonts.BigGold, 32, text: "A newer version is out");
        Widgets.Label(panel, "Text", (Anchor.Centre, 0, 8, 450, 80), Fonts.White, 20,
            text: "This copy of Ember Crest is too old to start. Update it to play on; your saved games will be kept.").Wrap = true;
        Widgets.TextButton(panel, "Update", (Anchor.Bottom, 0, 28, 240, 52), update.UpdateMyApp, out var label);
        label.Text = "Update";
        return view;
    }

    private static void ErrorLog(SceneObject canvas)
    {
        var debug = canvas.AddStretched("Debug");
        Widgets.Label(debug.AddStretched("Canvas").AddStretched("DebugLog"), "DebugLogText", UiSpot.Fill(12), Fonts.White, 13, Anchor.TopLeft).Wrap = true;
        // The log starts hidden, and its text wraps from the top left.
        debug.SetActive(false);
    }
}
