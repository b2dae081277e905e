namespace EmberCrest.Game.Battle.Health;

/// <summary>One hit (a negative amount) or one heal or repair (a positive one).</summary>
public readonly struct Damage(int amount, SceneObject? causer, bool showDamageText)
{
    public readonly SceneObject? damageCauser = causer;
    public readonly int damageAmount = amount;

    /// <summary>Whether a prop floats the amount as a number.</summary>
    public readonly bool showDamageText = showDamageText;

    public void SendTo(SceneObject target) => target.Send<ITakeDamage, Damage>(this, static (r, d) => r.TakeDamage(d));

    /// <summary>Sends to the object and its ancestors, so that a hit on a child collider reaches its owner's health.</summary>
    public void SendUpFrom(SceneObject target) => target.SendUp<ITakeDamage, Damage>(this, static (r, d) => r.TakeDamage(d));
}
