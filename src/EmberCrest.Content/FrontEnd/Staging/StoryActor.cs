namespace EmberCrest.Content.FrontEnd.Staging;

/// <summary>A role on the stage: the hero himself, a townsperson, or a clockwork that only has to march about.</summary>
internal sealed class StoryActor
{
    public const string ActState = "IsAttacking";
    public const string FallState = "Fall";
    public const string IdleState = "Idle";
    public const float GestureSeconds = 0.7f;

    private const float WalkSpeed = 52;

    private const float BalloonScale = 0.44f;

    /// <summary>The balloon over someone the hero may walk up to is larger, and bobs, so that it is seen across the ground.</summary>
    private const float BeckoningScale = 0.75f;

    private static readonly Vector2 BubbleSpot = new(0, 4);

    private static readonly AnimatorGraph Bobbing = BuildBobbing();

    private readonly UiText _balloon;
    private readonly Animator _bobbing;

    public StoryActor(Role role, Vector2 position)
    {
        Role = role;
        Mark = position;
        Hero = role.Name == Role.Hero ? HeroTemplates.Place(position) : null;
        Root = Hero?.Owner ?? Person(role, position);
        Sprite = Root.FindChild("Sprite")!.Require<SpriteRenderer>();
        Animator.Graph = Motions(Hero is not null);
        Hero?.AcceptInputs(false);

        var standing = Resources.Frames($"Figures/{role.Figure}/Idle_{(Hero is null ? "Front" : "Down")}");
        var holder = Root.AddChild("Balloon", new Vector2(0, (standing.Count > 0 ? standing[0].Bounds.Max.Y : 48) + 10));
        holder.LocalScale = new Vector2(BalloonScale);
        holder.Add(new UiCanvas { Space = CanvasSpace.World, SortingLayer = SortingLayers.Buttons, TakesHits = false });
        var bubble = Widgets.Icon(holder, "Bubble", (Anchor.Centre, BubbleSpot.X, BubbleSpot.Y, 48, 52), "UI/Balloon").Hidden().Owner;
        _balloon = Widgets.Label(bubble, "Text", (Anchor.Top, 0, -2, 48, 38), Fonts.BigGold, 32);
        _balloon.Colour = UiColours.Ember;
        _bobbing = bubble.Add(new Animator { Graph = Bobbing, Enabled = false });
    }

    public Role Role { get; }

    public SceneObject Root { get; }

    public HeroController? Hero { get; }

    public SpriteRenderer Sprite { get; }

    public Animator Animator => Sprite.Require<Animator>();

    /// <summary>Where the actor stands, or is on the way to.</summary>
    public Vector2 Mark { get; set; }

    public bool OnStage { get; set; } = true;

    /// <summary>Told where to look, so that the next line does not turn them.</summary>
    public bool HoldsGaze { get; set; }

    public bool IsFree => OnStage && !Animator.GetBool("IsMoving") && !Animator.IsInState(FallState);

    public Sprite? Portrait =>
        Resources.Sprite((Resources.HasSprite("Portraits/" + Role.Figure) ? "Portraits/" : "Pictures/") + Role.Figure);

    /// <summary>The hero's own pace is a run and everyone else's a walk.</summary>
    public float Pace(bool running) => Hero is null ? (running ? 1.9f : 1) : (running ? 1 : 0.6f);

    /// <summary>A sign over the head; a beckoning one marks someone to talk to while the hero walks freely.</summary>
    public void ShowBalloon(string? sign, bool beckons = false)
    {
        _balloon.Text = sign;
        var bubble = _balloon.Owner.Parent!;
        bubble.SetActive(sign is not null);
        bubble.Parent!.LocalScale = new Vector2(beckons ? BeckoningScale : BalloonScale);
        bubble.Rect().AnchoredPosition = BubbleSpot;
        _bobbing.Enabled = beckons;
    }

    public void SetVisible(bool visible)
    {
        OnStage = visible;
        Sprite.Colour = Colour.White.WithAlpha(visible ? 1 : 0);
    }

    public void JumpTo(Vector2 point) => Root.Require<TreadwinAgent>().position = Mark = point;

    /// <summary>Someone who has a part to play stops strolling, for good.</summary>
    public void StopWandering()
    {
        if (Root.Get<NPC>() is { wander: true } npc)
        {
            npc.wander = false;
            npc.MoveCharacterTo(Mark = Root.Position, null, 1, lockFacing: true);
        }
    }

    /// <summary>The diagonal views are the ones that every figure has.</summary>
    public FacingDirection FacingTowards(Vector2 point)
    {
        var way = point - Root.Position;
        return (Right: way.X >= 0, Away: way.Y > MathF.Max(12, MathF.Abs(way.X) * 0.45f)) switch
        {
            (true, true) => FacingDirection.RightUp,
            (true, false) => FacingDirection.RightDown,
            (false, true) => FacingDirection.LeftUp,
            _ => FacingDirection.LeftDown,
        };
    }

    public void TurnTo(Vector2 point) => SetCharacterFacingDirection.Turn(Root, FacingTowards(point));

    private static SceneObject Person(Role role, Vector2 position)
    {
        var root = SceneObject.Create(role.Name);
        root.Position = position;
        root.Layer = (int)Layer.Allies;
        var art = root.AddChild("Sprite");
        art.Add<SpriteRenderer>();
        art.Add(new Animator { Clips = "Figures/" + role.Figure, View = static facing => facing is 0 or 1 or 7 ? "Back" : "Front" });
        root.Add<Body>();
        root.Add(new IsoObject { Size = new Vector3(0.5f, 0.5f, 2) });
        root.Add(new TreadwinAgent { DefaultSpeed = WalkSpeed });
        if (role is { Figure: ['C', 'W', ..], Label: null, Wanders: false })
        {
            root.Add<AiUnitOld>();
        }
        else
        {
            root.Add(new NPC { wander = role.Wanders, wanderRadius = 44, wanderPauseTime = 2 + role.Line % 3 });
        }

        return root;
    }

    private static AnimatorGraph BuildBobbing()
    {
        var graph = new AnimatorGraph();
        graph.Loop("Bob", 0.9f)
            .Drive(static (animator, t) => animator.Owner.Rect().AnchoredPosition = BubbleSpot + new Vector2(0, 10 * MathF.Sin(t * MathF.PI)));
        return graph;
    }

    private static AnimatorGraph Motions(bool hero)
    {
        var graph = new AnimatorGraph();
        var idle = graph.Loop(IdleState, 1.6f);
        var act = graph.Once(ActState, GestureSeconds, hero ? "Repair" : "Attack");
        var fall = graph.Once(FallState, GestureSeconds, "Death");
        act.Then(idle);

        // The agent scales the animator along with the speed, so each gait is timed for the walker's own pace.
        var walk = graph.Loop("Walk", hero ? 0.4f : 0.62f);
        var run = hero ? graph.Loop("Run", 0.5f).With(() => new OnWalk()) : walk;
        foreach (var standing in (AnimatorState[])[idle, act, fall])
        {
            standing.To(walk, When.True("IsMoving"), When.True("IsWalking"));
            standing.To(run, When.True("IsMoving"));
        }

        walk.To(idle, When.False("IsMoving"));
        run.To(idle, When.False("IsMoving"));
        return graph;
    }
}
