using System.Globalization;

namespace EmberCrest.Game.Hud.Readouts;

/// <summary>Floats numbers over the field for damage, healing and source.</summary>
public sealed class TextEffectUI : HudComponent
{
    public const string CanvasName = "Text Effect Canvas";

    public Colour damageColour = Colour.Hex(0xFF1A00);
    public Colour healColour = Colour.Hex(0x43DB36);
    public Colour sourceColour = Colour.Hex(0x3FC7FF);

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

    private void Display(string sign, float value, Vector2 position, Colour colour)
    {
        if (ObjectPoolManager.Instance.GetPooledObject(ObjectPoolManager.SpawnObject.TextVFX) is not { } number)
        {
            return;
        }

        var label = number.GetInChildren<UiText>(includeInactive: true)!;
        label.Text = sign + value.ToString(CultureInfo.InvariantCulture);
        label.Colour = colour;
        number.SetParent(_effectCanvas);
        number.Position = position;
        number.SetActive(true);
    }
}
