namespace Vantorel;

/// <summary>For developers: makes the button on its object show a scene's name and load that scene.</summary>
public sealed class SceneButton : Component
{
    public required string SceneName { get; set; }

    protected override void OnLoad() => Object.FindBelow<Label>().FirstOrDefault()?.Text = SceneName;

    protected override void OnStart() => Object.Get<Button>().Clicked += () => Scenes.LoadAsync(SceneName);
}
