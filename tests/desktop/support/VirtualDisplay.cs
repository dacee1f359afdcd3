using System.Buffers.Binary;
using System.Diagnostics;

namespace Vantorel.Desktop.Tests;

/// <summary>An X server of a test's own, with a mouse and a keyboard to work and pixels to read.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    // Where a dump of the screen keeps these numbers.
    private const int RowBytesField = 48;
    private const int PaletteSizeField = 76;
    private const int PaletteEntryBytes = 12;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vantorel-display-");
    private readonly Process server;

    public VirtualDisplay(bool openGl = true)
    {
        string[] arguments =
        [
            "-displayfd", "1", "-screen", "0", "1280x1000x24", "-fbdir", folder.FullName, "-noreset",
            openGl ? "+extension" : "-extension", "GLX",
        ];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Name = $":{server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd())}";
    }

    public string Name { get; }

    /// <summary>Runs an xdotool command line, and returns what it printed.</summary>
    public string Do(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        })!;
        var printed = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return printed;
    }

    /// <summary>As 0xRRGGBB.</summary>
    public int Pixel(int x, int y)
    {
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(offset));

        var pixels = dump.AsSpan(Field(0) + Field(PaletteSizeField) * PaletteEntryBytes);
        var row = pixels[(y * Field(RowBytesField))..];
        return BinaryPrimitives.ReadInt32LittleEndian(row[(x * sizeof(int))..]) & 0xffffff;
    }

    public void Dispose()
    {
        // Asked, not killed, so that it frees its display number.
        GameProcess.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
