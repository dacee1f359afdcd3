namespace Vantorel.Engine.Tests;

/// <summary>Writes each call that the engine makes into a journal.</summary>
public sealed class Probe : Component, ITriggerListener, ICollisionListener, IAnimationListener
{
    public List<string> Journal { get; init; } = [];

    /// <summary>Runs inside each call, with the call's name.</summary>
    public Action<string>? During { get; set; }

    /// <summary>Empties the journal and returns what it held, apart from the calls of every frame.</summary>
    public string TakeNews()
    {
        var news = string.Join(
            ' ', Journal.Where(line => line.Split('.')[1] is not ("physics" or "update" or "animate" or "late")));
        Journal.Clear();
        return news;
    }

    public void Note(string call)
    {
        Journal.Add($"{Object.Name}.{call}");
        During?.Invoke(call);
    }

    public void OnTriggerEnter(Collider other) => Note($"enter({other.Object.Name})");

    public void OnTriggerExit(Collider other) => Note($"exit({other.Object.Name})");

    public void OnCollisionEnter(Collider other) => Note($"hit({other.Object.Name})");

    public void OnEvent(AnimationEvent data) => Note($"event({data.Text})");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnUpdate() => Note("update");

    protected override void OnAnimate() => Note("animate");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}
