/*
 * Ties the program together on MonoGame's loop. The constructor builds the window, world and input
 * readers, and Initialize adds the renderer once there is a graphics device. Each Update then
 * sleeps until a frame is due, reads input, steps the world and composes a frame, which Draw
 * submits. The timing fields add up over updates until a frame is drawn, and EndRun takes things
 * down in order.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using EmberCrest.Devices;
using EmberCrest.Graphics;

namespace EmberCrest.Desktop;

/// <summary>One frame's way: read the devices, step the world, compose the draw list, submit it.</summary>
internal sealed class GameLoop : Xna.Game
{
    private readonly FramePacer _pacer = new();
    private readonly FrameComposer _composer = new();
    private readonly DesktopPlatform _platform;
    private readonly World _world;
    private readonly EventReader _events;
    private readonly PadReader _pads;
    private readonly SoundOutput _sound;
    private readonly PosixSignalRegistration[] _signals;
    private DrawListRenderer? _renderer;
    private DrawList? _frame;
    private double _waiting;
    private double _stepping;
    private double _composing;
    private int _held;

    public GameLoop(Catalog catalog, WorldOptions options, string[] arguments)
    {
        var window = new DesktopWindow(this, new SettingsStore(options.Files, Path.Combine(options.DataFolder, "window.json")));
        _platform = new DesktopPlatform(window, arguments);
        _world = new World(catalog, options with { Platform = _platform });
        _events = new EventReader(_world);
        _pads = new PadReader(_world.Devices);
        _sound = new SoundOutput();
        _signals = [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM)];
        // FramePacer does the sleeping and decides the steps, so MonoGame's own fixed step and its
        // sleep for inactive windows are turned off.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    public Action<DrawList, FrameCost>? OnDrawn { get; init; }

    protected override void Initialize()
    {
        // The base call comes first, because GraphicsDevice can't be used before it.
        base.Initialize();
        _renderer = _platform.Renderer = new DrawListRenderer(GraphicsDevice);
        _platform.Window.Open();
        TextureLoader.Prefetches = true;
        Stage.Load(0);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        var asleep = Stopwatch.GetTimestamp();
        var steps = _pacer.WaitForSteps(App.TargetFrameRate);
        _waiting += Stopwatch.GetElapsedTime(asleep).TotalMilliseconds;
        _platform.Window.Update();
        _events.Read();
        _pads.Read();

        // While a picture that must be shown is loading, the last frame stays up and the world waits with it.
        var start = Stopwatch.GetTimestamp();
        // The frame tested here is the one from the previous update, and null on the first update
        // lets the steps run. The first step takes all the measured seconds and the others 0, so a
        // frame of two steps doesn't count its time twice.
        for (var i = 0; i < steps && _frame is not { IsComplete: false } && !_platform.QuitRequested; i++)
            _world.Step(i == 0 ? _pacer.MeasureFrame() : 0);

        var stepped = Stopwatch.GetTimestamp();
        // Composing goes on even when no step ran, which is how a held frame is found to be
        // complete.
        _frame = _composer.Compose();
        _stepping += Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds;
        _composing += Stopwatch.GetElapsedTime(stepped).TotalMilliseconds;
        if (_platform.QuitRequested) Exit();
        else if (!_frame.IsComplete)
        {
            _held++;
            SuppressDraw();
        }
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        if (_frame is null || _renderer is null) return;
        var start = Stopwatch.GetTimestamp();
        var uploaded = _renderer.Submit(_frame);
        var cost = new FrameCost(_waiting, _stepping, _composing, Stopwatch.GetElapsedTime(start).TotalMilliseconds, _held, uploaded);
        (_waiting, _stepping, _composing, _held) = (0, 0, 0, 0);
        OnDrawn?.Invoke(_frame, cost);
    }

    protected override void EndRun()
    {
        // The sound device goes first, so that its thread no longer calls the mixer while the
        // world is taken down.
        _sound.Dispose();
        _world.Dispose();
        _platform.Window.Remember();
        _events.Dispose();
        _renderer?.Dispose();
        foreach (var signal in _signals) signal.Dispose();
        TextureLoader.Prefetches = false;
        base.EndRun();
    }

    /// <summary>Being told to stop is a quit like any other, so that the game still saves.</summary>
    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // Cancel keeps the runtime from ending the process, which leaves Update to see the request
        // and exit. If a quit has already been requested, Cancel is false and the signal ends the
        // process at once.
        context.Cancel = !_platform.QuitRequested;
        _platform.Quit();
    });
}
