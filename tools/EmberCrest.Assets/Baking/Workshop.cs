namespace EmberCrest.Assets.Baking;

/// <summary>Takes a family's orders for sprites, clips and sounds.</summary>
public sealed class Workshop
{
    readonly List<Job<Raster>> _sprites = [];
    readonly List<Job<float[][]>> _sounds = [];
    readonly List<Job<Tune>> _tunes = [];
    string _sheet = "";

    public IReadOnlyList<Job<Raster>> Sprites => _sprites;

    /// <summary>Each makes one array of samples for each channel.</summary>
    public IReadOnlyList<Job<float[][]>> Sounds => _sounds;

    /// <summary>Music, which is stored compressed and decoded as it plays.</summary>
    public IReadOnlyList<Job<Tune>> Tunes => _tunes;

    public static Workshop For(IFamily family)
    {
        var shop = new Workshop();
        family.Define(shop);
        return shop;
    }

    /// <summary>Puts the sprites that follow on the pages of this name. The game loads by the page: group what shows together.</summary>
    public void Sheet(string name) => _sheet = name;

    /// <summary>A sprite made in any way.</summary>
    public void Sprite(string path, Func<Raster> make) => _sprites.Add(new(path, _sheet, make));

    /// <summary>A model, with the pivot at its origin.</summary>
    public void Model(string path, Func<Model> model, Lens? lens = null, bool shadow = true)
    {
        Sprite(path, () => Sculptor.Render(model(), lens));
        if (shadow)
            Shadow(path, model, lens);
    }

    /// <summary>The ground shadow of the sprite, frame or clip at <paramref name="path"/>.</summary>
    public void Shadow(string path, Func<Model> model, Lens? lens = null) =>
        Sprite(path + "~shadow", () => GroundShadow.Render(model(), lens));

    /// <summary>A model over time from 0 to 1. A loop stops one frame short of 1, which would repeat its first frame.</summary>
    public void Clip(string path, int frames, Func<float, Model> pose, bool loop = true, Lens? lens = null,
        Shadows shadows = Shadows.Shared)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            float time = TimeOf(frame, frames, loop);
            Model($"{path}#{frame}", () => pose(time), lens, shadows == Shadows.PerFrame);
        }
        if (shadows == Shadows.Shared)
            Shadow(path, () => pose(0), lens);
    }

    /// <summary>A drawing, untrimmed. See <see cref="Raster.Draw"/>.</summary>
    public void Picture(string path, float width, float height, Action<SKCanvas> draw, float density = 2, Vector2? pivot = null,
        Border border = default) =>
        Sprite(path, () => Raster.Draw(width, height, draw, density, pivot) with { Border = border });

    /// <summary>A drawing over time from 0 to 1; its frames are trimmed.</summary>
    public void PictureClip(string path, int frames, float width, float height, Action<SKCanvas, float> draw, bool loop = true,
        float density = 2, Vector2? pivot = null)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            float time = TimeOf(frame, frames, loop);
            Sprite($"{path}#{frame}", () => Raster.Draw(width, height, canvas => draw(canvas, time), density, pivot).Trimmed());
        }
    }

    /// <summary>A mono sound: samples from -1 to 1 at 44100 Hz.</summary>
    public void Sound(string path, Func<float[]> make) => _sounds.Add(new(path, "", () => [make()]));

    /// <summary>A piece of music in two channels. One that loops was played so that its end runs on into its start.</summary>
    public void Tune(string path, bool loops, Func<(float[] Left, float[] Right)> make) => _tunes.Add(new(path, "", () =>
    {
        var (left, right) = make();
        return new([left, right], loops);
    }));

    static float TimeOf(int frame, int frames, bool loop) => (float)frame / (loop ? frames : Math.Max(1, frames - 1));
}
