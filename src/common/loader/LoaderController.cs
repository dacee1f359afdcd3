namespace Tamsel.Loader;

/// <summary>Moves on to another scene the moment it is enabled.</summary>
public sealed class LoaderController : Component
{
    public string SceneToLoad { get; set; } = "main_menu";

    protected override void OnEnable() => Scenes.LoadAsync(SceneToLoad);
}
