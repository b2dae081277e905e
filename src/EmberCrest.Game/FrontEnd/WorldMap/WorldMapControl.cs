namespace EmberCrest.Game.FrontEnd.WorldMap;

/// <summary>The world map's graph of locations, and the intro that shows what has changed on it.</summary>
public sealed partial class WorldMapControl : Component
{
    private static readonly PerRun<WorldMapControl?> s_instance = new(() => null);

    public SoundClip? mapMusic;
    public SoundClip? placeRevealSound;
    public SoundClip? dotRevealSound;

    /// <summary>Seconds of each camera move in the intro.</summary>
    public float cameraMoveTime = 1f;

    /// <summary>Seconds that a dot, or a place, takes to fade, and so the pause before the next one.</summary>
    public float pathFadeTime = 0.2f, placeFadeTime = 1f;

    /// <summary>What the intro hides and reveals, each in order.</summary>
    public List<SpriteRenderer> placesToRemove = [], pathToRemove = [], pathToAdd = [], placesToAdd = [];

    private WorldCameraControl? _cameraControl;

    public static WorldMapControl? Instance => s_instance.Value.OrNull();

    /// <summary>None until the opening fade is over.</summary>
    public WorldCameraControl? CameraControl => _cameraControl;

    public static Camera? MainCamera => Camera.Main;

    protected override void OnCreate() => s_instance.Value = Instance ?? this;

    protected override void OnStart()
    {
        BlackFade.Reveal(() => StartRoutine(PlayMapIntro()));
        AudioManager.Instance.PlayMusicTrack(mapMusic, 1f, true);
        BuildGraph();
    }

    private IEnumerator<Wait> PlayMapIntro()
    {
        var hero = Find.Tagged(Tags.Player)!.Require<HeroControllerWorldMap>();
        var camera = _cameraControl = Find.One<WorldCameraControl>()!;
        hero.ControlsDisabled = true;
        camera.SetCameraControls(true);

        yield return Wait.For(FadeEach(camera, placesToRemove, reveal: false, placeFadeTime, null));
        yield return Wait.For(FadeEach(camera, pathToRemove, reveal: false, pathFadeTime, dotRevealSound));
        yield return Wait.For(FadeEach(camera, pathToAdd, reveal: true, pathFadeTime, dotRevealSound));
        yield return Wait.For(FadeEach(camera, placesToAdd, reveal: true, placeFadeTime, placeRevealSound));

        camera.FollowTarget = true;
        camera.SetCameraControls(false);
        hero.ControlsDisabled = false;
        EventManager.Instance.Fire(new StartWorldMapEvent());
    }

    private IEnumerator<Wait> FadeEach(
        WorldCameraControl camera, List<SpriteRenderer> sprites, bool reveal, float seconds, SoundClip? sound)
    {
        foreach (var sprite in sprites)
        {
            if (sound is not null)
            {
                AudioManager.Instance.PlaySoundEffect(sound, 1f, 0f);
            }

            camera.MoveToPosition(sprite.Position, cameraMoveTime, null);
            StartRoutine(reveal ? FrameFade.In(seconds, SetAlpha) : FrameFade.Out(seconds, SetAlpha));
            yield return Wait.Seconds(seconds);

            void SetAlpha(float alpha) => sprite.Colour = sprite.Colour.WithAlpha(alpha);
        }
    }
}
