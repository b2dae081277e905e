using System.Globalization;

namespace EmberCrest.Game.Hud.Readouts;

/// <summary>Floats numbers over the field for damage, healing and source.</summary>
public sealed class TextEffectUI : HudComponent
{
    public const string CanvasName = "Text Effect Canvas";

    /// <summary>Numbers that go up this near each other are over one target, and take places side by side.</summary>
    private const float Nearby = 40;

    /// <summary>
    /// The step between places: wide enough for a three-figure number, and high enough that a row clears the one below it
    /// after that one has risen.
    /// </summary>
    private static readonly Vector2 PlaceStep = new(40, 40);

    /// <summary>Every other column sits a little higher, so that a row does not read as one long number.</summary>
    private const float Stagger = 6;

    private const int Columns = 5;

    public Colour damageColour = Colour.Hex(0xFF1A00);
    public Colour healColour = Colour.Hex(0x43DB36);
    public Colour sourceColour = Colour.Hex(0x3FC7FF);

    private readonly List<Shown> _shown = [];
    private SceneObject? _effectCanvas;

    protected override void OnStart()
    {
        _effectCanvas = Find.Named(CanvasName);
        Listen<HealthTextEffectEvent>(DisplayHealthTextEffect);
        Listen<SourceTextEffectEvent>(DisplaySourceTextEffect);
    }

    private void DisplayHealthTextEffect(HealthTextEffectEvent e) =>
        Display(e.value < 0 ? "" : "+", e.value, e.position, e.value < 0 ? damageColour : healColour);

    private void DisplaySourceTextEffect(SourceTextEffectEvent e) => Display("+", e.value, e.position, sourceColour);

    /// <summary>
    /// Place 0 is the target itself; the next ones go right, left, further right and further left, then a row up. A place
    /// is taken until its number has gone, so numbers that rise together never cover each other.
    /// </summary>
    private static Vector2 PlaceOffset(int place)
    {
        int column = place % Columns;
        int side = (column + 1) / 2 * (column % 2 == 1 ? 1 : -1);
        return new Vector2(side * PlaceStep.X, place / Columns * PlaceStep.Y + (side % 2 != 0 ? Stagger : 0));
    }

    private int FreePlaceNear(Vector2 position)
    {
        _shown.RemoveAll(static shown => !shown.Number.IsAlive() || !shown.Number.ActiveSelf);
        int place = 0;
        while (Taken(place, position))
        {
            place++;
        }

        return place;
    }

    private bool Taken(int place, Vector2 position)
    {
        foreach (var shown in _shown)
        {
            if (shown.Place == place && Vector2.Distance(shown.Anchor, position) < Nearby)
            {
                return true;
            }
        }

        return false;
    }

    private void Display(string sign, float value, Vector2 position, Colour colour)
    {
        int place = FreePlaceNear(position);
        if (ObjectPoolManager.Instance.GetPooledObject(ObjectPoolManager.SpawnObject.TextVFX) is not { } number)
        {
            return;
        }

        var label = number.GetInChildren<UiText>(includeInactive: true)!;
        label.Text = sign + value.ToString(CultureInfo.InvariantCulture);
        label.Colour = colour;
        number.SetParent(_effectCanvas);
        number.Position = position + PlaceOffset(place);
        number.SetActive(true);
        _shown.Add(new Shown(number, position, place));
    }

    private readonly record struct Shown(SceneObject Number, Vector2 Anchor, int Place);
}
