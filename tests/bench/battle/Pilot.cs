using System.Runtime.CompilerServices;
using Vantorel.Desktop;
using Vantorel.Playtest;
using static SDL.SDL3;

namespace Vantorel.Bench;

/// <summary>Plays the game in its real window, and times each frame until its last pixel is done.</summary>
internal sealed unsafe class Pilot : IDisposable
{
    /// <summary>Game time takes no longer stride, or a pause in the script would run its time limits out.</summary>
    public const double LongestFrameSeconds = 0.05;

    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly GameWindow window = BlankWindow.Open();
    private readonly GameLoop loop;
    private readonly Action draw;
    private readonly delegate* unmanaged<void> finishDrawing;
    private long lastFrame = Stopwatch.GetTimestamp();
    private double drawing;
    private string? firstError;

    public Pilot()
    {
        (loop, draw) = (new GameLoop(window), Draw);
        Log.Written += (level, message) => firstError ??= level == LogLevel.Error ? message : null;
        SDL_SetWindowSize(window.Handle, 1280, 720);
        if (SDL_GL_GetCurrentContext() is not null)
        {
            SDL_GL_SetSwapInterval(0);
            finishDrawing = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish");
        }
    }

    /// <summary>The longest frame since this was last set to zero.</summary>
    public double WorstFrame { get; set; }

    /// <summary>Seconds of game time that pass in a real one.</summary>
    public int Pace { get; set; } = 1;

    /// <summary>Runs one frame at once; gives its milliseconds, and those that were not spent drawing.</summary>
    public (double Whole, double Step) Frame()
    {
        var start = Stopwatch.GetTimestamp();
        var seconds = Math.Min(Stopwatch.GetElapsedTime(lastFrame, start).TotalSeconds, LongestFrameSeconds);
        lastFrame = start;
        loop.RunFrame(seconds * (Stage.IsHeld ? 1 : Pace), draw);
        var whole = Samples.MillisecondsSince(start);
        WorstFrame = Math.Max(WorstFrame, whole);
        return firstError is null
            ? (whole, whole - drawing)
            : throw new BenchException($"The game logged: {firstError}");
    }

    /// <summary>Shows what is on stage again without running a frame, and gives its milliseconds.</summary>
    public double Show()
    {
        var start = Stopwatch.GetTimestamp();
        draw();
        var whole = Samples.MillisecondsSince(start);
        return firstError is null ? whole : throw new BenchException($"The game logged: {firstError}");
    }

    /// <summary>Does something outside the game's time: the next frame is as long as if it had not been done.</summary>
    public void Aside(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        lastFrame += Stopwatch.GetTimestamp() - start;
    }

    /// <summary>Runs frames, at the rate at which a player gets them, until the condition holds.</summary>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); window.WaitForNextFrame())
        {
            if (waited.Elapsed > Patience)
                throw new BenchException($"The game never came to this: {what}");

            Frame();
        }
    }

    public void Wait(float gameSeconds)
    {
        var end = Clock.Time + gameSeconds;
        Until(() => Clock.Time >= end);
    }

    public void See(string path) => Until(() => ControlPath.Find(path) is not null, path);

    public void Click(string path)
    {
        Until(() => ControlPath.WhatKeepsFromPressing(path) is null, $"{path} takes a press");
        Input.MovePointer(ControlPath.CentreOf(path)!.Value);
        Input.PressPointer();
        Frame();
        Input.ReleasePointer();
        Frame();
    }

    /// <summary>Raises an event inside a frame, so that what comes of it counts towards that frame's time.</summary>
    public void Raise(GameEvent happening)
    {
        GameController.Instance.StartRoutine(NextFrame());
        Frame();

        IEnumerator NextFrame()
        {
            yield return null;
            GameEvents.Raise(happening);
        }
    }

    public void Dispose()
    {
        Stage.Quit();
        loop.Dispose();
        window.Dispose();
    }

    private void Draw()
    {
        var start = Stopwatch.GetTimestamp();
        window.ShowFrame();
        if (finishDrawing is not null)
            finishDrawing();

        drawing = Samples.MillisecondsSince(start);
    }
}
