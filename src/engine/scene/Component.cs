namespace Vantorel.Engine;

/// <summary>
/// One idea attached to a <see cref="SceneObject"/>. The engine calls the steps that a component overrides.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    [NotCopied] private SceneObject? owner;
    [NotCopied] private bool loaded;
    [NotCopied] private bool created;
    [NotCopied] private bool started;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public RectNode Rect => Object.Rect;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    [field: NotCopied]
    public bool IsLive { get; private set; }

    public bool IsDestroyed => owner is { IsDestroyed: true };

    internal bool IsAttached => owner is not null;

    /// <summary>
    /// Runs the routine's first step now and the others frame by frame, until this object is deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(this, steps);

    public void StopRoutines() => Routines.StopAll(this);

    public override string ToString() => $"{GetType().Name} on {owner?.Path ?? "no object"}";

    internal void AttachTo(SceneObject target) =>
        owner = owner is null ? target : throw new InvalidOperationException($"{this} cannot be on a second object.");

    internal void Load()
    {
        if (!loaded)
        {
            loaded = true;
            Stage.Guard(this, static component => component.OnLoad());
        }
    }

    /// <summary>
    /// Runs the steps that bring this component in line with its flags. Any step may change those again.
    /// </summary>
    internal void Refresh()
    {
        if (!created && owner is { IsActiveInScene: true })
        {
            created = true;
            Stage.Guard(this, static component => component.OnCreate());
        }

        var shouldLive = enabled && owner is { IsActiveInScene: true };
        if (shouldLive == IsLive)
            return;

        IsLive = shouldLive;
        if (shouldLive)
        {
            Steps.Join(this, started);
            Stage.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Steps.Leave(this);
            Stage.Guard(this, static component => component.OnDisable());
        }
    }

    internal void Start()
    {
        if (IsLive && !started)
        {
            started = true;
            Steps.Join(this, started);
            Stage.Guard(this, static component => component.OnStart());
        }
    }

    internal void Finish()
    {
        if (created)
            Stage.Guard(this, static component => component.OnDestroy());
    }

    internal static void RunPhysicsStep(Component component) => component.OnPhysicsStep();

    internal static void RunUpdate(Component component) => component.OnUpdate();

    internal static void RunAnimate(Component component) => component.OnAnimate();

    internal static void RunLateUpdate(Component component) => component.OnLateUpdate();

    /// <summary>
    /// Once, when the tree joins a scene, active or not, and before any <see cref="OnCreate"/> in it.
    /// </summary>
    protected virtual void OnLoad()
    {
    }

    /// <summary>Once, at the moment when the object first becomes active.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Each time the component comes to be enabled on an active object.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, at the start of the first frame that finds the component enabled.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnPhysicsStep()
    {
    }

    /// <summary>Once a frame.</summary>
    protected virtual void OnUpdate()
    {
    }

    /// <summary>Once a frame, after the routines and the tweens.</summary>
    protected virtual void OnAnimate()
    {
    }

    /// <summary>Once a frame, after everything has moved.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>
    /// Each time the component is disabled or its object deactivated, also on the way to destruction.
    /// </summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, and only after <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy()
    {
    }
}
