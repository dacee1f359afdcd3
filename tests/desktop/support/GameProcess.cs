namespace Vantorel.Desktop.Tests;

/// <summary>The real program, started as a player starts it, with an <see cref="Onlooker"/> inside.</summary>
internal sealed class GameProcess : ProgramRun
{
    private readonly DirectoryInfo data;

    public GameProcess(VirtualDisplay? display, params string[] options)
        : this(Directory.CreateTempSubdirectory("vantorel-"), display, options)
    {
    }

    private GameProcess(DirectoryInfo data, VirtualDisplay? display, string[] options)
        : base(
            "Vantorel.Desktop",
            ["--data", data.FullName, .. options],
            ("DISPLAY", display?.Name ?? ""),
            ("SDL_VIDEO_DRIVER", "x11,offscreen"),
            ("DOTNET_STARTUP_HOOKS", typeof(StartupHook).Assembly.Location)) => this.data = data;

    public Task Expect(string line) => Line(line);

    /// <summary>Puts a question to the <see cref="Onlooker"/>.</summary>
    public async Task<string> Ask(string question)
    {
        await Say(question);
        return await Line(Onlooker.Mark);
    }

    public override void Dispose()
    {
        base.Dispose();
        data.Delete(recursive: true);
    }
}
