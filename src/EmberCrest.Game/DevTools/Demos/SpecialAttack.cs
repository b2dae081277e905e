namespace EmberCrest.Game.DevTools.Demos;

/// <summary>The specials of the tap-to-move demo character.</summary>
public enum SpecialAttack
{
    None,
    Damage,
    Acid,
    Drain,
}
