namespace Vantorel.Battle.Map;

/// <summary>The camera over the ship's charts. It draws only while its object is active.</summary>
public sealed class MiniMapController : Component
{
    private RenderTexture? renderTexture;

    public required Camera Camera { get; init; }
    public required SceneObject Normal { get; init; }
    public required SceneObject Sabotage { get; init; }
    public required SceneObject Admin { get; init; }

    /// <summary>Switches the minimap on with one chart, and returns the picture to show.</summary>
    public RenderTexture GetTexture(MiniMapType type)
    {
        CheckRenderTexture();
        Normal.Active = type == MiniMapType.Normal;
        Sabotage.Active = type == MiniMapType.Sabotage;
        Admin.Active = type == MiniMapType.Admin;
        Object.Active = true;
        return renderTexture!;
    }

    public void CheckRenderTexture() =>
        Camera.Target = renderTexture ??= new RenderTexture(Screen.Width, Screen.Height);
}
