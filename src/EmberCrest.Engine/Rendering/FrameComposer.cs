/*
 * Turns the world into one frame's draw list. Fill records the passes in order of need: films and
 * cameras with targets come before the screen pass, so their textures are ready when something on
 * screen shows them. The list, its atlas and the sorting buffers are reused, so a returned list
 * holds good only until the next Compose. ComposeInFull repeats Compose until nothing is left out.
 */
namespace EmberCrest.Engine.Rendering;

/// <summary>Fills a draw list from the current world: films, cameras with textures, cameras on the screen, then screen canvases.</summary>
public sealed class FrameComposer
{
    private readonly DrawList _list = new();
    private readonly WorldView _worldView = new();
    private readonly List<Camera> _cameras = [];
    private readonly List<UiCanvas> _canvases = [];
    private readonly Painter _painter;
    private readonly FilmCanvas _filmCanvas;

    public FrameComposer()
    {
        _painter = new Painter(_list);
        _filmCanvas = new FilmCanvas(_painter);
    }

    /// <summary>The frame as far as its textures have loaded. The list is reused by the next call.</summary>
    public DrawList Compose()
    {
        Fill();
        // Clearing the atlas makes the regions in quads already recorded useless, so the whole
        // frame is filled again. This happens once at most per call.
        if (_list.Atlas.Overflowed)
        {
            _list.Atlas.Clear();
            Fill();
        }

        TextureLoader.EndFrame();
        return _list;
    }

    /// <summary>The whole frame, waiting for whatever it needs.</summary>
    public DrawList ComposeInFull()
    {
        // Composing is what asks for the textures, so each round starts the loads, waits for them
        // and tries again.
        while (!Compose().IsComplete)
        {
            TextureLoader.WaitUntilIdle();
        }

        return _list;
    }

    private static void InsertInOrder<T>(List<T> sorted, T item, Comparison<T> comparison)
    {
        // Searching from the end and stopping at an equal item keeps ties in the order they came,
        // which List.Sort does not promise.
        var index = sorted.Count;
        while (index > 0 && comparison(sorted[index - 1], item) > 0)
        {
            index--;
        }

        sorted.Insert(index, item);
    }

    private void Fill()
    {
        _list.Clear();
        DrawFilms();
        SortCameras();
        foreach (var camera in _cameras)
        {
            if (camera.Target is not null)
            {
                _list.BeginPass(camera.Target, camera.Background ?? Colour.Clear);
                DrawCamera(camera, isCleared: true);
            }
        }

        _cameras.RemoveAll(static camera => camera.Target is not null);
        // If the lowest camera covers the whole screen and has a background, clearing the pass to
        // that colour saves a quad. Otherwise the screen is cleared to black and each camera
        // paints its own background.
        var backdrop = _cameras is [var first, ..] && first.Viewport.Size == Vector2.One ? first.Background : null;
        _list.BeginPass(null, (backdrop ?? Colour.Black).WithAlpha(1));
        foreach (var camera in _cameras)
        {
            DrawCamera(camera, isCleared: backdrop is not null && camera == _cameras[0]);
        }

        DrawScreenCanvases();
    }

    private void SortCameras()
    {
        _cameras.Clear();
        var cameras = Camera.All;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i] is { Enabled: true, Size: > 0 } camera)
            {
                InsertInOrder(_cameras, camera, static (a, b) => a.Depth.CompareTo(b.Depth));
            }
        }
    }

    private void DrawCamera(Camera camera, bool isCleared)
    {
        // PixelRect is already in pixels, so the background is drawn with the identity matrix
        // before the camera's own view is set.
        if (!isCleared && camera.Background is { } background)
        {
            _painter.Look(Matrix3x2.Identity, camera.PixelRect);
            _painter.Stretched(Sprite.White, camera.PixelRect, Ink.Of(background));
        }

        _painter.Look(camera.WorldToPixels(), camera.PixelRect);
        _worldView.Draw(camera, _painter);
    }

    private void DrawFilms()
    {
        var players = Find.Live<FilmPlayer>();
        for (var i = 0; i < players.Count; i++)
        {
            _list.BeginPass(players[i].Texture, Colour.Black);
            players[i].Draw(_filmCanvas);
        }
    }

    private void DrawScreenCanvases()
    {
        _canvases.Clear();
        var canvases = Find.Live<UiCanvas>();
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i] is { SortsAlone: true, IsOnScreen: true } canvas)
            {
                InsertInOrder(_canvases, canvas, static (a, b) => UiCanvas.CompareOrder(a, b));
            }
        }

        _painter.Look(Matrix3x2.Identity, new Rect(Vector2.Zero, Screen.Size));
        foreach (var canvas in _canvases)
        {
            canvas.Draw(_painter);
        }
    }
}
