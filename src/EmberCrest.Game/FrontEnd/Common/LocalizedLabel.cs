namespace EmberCrest.Game.FrontEnd.Common;

/// <summary>Fills the text on its object from the string table, for labels that no other component writes.</summary>
public sealed class LocalizedLabel : Component
{
    public string key = "";

    protected override void OnStart() => HudText.Localize(Require<UiText>(), key);
}
