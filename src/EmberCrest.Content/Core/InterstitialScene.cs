namespace EmberCrest.Content.Core;

/// <summary>The view between two scenes: a train of gears turning over the glow of the Crest, with embers rising past it.</summary>
public static class InterstitialScene
{
    /// <summary>Above the fade overlays of the scenes that come and go beneath it.</summary>
    private const int CanvasOrder = 500;

    private const int Embers = 70;

    /// <summary>The pitch radius that one tooth adds to a gear, the same for all so that they mesh.</summary>
    private const float RadiusPerTooth = 4;

    private const float ToothHeight = 6;
    private const float TeethPerSecond = 3;

    public static void Build()
    {
        SceneObject.Create("Loading Camera").Add(new Camera { Background = UiColours.Night, LayerMask = 0, Depth = -10 });

        var caption = AddView(Widgets.Canvas("Loading View", CanvasOrder));
        caption.Owner.Add(new LoadingScreenControl { loadingText = caption });
    }

    /// <returns>The caption under the gears.</returns>
    public static UiText AddView(SceneObject canvas)
    {
        Widgets.Backdrop(canvas, "Night", UiColours.Night);
        var view = canvas.AddStretched("View");
        var fade = view.Add(new UiGroup { Alpha = 0 });
        Animate(view, 0.5f, loop: false, t => fade.Alpha = t);

        Widgets.Panel(view, "Sky", UiSpot.Fill(), "UI/Loading/Sky");
        var glow = Widgets.Icon(view, "Glow", (Anchor.Bottom, 0, -110, 640, 640), "UI/Loading/Glow");
        Animate(glow.Owner, 2.6f, loop: true, t => glow.Colour = Colour.White.WithAlpha(0.8f + 0.2f * MathF.Sin(t * MathF.Tau)));

        // A generator of its own: a loading screen must not disturb the game's random numbers.
        var random = new Random(Clock.Frame);
        for (var i = 0; i < Embers; i++)
            AddEmber(view, random);
        Widgets.Icon(view, "Crest", (Anchor.Bottom, 0, 0, 1440, 230), "UI/Loading/Crest");

        var train = Widgets.Group(view, "Gears", (Anchor.Centre, -4, 105, 0, 0));
        var large = new Wheel(Vector2.Zero, Teeth: 16, Angle: 0, Direction: 1);
        foreach (var wheel in new[] { large, large.Driving(teeth: 10, towards: 28), large.Driving(teeth: 8, towards: 200) })
            AddWheel(train, wheel);

        return Widgets.Label(view, "Text", (Anchor.Bottom, 0, 34, 400, 44), Fonts.BigGold, 30);
    }

    private static void AddWheel(SceneObject train, Wheel wheel)
    {
        var size = 2 * (wheel.Teeth * RadiusPerTooth + ToothHeight + 2);
        var spot = new UiSpot(Anchor.Centre, wheel.Centre, new Vector2(size));
        var gear = Widgets.Icon(train, "Gear", spot, $"UI/Loading/Gear{wheel.Teeth}").Owner;
        Animate(gear, wheel.Teeth / TeethPerSecond, loop: true, t => gear.LocalRotation = wheel.Angle + wheel.Direction * 360 * t);
    }

    private static void AddEmber(SceneObject view, Random random)
    {
        var (lean, head, weight) = (random.NextSingle() * 2 - 1, random.NextSingle(), random.NextSingle());
        var size = 7 + 11 * weight;
        var ember = Widgets.Icon(view, "Ember", (Anchor.Bottom, 0, 0, size, size), "UI/Loading/Ember");
        var rect = ember.Owner.Rect();
        Animate(ember.Owner, 7 - 3 * weight, loop: true, time =>
        {
            var t = (time + head) % 1;
            var sway = 16 * t * MathF.Sin((t * 1.5f + weight) * MathF.Tau);
            rect.AnchoredPosition = new(lean * (30 + 150 * t + 380 * t * t) + sway, 185 + 420 * t * (1.2f - 0.5f * MathF.Abs(lean)));
            ember.Colour = Colour.White.WithAlpha(1 - t * t);
        });
    }

    private static void Animate(SceneObject target, float seconds, bool loop, Action<float> pose)
    {
        var graph = new AnimatorGraph();
        (loop ? graph.Loop("Play", seconds) : graph.Once("Play", seconds)).Drive((_, t) => pose(loop ? t % 1 : Calc.Clamp01(t)));
        var driver = target.AddChild("Motion");
        driver.Add(new Animator { Graph = graph });
        pose(0);
    }

    /// <summary>A gear whose first tooth points along <paramref name="Angle"/>.</summary>
    private readonly record struct Wheel(Vector2 Centre, int Teeth, float Angle, int Direction)
    {
        /// <summary>A gear in mesh with this one, lying in the given direction from it.</summary>
        public Wheel Driving(int teeth, float towards) => new(
            Centre + Vector2.UnitX.Rotated(towards) * (Teeth + teeth) * RadiusPerTooth,
            teeth,
            towards + 180 + ((towards - Angle) * Teeth + 180) / teeth,
            -Direction);
    }
}
