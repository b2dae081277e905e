namespace EmberCrest.Engine.Collision;

/// <summary>There are no forces, so the only difference is that two static things never touch.</summary>
public enum BodyKind
{
    Kinematic,
    Static,
    Dynamic,
}
