using System.Text;

namespace Tamsel.Network;

/// <summary>Posts JSON to an address, trying a set number of times.</summary>
public static class RestRequests
{
    /// <summary>How many tries one post makes, the first included.</summary>
    public static int ResendAttempts { get; set; } = 5;

    /// <summary>A routine that reports the first successful reply's text, or else the last try's error.</summary>
    public static IEnumerator Post(
        string url, string dataToSend, Action<string>? callback = null, Action<string>? errorCallback = null)
    {
        var body = Encoding.UTF8.GetBytes(dataToSend);
        for (var triesLeft = ResendAttempts; triesLeft > 0; triesLeft--)
        {
            using var request = WebRequest.Post(url, body, "application/json");
            while (!request.IsDone)
                yield return null;

            if (request.Error is null)
            {
                callback?.Invoke(request.Text);
                yield break;
            }

            if (triesLeft == 1)
                errorCallback?.Invoke(request.Error);
        }
    }
}
