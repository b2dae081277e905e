namespace EmberCrest.Engine.Films;

/// <summary>Plays a film into a texture, in real time.</summary>
public sealed class FilmPlayer : Component
{
    private bool _preparing;

    /// <summary>Raised when the film has played to its end.</summary>
    public event Action? Finished;

    public Film? Film
    {
        get;
        set
        {
            field = value;
            Stop();
        }
    }

    /// <summary>Always the same object; its size follows the film's shape and the screen.</summary>
    public RenderTexture Texture { get; } = new(16, 9);

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    public float Time { get; set; }

    /// <summary>Gets the film ready; it is prepared by the next frame.</summary>
    public void Prepare() => _preparing = true;

    public void Play()
    {
        if (Film is not null)
        {
            Time = Time < Film.Length ? Time : 0;
            IsPrepared = IsPlaying = true;
        }
    }

    public void Pause() => IsPlaying = false;

    public void Stop()
    {
        IsPlaying = IsPrepared = _preparing = false;
        Time = 0;
    }

    internal void Draw(FilmCanvas canvas)
    {
        if (Film is not null && IsPrepared)
        {
            var pixels = Film.Size * Math.Min(Screen.Width / Film.Size.X, Screen.Height / Film.Size.Y);
            Texture.Resize(Calc.RoundToInt(pixels.X), Calc.RoundToInt(pixels.Y));
            canvas.Begin(Film.Size, Texture);
            Film.Draw(canvas, Time);
        }
    }

    protected override void OnFrame()
    {
        if (Film is null)
        {
            return;
        }

        IsPrepared |= _preparing;
        if (IsPlaying)
        {
            Time = Math.Min(Time + Clock.RealDelta, Film.Length);
            if (Time >= Film.Length)
            {
                IsPlaying = false;
                Finished?.Invoke();
            }
        }
    }
}
