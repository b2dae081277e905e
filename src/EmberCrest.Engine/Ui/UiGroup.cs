namespace EmberCrest.Engine.Ui;

/// <summary>Fades, locks or lets clicks through everything on and under its object.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public bool TakesHits { get; set; } = true;
}
