namespace EmberCrest.Assets.Figures;

/// <summary>A machine that is not built like a person, which falls to pieces when it is beaten.</summary>
public abstract class Contraption : Figure
{
    /// <summary>Its size, where a soldier's is 1.</summary>
    protected virtual float Scale => 1;

    public override Model Pose(Moment now) => now.Act == Act.Death
        ? Wreck.Of(Parts(now).Select(part => part.Scaled(Scale)), now.Time, Scale)
        : new Model(Parts(now).SelectMany(part => part)).Scaled(Scale);

    /// <summary>The pieces into which it could break, the body first.</summary>
    protected abstract IEnumerable<Model> Parts(Moment now);

    /// <summary>Rises to 1 as a blow is wound up and drops to -1 as it lands.</summary>
    protected static float Blow(Moment now, Act act = Act.Attack) =>
        now.During(act, (0, .15f), (.42f, .9f), (.58f, 1), (.8f, -1), (1, -.8f));
}
