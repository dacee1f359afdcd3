/*
 * Starts a process with its input and output redirected, and talks to it one line at a time. Each
 * wait is bounded: Patience limits the one for a line, Farewell the one for an exit, and a child
 * that falls short while it is read raises a BenchException that quotes its command line. Dispose
 * and a SIGTERM to this process both ask the child to end, and Dispose kills it if it lingers.
 */
using System.Runtime.InteropServices;

namespace Vantorel.Bench;

/// <summary>A process that is spoken to in lines, and that ends with the one that started it.</summary>
internal sealed class Child : IDisposable
{
    private const int Terminate = 15;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);
    private static readonly TimeSpan Farewell = TimeSpan.FromSeconds(5);

    private readonly Process process;
    private readonly PosixSignalRegistration onTerminate;

    public Child(string program, params string[] arguments)
    {
        process = Process.Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        // Cancel is left unset, so this process still ends by the signal once it has passed it on.
        onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, _ => AskToEnd());
    }

    public TimeSpan ProcessorTime
    {
        get
        {
            // Drops the cached figures; without this a second reading would repeat the first.
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>This program again, in another role.</summary>
    public static Child InRole(params string[] arguments) =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet"
            ? new Child(Environment.ProcessPath!, [typeof(Child).Assembly.Location, .. arguments])
            : new Child(Environment.ProcessPath!, arguments);

    public string ReadLine() => NextLine() ?? throw Failure("ended without an answer");

    /// <summary>Everything that it says until it has ended well.</summary>
    public IEnumerable<string> ReadToEnd()
    {
        while (NextLine() is { } line)
            yield return line;

        // The output can close before the process is gone, and ExitCode throws until it is, hence
        // the wait first.
        if (!process.WaitForExit(Farewell) || process.ExitCode != 0)
            throw Failure("failed");
    }

    public void WriteLine(string line) => process.StandardInput.WriteLine(line);

    public void Dispose()
    {
        onTerminate.Dispose();
        AskToEnd();
        if (!process.WaitForExit(Farewell))
            process.Kill(entireProcessTree: true);

        process.Dispose();
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int processId, int signal);

    private void AskToEnd()
    {
        if (!process.HasExited)
            _ = Signal(process.Id, Terminate);
    }

    /// <summary>
    /// Null means that the output has closed: a failure to ReadLine, the normal end to ReadToEnd.
    /// </summary>
    private string? NextLine()
    {
        var reading = process.StandardOutput.ReadLineAsync();
        return reading.Wait(Patience) ? reading.Result : throw Failure("does not answer");
    }

    private BenchException Failure(string what) =>
        new($"\"{process.StartInfo.FileName} {string.Join(' ', process.StartInfo.ArgumentList)}\" {what}.");
}
