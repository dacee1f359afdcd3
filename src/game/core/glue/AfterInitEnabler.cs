namespace Vantorel;

/// <summary>Switches an object on once start-up has completed.</summary>
public sealed class AfterInitEnabler : Component
{
    public SceneObject? Target { get; set; }

    protected override void OnStart() => StartRoutine(GameController.AfterInit(() => Target?.Active = true));
}
