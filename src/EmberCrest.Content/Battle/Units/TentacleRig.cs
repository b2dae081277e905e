namespace EmberCrest.Content.Battle.Units;

/// <summary>The tentacle that the war machine raises under buildings.</summary>
public static class TentacleRig
{
    private const float RiseSeconds = 0.6f;
    private const float StrikeSeconds = 0.6f;
    private const float RetractSeconds = 0.6f;

    public static void Build(SceneObject root)
    {
        root.Tag = Tags.Enemy;
        root.Layer = Layer.Enemies.ToIndex();

        // It comes up just in front of its building rather than inside it.
        var art = root.AddChild("Sprite", new Vector2(0, -6));
        art.Add(new SpriteRenderer());
        art.Add(new Animator { Graph = Motions(), Clips = "Figures/Tentacle", View = _ => "Back" });
        UnitRig.AddMinimapSwitch(root);

        root.Add(new DepthBox { Offset = new Vector2(0, -8) });
        root.Add(new IsoObject { Size = new Vector3(0, 0, 3) });
        root.Add(new Body());
        root.Add(new CircleCollider { Radius = 20, IsTrigger = true });
        root.Add(new AiTentacle
        {
            targetMask = Layer.Buildings.ToMask() | Layer.Objectives.ToMask() | Layer.Player.ToMask(),
            detectionTime = RiseSeconds,
            timeToDisappear = StrikeSeconds + RetractSeconds + 0.1f,
            attackSoundEffect = BattleRig.Sfx("TentacleHit"),
        });
    }

    private static AnimatorGraph Motions()
    {
        var graph = new AnimatorGraph();
        var rise = graph.Once("Rise", RiseSeconds);
        var idle = graph.Loop("Idle");
        var strike = graph.Once("Attack", StrikeSeconds).With(() => new OnAttackAnimFinished());
        rise.Then(idle);
        strike.Then(idle);

        // The last strike and the retreat are ordered together, and the strike must come first.
        idle.To(strike, When.Trigger(HashHelper.AttackHashParam));
        idle.To(graph.Once("Retract", RetractSeconds), When.Trigger(HashHelper.RetractHashParam));
        return graph;
    }
}
