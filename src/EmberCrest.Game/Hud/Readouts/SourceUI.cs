/*
 * Writes each new source value into a UiText, which is fetched before the listener that needs it
 * is added.
 */
namespace EmberCrest.Game.Hud.Readouts;

/// <summary>The source counter.</summary>
public sealed class SourceUI : HudComponent
{
    private UiText _sourceText = null!;

    protected override void OnStart()
    {
        _sourceText = Require<UiText>();
        Listen<SourceChangeEvent>(OnSourceChange);
    }

    private void OnSourceChange(SourceChangeEvent e) => _sourceText.Text = HudText.Number(e.newSourceValue);
}
