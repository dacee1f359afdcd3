/*
 * Runs the desktop program as a child process with its own data folder and lets a test converse
 * with it over the standard streams. The constructor starts it; Expect and Ask both read output
 * through Line, which discards what does not fit, so they must be called in the order in which the
 * lines appear. Exit collects the status and the error text, and Dispose ends whatever still runs.
 */
using System.Diagnostics;

namespace Vantorel.Desktop.Tests;

/// <summary>The real program, started as a player starts it, with an <see cref="Onlooker"/> inside.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>
    /// Applies to each single wait, so a program that keeps printing can take longer in total.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("vantorel-");
    private readonly Process process;
    private readonly Task<string> errors;

    public GameProcess(VirtualDisplay? display, params string[] options)
    {
        // A test runner in the background ignores Ctrl+C, and would hand that habit down.
        var program = Path.Combine(AppContext.BaseDirectory, "Vantorel.Desktop.dll");
        string[] arguments = ["--default-signal=INT", "dotnet", program, "--data", data.FullName, .. options];
        process = Process.Start(new ProcessStartInfo("env", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name ?? "",
                ["SDL_VIDEO_DRIVER"] = "x11,offscreen",
                ["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location,
            },
        })!;
        // Reading begins at once, because a full error pipe would block the program.
        errors = process.StandardError.ReadToEndAsync();
    }

    public static void Signal(Process target, string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {target.Id}"]);
        // Waits for the kill command, not for the target to end.
        kill.WaitForExit();
    }

    public void Signal(string name) => Signal(process, name);

    public Task Expect(string line) => Line(line, printed => printed == line);

    /// <summary>Puts a question to the <see cref="Onlooker"/>.</summary>
    public async Task<string> Ask(string question)
    {
        await process.StandardInput.WriteLineAsync(question);
        return (await Line(question, printed => printed.StartsWith(Onlooker.Mark)))[Onlooker.Mark.Length..];
    }

    public async Task<(int Status, string Errors)> Exit()
    {
        await process.WaitForExitAsync().WaitAsync(Patience);
        return (process.ExitCode, await errors);
    }

    public void Dispose()
    {
        process.Kill();
        // The folder can be deleted only once the process has stopped writing to it.
        process.WaitForExit();
        process.Dispose();
        data.Delete(recursive: true);
    }

    /// <summary>
    /// A silent program ends in a TimeoutException. One that closes its output ends in an
    /// IOException that carries its error text.
    /// </summary>
    private async Task<string> Line(string awaited, Predicate<string> fits)
    {
        while (await process.StandardOutput.ReadLineAsync().WaitAsync(Patience) is { } printed)
        {
            if (fits(printed))
            {
                return printed;
            }
        }

        throw new IOException($"It ended without \"{awaited}\": {await errors}");
    }
}
