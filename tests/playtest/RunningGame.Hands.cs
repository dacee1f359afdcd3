namespace Vantorel.Playtest;

// What a player sees and does. A path is "Owner.Control[n].Control"; see ControlPath.
public sealed partial class RunningGame
{
    /// <summary>Whether it is on show now.</summary>
    public bool Shows(string path) => Ask(() => ControlPath.Find(path) != null);

    /// <summary>Waits until it is on show.</summary>
    public void See(string path, double seconds = Driver.Patience)
    {
        if (!driver.TryUntil(() => Shows(path), seconds))
            throw Failure($"{path} is not on show");

        driver.OnSeen(this, ControlPath.OwnerOf(path));
    }

    /// <summary>Waits until it is no longer on show.</summary>
    public void SeeGone(string path, double seconds = Driver.Patience)
    {
        if (!driver.TryUntil(() => !Shows(path), seconds))
            throw Failure($"{path} is still on show");
    }

    /// <summary>Its text, with the markup resolved.</summary>
    public string Read(string path)
    {
        See(path);
        return Ask(() => ControlPath.TextOf(path));
    }

    /// <summary>The screen point at its middle.</summary>
    public Vector2 Where(string path)
    {
        See(path);
        return Ask(() => ControlPath.CentreOf(path))!.Value;
    }

    /// <summary>Waits until it stands still and would take a press, and gives the point at its middle.</summary>
    public Vector2 Aim(string path)
    {
        See(path);
        var (centre, obstacle) = ((Vector2?)null, (string?)null);
        var ready = driver.TryUntil(() =>
        {
            var before = centre;
            (centre, obstacle) = Ask(() => (ControlPath.CentreOf(path), ControlPath.WhatKeepsFromPressing(path)));
            return obstacle is null && Vector2.Distance(before ?? -Screen.Size, centre!.Value) < 1;
        });
        return ready ? centre!.Value : throw Failure($"{path} {obstacle ?? "does not stand still"}");
    }

    public void Click(string path) => Click(Aim(path));

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Moves the pointer and runs a frame.</summary>
    public void Point(Vector2 point) => Act(() => Input.MovePointer(point));

    public void Press(Vector2 point)
    {
        Point(point);
        Act(() => Input.PressPointer());
    }

    public void Release() => Act(() => Input.ReleasePointer());

    /// <summary>Moves the pointer evenly from where it is, pressed or not.</summary>
    public void Glide(Vector2 to, double seconds)
    {
        var (from, start) = (Ask(() => Input.PointerPosition), driver.Now);
        for (var share = 0.0; share < 1;)
        {
            share = Math.Min(1, (driver.Now + Driver.FrameSeconds - start) / Math.Max(seconds, Driver.FrameSeconds));
            Point(Vector2.Lerp(from, to, (float)share));
        }
    }

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.3)
    {
        Press(from);
        Glide(to, seconds);
        Release();
    }

    /// <summary>Turns the wheel where the pointer is; positive is away from the player.</summary>
    public void Wheel(float notches) => Act(() => Input.TurnWheel(notches));

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text) => Act(() => Input.Type(text));

    /// <summary>Holds a key for a while.</summary>
    public void Key(Key key, double seconds = 0.05)
    {
        SetKey(key, true);
        driver.Wait(Math.Max(seconds, Driver.FrameSeconds));
        SetKey(key, false);
        driver.Step();
    }

    /// <summary>Presses or releases a key without running a frame.</summary>
    public void SetKey(Key key, bool down) => Do(down ? () => Input.PressKey(key) : () => Input.ReleaseKey(key));

    private void Act(Action input)
    {
        Do(input);
        driver.Step();
    }
}
