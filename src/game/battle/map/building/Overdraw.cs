namespace Vantorel.Battle.Map;

/// <summary>
/// Copies of furniture in the tiles, drawn only while this object is shown: it draws under that furniture, as a glow
/// does, and the copies lay the furniture over it again.
/// </summary>
internal sealed class Overdraw : Component
{
    private readonly List<Renderer> copies = [];

    public static Overdraw On(SceneObject shown) => shown.Find<Overdraw>() ?? shown.Add(new Overdraw());

    public void Add(Renderer copy)
    {
        copy.Enabled = IsLive;
        copies.Add(copy);
    }

    protected override void OnEnable() => Show(true);

    protected override void OnDisable() => Show(false);

    private void Show(bool shown)
    {
        foreach (var copy in copies)
            copy.Enabled = shown;
    }
}
