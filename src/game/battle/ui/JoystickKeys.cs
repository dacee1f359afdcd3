namespace Vantorel.Battle.UI;

/// <summary>Lets W A S D and the arrow keys be a second thumb on the joystick, which leaves the mouse free.</summary>
public sealed class JoystickKeys : Component
{
    public required FP_Joystick Joystick { get; init; }

    protected override void OnUpdate()
    {
        var (thumb, centre) = (Input.SecondPointer, Joystick.Object.Position);
        var direction = new Vector2(
            Push(Key.D, Key.Right) - Push(Key.A, Key.Left),
            Push(Key.W, Key.Up) - Push(Key.S, Key.Down));

        if (direction == Vector2.Zero)
            thumb.Release();
        else if (Joystick.IsHeldBy(thumb) || thumb.PressOn(Joystick.Object, centre))
            thumb.Move(centre + direction * FP_Joystick.DragRadius);
    }

    private static int Push(Key letter, Key arrow) => Input.KeyHeld(letter) || Input.KeyHeld(arrow) ? 1 : 0;
}
