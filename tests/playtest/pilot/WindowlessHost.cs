using System.Collections.Concurrent;
using System.Globalization;
using Vantorel.Core;

namespace Vantorel.Playtest;

/// <summary>The host's side of one game. It runs inside that game's <see cref="GameContext"/>.</summary>
internal static class WindowlessHost
{
    public static void Start(LaunchOptions options, ConcurrentQueue<(int Level, string Message)> log)
    {
        // What a script reads must not depend on the machine's language.
        CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("en");
        Log.Written += (level, message) => log.Enqueue(((int)level, message));
        Game.Start(options);
    }

    public static void RunFrame(double seconds) => Stage.RunFrame(seconds);

    public static bool IsHeld() => Stage.IsHeld;

    public static bool WantsToQuit() => Stage.QuitRequested;

    public static (long Sent, long Received) Traffic() => SocketClient.Traffic;

    public static void Quit() => Stage.Quit();
}
