/*
 * Starts a built program through env, which sets the variables and then becomes dotnet, so the
 * process id held here is the program's own and signals reach it directly. A test writes to its
 * input with Say, reads its output in order with Line, and gets the status and error text from
 * Exit. Dispose kills whatever still runs.
 */
using System.Diagnostics;

namespace Vantorel.Testing;

/// <summary>One of our programs as a process of its own, which is killed if it outlasts the test.</summary>
public class ProgramRun : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly Task<string> errors;

    public ProgramRun(string program, string[] options, params (string Name, string Value)[] environment)
    {
        // A test runner in the background ignores Ctrl+C, and would hand that habit down.
        string[] arguments =
        [
            "--default-signal=INT",
            .. environment.Select(variable => $"{variable.Name}={variable.Value}"),
            "dotnet",
            Path.Combine(AppContext.BaseDirectory, program + ".dll"),
            .. options,
        ];
        process = Process.Start(new ProcessStartInfo("env", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Reading starts at once, so the program cannot block on a full error pipe.
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>
    /// Process can kill but not send a chosen signal, so the shell does it. Returning means that
    /// the signal was sent, not that the target has acted on it.
    /// </summary>
    public static void Signal(Process target, string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {target.Id}"]);
        kill.WaitForExit();
    }

    public void Signal(string name) => Signal(process, name);

    public void Kill() => process.Kill();

    public Task Say(string line) => process.StandardInput.WriteLineAsync(line);

    public void EndInput() => process.StandardInput.Close();

    /// <summary>The next printed line that starts so, without that start.</summary>
    public async Task<string> Line(string start = "")
    {
        // Lines that do not match are used up, and the wait applies to each line anew. With the
        // start "port ", the line "port 5000" gives "5000".
        while (await process.StandardOutput.ReadLineAsync().WaitAsync(Patience) is { } printed)
        {
            if (printed.StartsWith(start, StringComparison.Ordinal))
                return printed[start.Length..];
        }

        // The output has ended, so the program's error text is awaited to explain why.
        throw new IOException($"It ended without \"{start}\": {await errors}");
    }

    public async Task<(int Status, string Errors)> Exit()
    {
        await process.WaitForExitAsync().WaitAsync(Patience);
        return (process.ExitCode, await errors);
    }

    public virtual void Dispose()
    {
        process.Kill();
        // Kill does not wait, so this makes sure that the process is gone before the test moves
        // on.
        process.WaitForExit();
        process.Dispose();
        GC.SuppressFinalize(this);
    }
}
