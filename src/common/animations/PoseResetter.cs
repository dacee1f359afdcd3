namespace Tamsel;

/// <summary>Remembers the pose of its tree at creation, and goes back to it each time it is enabled.</summary>
public sealed class PoseResetter : Component
{
    private const string AttackParameter = "isAttack-Idle";

    // The object is part of the key because the joined names alone can coincide.
    private readonly Dictionary<(string Key, SceneObject Node), Pose> boneState = [];

    /// <summary>Stopped before the pose is restored. For developers, T starts it again and K makes it attack.</summary>
    public Animator? Animator { get; set; }

    /// <summary>Records or restores the poses of a tree. An object that was never recorded is left alone.</summary>
    public void Crawl(string prefix, SceneObject t, bool save)
    {
        var key = prefix + t.Name;
        if (save)
            boneState[(key, t)] = new Pose(t.LocalPosition, t.LocalDepth, t.LocalRotation, t.LocalYaw);
        else if (boneState.TryGetValue((key, t), out var pose))
            (t.LocalPosition, t.LocalDepth, t.LocalRotation, t.LocalYaw) = pose;

        foreach (var child in t.GetChildren())
            Crawl(key, child, save);
    }

    public IEnumerator resetBones()
    {
        if (Animator is not null)
        {
            Animator.Enabled = false;
            yield return Wait.EndOfFrame;
        }

        Crawl("", Object, save: false);
    }

    protected override void OnCreate() => Crawl("", Object, save: true);

    protected override void OnEnable() => StartRoutine(resetBones());

    // No key reaches the game while a text field has the keyboard.
    protected override void OnUpdate()
    {
        if (!Stage.IsDeveloperMode || Animator is null)
            return;

        if (Input.KeyDown(Key.T))
        {
            Animator.Enabled = false;
            Animator.Enabled = true;
        }

        if (Input.KeyDown(Key.K))
            Animator.SetBool(AttackParameter, true);
    }

    private readonly record struct Pose(Vector2 Position, float Depth, float Rotation, float Yaw);
}
