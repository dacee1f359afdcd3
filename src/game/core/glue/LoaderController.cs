namespace Vantorel.Loader;

/// <summary>Leaves its scene for another as soon as it starts.</summary>
public sealed class LoaderController : Component
{
    public string SceneToLoad { get; set; } = SceneNames.MainMenu;

    protected override void OnStart() => Scenes.LoadAsync(SceneToLoad);
}
