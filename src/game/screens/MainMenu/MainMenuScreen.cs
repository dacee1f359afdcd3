namespace Vantorel.Screens;

/// <summary>The first screen after start-up.</summary>
public sealed class MainMenuScreen : Component
{
    public void Open() => Object.Active = true;
}
