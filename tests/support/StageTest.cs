using System.Runtime.CompilerServices;

namespace Vantorel.Testing;

/// <summary>
/// The base of tests that run this process's own engine on a manual clock. The engine's state is static, so they take
/// turns, each on an empty stage. An error that is logged and not expected fails the test.
/// </summary>
[Collection(nameof(Stage))]
public abstract class StageTest : IDisposable
{
    private readonly List<string> errors = [];

    protected StageTest() => Log.Written += Record;

    public virtual void Dispose()
    {
        Stage.Quit();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    protected static void Frames(int count = 1)
    {
        for (var frame = 0; frame < count; frame++)
            Stage.RunFrame(1.0 / 60);
    }

    protected static void Seconds(double seconds) => Frames((int)Math.Round(seconds * 60));

    /// <summary>Leaves a picture of the stage in artifacts/shots.</summary>
    protected static void Shot([CallerMemberName] string name = "", int width = 1280, int height = 720) =>
        Screen.SavePicture(Path.Combine(AppContext.BaseDirectory, "../../../shots", $"{name}.png"), width, height);

    /// <summary>Takes the errors that hold the given text off the record; there must be one.</summary>
    protected void ExpectError(string text)
    {
        lock (errors)
        {
            Assert.True(errors.RemoveAll(error => error.Contains(text)) > 0, $"No error was logged with \"{text}\".");
        }
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            lock (errors)
            {
                errors.Add(message);
            }
        }
    }
}
