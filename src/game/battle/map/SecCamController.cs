namespace Vantorel.Battle.Map;

/// <summary>A security camera. Its lamp blinks on every device while anybody watches.</summary>
public sealed class SecCamController : EventsAwareBehavior
{
    private readonly List<int> watchers = [];

    public required Camera Camera { get; init; }
    public required Animator Animator { get; init; }

    /// <summary>Switches the camera on and returns its picture, which is drawn only while it is on show.</summary>
    public RenderTexture RenderTextureGet(int width, int height)
    {
        var texture = Camera.Target = new RenderTexture(width, height);
        Camera.Object.Active = true;
        return texture;
    }

    protected override void OnCreate()
    {
        RegisterEvent(GameEventType.CamerasWatching, OnCamerasWatching);
        RegisterEvent(GameEventType.CharacterDestroyed, OnWatcherGone);
    }

    private void OnCamerasWatching(GameEvent report)
    {
        if (report.Bool)
            watchers.Add(report.SourceID);
        else
            watchers.Remove(report.SourceID);

        UpdateState();
    }

    private void OnWatcherGone(GameEvent gone)
    {
        watchers.RemoveAll(id => id == gone.Character!.ID);
        UpdateState();
    }

    private void UpdateState() => Animator.SetBool("Active", watchers.Count > 0);
}
