namespace EmberCrest.Game.Build.Props;

/// <summary>Swings a gate's door while the hero or an ally is near. It is only for show: the grids decide who may pass.</summary>
public sealed class GateController : Component
{
    /// <summary>In tiles. The trigger must reach further, or nobody is ever seen to leave.</summary>
    private const float OpeningDistance = 4;

    private static readonly AnimatorParameter OpenBool = "OpenBool";
    private static readonly int layerMask = Layer.Player.ToMask() | Layer.Allies.ToMask() | Layer.Default.ToMask();

    private readonly List<SceneObject> go = [];
    private IsoObject? gateIso;
    private Animator? anim;

    public bool GateClosed { get; private set; } = true;

    protected override void OnStart()
    {
        gateIso = Owner.Parent?.Get<IsoObject>();
        anim = Get<Animator>();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (gateIso is null || other.IsTrigger || (layerMask & (1 << other.Owner.Layer)) == 0 || other.Get<IsoObject>() is not { } walker)
            return;

        if (Vector2.Distance(walker.Tile, gateIso.Tile) < OpeningDistance)
        {
            if (!go.Contains(other.Owner))
                go.Add(other.Owner);
            if (go.Count == 1)
                Swing(open: true);
        }
        else if (go.Remove(other.Owner) && go.Count == 0)
        {
            Swing(open: false);
        }
    }

    private void Swing(bool open)
    {
        if (anim is null)
            return;

        GateClosed = !open;
        anim.SetBool(OpenBool, open);
    }
}
