/*
 * Runs the wanted parts in the order of the Parts table, each in a subfolder of one temporary
 * folder, and gathers their figures in a Report. The figures are saved to bench.json only if no
 * part fails, but printed either way. An unknown name ends the run with 2 before anything is
 * created, and an expected failure ends it with 1.
 */
using System.ComponentModel;
using System.Net.Sockets;

namespace Vantorel.Bench;

/// <summary>Takes the measurements one after the other, so that none disturbs another, and reports them.</summary>
internal static class Conductor
{
    private static readonly (string Name, Func<string, string, IEnumerable<Figure>> Measure)[] Parts =
    [
        ("start", (folder, _) => StartTimes.Measure(folder)),
        ("battle", Voyage.Measure),
        ("server", (folder, _) => ServerTimes.Measure(folder)),
    ];

    /// <param name="wanted">The parts to measure; none stands for all.</param>
    /// <returns>0 when everything could be measured, within its limit or not.</returns>
    public static int Run(string artifacts, string[] wanted)
    {
        var names = Parts.Select(part => part.Name).ToArray();
        if (wanted.Except(names).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no part \"{unknown}\" to measure, only {string.Join(", ", names)}.");
            return 2;
        }

        var file = Path.Combine(Directory.CreateDirectory(artifacts).FullName, "bench.json");
        // A failed run must not leave the figures of an earlier one behind.
        File.Delete(file);
        var folder = Directory.CreateTempSubdirectory("vantorel-bench-");
        var report = new Report();
        try
        {
            using var screen = OpenScreenIfMissing();
            foreach (var (name, measure) in Parts.Where(part => wanted is [] || wanted.Contains(part.Name)))
            {
                Console.Error.WriteLine($"Measuring the {name}...");
                // Add reads the sequence to its end, so a part that yields its figures lazily is
                // still measured before the next begins.
                report.Add(measure(folder.CreateSubdirectory(name).FullName, artifacts));
            }

            report.Save(file);
            return 0;
        }
        catch (Exception failure) when (failure is BenchException or Win32Exception or SocketException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            report.Print();
            folder.Delete(recursive: true);
        }
    }

    private static Child? OpenScreenIfMissing()
    {
        string[] displays = ["DISPLAY", "WAYLAND_DISPLAY"];
        // The pattern wants at least one character, so a variable that is set but empty counts as
        // missing.
        if (!OperatingSystem.IsLinux() || displays.Any(name => Environment.GetEnvironmentVariable(name) is [_, ..]))
            return null;

        var screen = new Child("Xvfb", "-displayfd", "1", "-screen", "0", "1280x1000x24", "-noreset");
        // Xvfb writes the number of the display it chose to descriptor 1, its standard output: 99
        // becomes ":99" here, and children started later inherit it.
        Environment.SetEnvironmentVariable("DISPLAY", $":{screen.ReadLine()}");
        return screen;
    }
}
