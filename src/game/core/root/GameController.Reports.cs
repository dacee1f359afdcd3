using Vantorel.Platform;

namespace Vantorel;

// Analytics, crash reports and the pages that tell the player about them.
public sealed partial class GameController
{
    private const string LoginEvent = "login";

    // The analytics, once they were found to work.
    private Journal? app;
    private string? lastError;

    public Journal Analytics { get; init; } = null!;
    public Journal CrashReports { get; init; } = null!;

    public static void SendEvent(string eventName) => SendEvent(eventName, []);

    public static void SendEvent(string eventName, string paramName, string strValue) =>
        SendEvent(eventName, [(paramName, strValue)]);

    public static void SendEvent(string eventName, IEnumerable<(string Name, object Value)> parameters) =>
        Instance.app?.Add(eventName + string.Concat(parameters.Select(each => $" {each.Name}={each.Value}")));

    public static void CrashLog(string message) => Instance.CrashReports.Add(message);

    /// <summary>Logs and records a failure that the game survives.</summary>
    public static void CrashLogException(Exception exception)
    {
        Engine.Log.Error(exception.Message);
        CrashLog(exception.ToString());
    }

    public static void PolicyOpen() => OpenPage("privacy.html");

    public static void TermsOpen() => OpenPage("terms.html");

    /// <summary>Starts analytics and adverts, and waits for neither.</summary>
    public IEnumerator InitAndroid()
    {
        if (Analytics.Add(LoginEvent) is { } problem)
            Engine.Log.Error("Analytics are not available: " + problem);
        else
            app = Analytics;

        InterstitialLoad();
        RewardedLoad();
        yield break;
    }

    private static void OpenPage(string name) =>
        Browser.Open(new Uri(Path.GetFullPath(Assets.PathOf(Path.Combine("pages", name)))));

    /// <summary>Every logged error is a crash report. One that recurs each frame is reported once.</summary>
    private void ReportError(LogLevel level, string message)
    {
        if (level == LogLevel.Error && Interlocked.Exchange(ref lastError, message) != message)
            CrashReports.Add(message);
    }
}
