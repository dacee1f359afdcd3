using Vantorel.Desktop;
using Vantorel.Server;

namespace Vantorel.Bench;

/// <summary>Starts the game by its own command, and says when a frame with the main menu has been shown.</summary>
internal sealed class MenuStart : Component
{
    public const string Role = "menu-start";

    /// <param name="port">Not the default one, where another game's server would spare this one its own.</param>
    public static int Run(int port, string folder)
    {
        Scenes.Keep(Scenes.Add(new SceneObject("onlooker").With(new MenuStart())));
        var command = new PlayCommand { LocalServer = new(new ServerSettings { Port = port, RelayPort = 0 }) };
        command.Add(new ServeCommand());
        return command.Run(["--data", folder]);
    }

    protected override void OnStart() => StartRoutine(Watch());

    private static IEnumerator Watch()
    {
        do
            yield return Wait.EndOfFrame;
        while (!Deckhand.IsAtMenu);

        Console.WriteLine("shown");
    }
}
