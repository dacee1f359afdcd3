using System.Diagnostics;

namespace Vantorel.Desktop.Tests;

/// <summary>The real program, started as a player starts it, with a <see cref="TestCard"/> over the game.</summary>
internal sealed class GameProcess : IDisposable
{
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
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name ?? "",
                ["SDL_VIDEO_DRIVER"] = "x11,offscreen",
                ["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location,
            },
        })!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public static void Signal(Process target, string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {target.Id}"]);
        kill.WaitForExit();
    }

    public void Signal(string name) => Signal(process, name);

    public async Task Expect(string line)
    {
        var printed = await process.StandardOutput.ReadLineAsync().WaitAsync(Patience);
        while (printed is not null && printed != line)
        {
            printed = await process.StandardOutput.ReadLineAsync().WaitAsync(Patience);
        }

        Assert.True(printed == line, printed is null ? $"It ended without \"{line}\": {await errors}" : null);
    }

    public async Task<(int Status, string Errors)> Exit()
    {
        await process.WaitForExitAsync().WaitAsync(Patience);
        return (process.ExitCode, await errors);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        data.Delete(recursive: true);
    }
}
