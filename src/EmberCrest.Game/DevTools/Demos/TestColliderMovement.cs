namespace EmberCrest.Game.DevTools.Demos;

/// <summary>A benchmark of the ways to move many colliders. Its switches may be changed while it runs.</summary>
public sealed class TestColliderMovement : Component
{
    /// <summary>How hard a body that is moved by its velocity is pulled to where it should be.</summary>
    private const float Pull = 40;

    private const int DepthSteps = 1000;

    public int count = 1;

    /// <summary>The first mover. It must have been made from a template, for the others are its copies.</summary>
    public SceneObject? templateObject;

    public Rect area;
    public bool testWithRigidbody;
    public bool testWithRigidMove;
    public bool testWithRigidSim;
    public BodyKind testWithRigidType;
    public UpdateOrderZ updateZOrder;

    private readonly List<ObjectData> objList = [];

    /// <summary>When a moved body's sprite gets a new depth.</summary>
    public enum UpdateOrderZ
    {
        NONE,
        BEFORE_MOVE,
        AFTER_MOVE,
        UPDATE,
    }

    protected override void OnStart()
    {
        if (templateObject is null)
            return;

        Enlist(templateObject);
        for (var i = 1; i < count; i++)
        {
            var copy = templateObject.Copy();
            copy.SetParent(templateObject.Parent);
            Enlist(copy);
        }
    }

    protected override void OnPhysicsStep()
    {
        foreach (var mover in objList)
        {
            var body = testWithRigidbody ? mover.r : null;
            if (body is not null)
            {
                body.Kind = testWithRigidType;
                Reconcile(body);
            }

            if (mover.delta >= 1)
                BeginLeg(mover, body);
            else
                Move(mover, body);
        }
    }

    protected override void OnFrame()
    {
        if (updateZOrder != UpdateOrderZ.UPDATE)
            return;

        foreach (var mover in objList)
        {
            if (mover.posChanged)
                UpdateDepth(mover);
            mover.posChanged = false;
        }
    }

    private static void UpdateDepth(ObjectData mover) => mover.sr?.Order = Rng.Range(0, DepthSteps);

    private void Enlist(SceneObject mover)
    {
        var body = testWithRigidbody ? mover.Get<Body>() ?? mover.Add<Body>() : null;
        if (body is not null)
        {
            Reconcile(body);
            body.Kind = testWithRigidType = testWithRigidMove ? BodyKind.Kinematic : BodyKind.Dynamic;
        }

        objList.Add(new ObjectData(mover, body));
    }

    /// <summary>Rigid moves need simulation: of the two switches, the one changed last has its way.</summary>
    private void Reconcile(Body body)
    {
        if (body.Simulated != testWithRigidSim)
        {
            body.Simulated = testWithRigidSim;
            testWithRigidMove &= testWithRigidSim;
        }
        else if (testWithRigidMove)
        {
            testWithRigidSim = true;
        }
    }

    private void BeginLeg(ObjectData mover, Body? body)
    {
        mover.multiplier = Rng.Range(0.8f, 1.2f);
        mover.oldPos = mover.target;
        mover.target = area.Min + area.Size * new Vector2(Rng.Value, Rng.Value);
        mover.delta = 0;
        mover.sr?.Colour = new Colour(Rng.Value, Rng.Value, Rng.Value);
        if (!testWithRigidMove)
            body?.Velocity = Vector2.Zero;
    }

    private void Move(ObjectData mover, Body? body)
    {
        mover.delta += Clock.PhysicsDelta * mover.multiplier;
        mover.lastTarget = Calc.Lerp(mover.oldPos, mover.target, mover.delta);
        if (body is null)
        {
            mover.t.Position = mover.lastTarget;
        }
        else if (testWithRigidMove)
        {
            if (updateZOrder == UpdateOrderZ.BEFORE_MOVE)
                UpdateDepth(mover);
            body.MoveTo(mover.lastTarget);
            mover.posChanged = true;
            if (updateZOrder == UpdateOrderZ.AFTER_MOVE)
                UpdateDepth(mover);
        }
        else
        {
            body.Velocity = Pull * (mover.lastTarget - body.Position);
        }
    }

    /// <summary>One mover and the leg that it is on.</summary>
    private sealed class ObjectData(SceneObject mover, Body? body)
    {
        public readonly SceneObject t = mover;
        public readonly Body? r = body;
        public readonly SpriteRenderer? sr = mover.GetInChildren<SpriteRenderer>();
        public Vector2 target;
        public Vector2 oldPos;
        public Vector2 lastTarget;
        public float delta = 1;
        public float multiplier;
        public bool posChanged;
    }
}
