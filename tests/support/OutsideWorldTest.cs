using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vantorel.Testing;

/// <summary>The base of stage tests that touch files or the network. Each has a data folder of its own.</summary>
public abstract class OutsideWorldTest : StageTest
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    protected OutsideWorldTest()
    {
        DataFolder.Path = Folder;
        Log.Written += Remember;
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("vantorel-").FullName;

    /// <summary>Every line logged during this test, of any level.</summary>
    protected ConcurrentQueue<string> Logged { get; } = [];

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            Log.Written -= Remember;
            Directory.Delete(Folder, recursive: true);
        }
    }

    /// <summary>Runs frames until the condition holds. Game time stands still while the stage is held.</summary>
    protected static void Until(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Yield())
        {
            Assert.True(waited.Elapsed < Patience, "What the test waits for did not happen.");
            if (Stage.IsHeld)
                Thread.Sleep(1);
            else
                Frames();
        }
    }

    protected static void Finish(IWaitable? work) => Until(() => work!.IsDone);

    /// <summary>Runs a routine to its end.</summary>
    protected static void Run(IEnumerator steps) =>
        Finish(Scenes.Add(new SceneObject("runner")).Add<Runner>().StartRoutine(steps));

    private void Remember(LogLevel level, string line) => Logged.Enqueue(line);

    private sealed class Runner : Component;
}
