using Vantorel.Screens;

namespace Vantorel.Battle.UI.Minigames.T11_1;

/// <summary>The cable of a clamp. It leaves its own object to the left and curves into its socket.</summary>
public sealed class ChargerLead : Graphic
{
    private const int Joints = 28;
    private const float Stiffness = 170;
    private const float Thickness = 16;
    private const float OutlineWidth = 5;

    private readonly Vector2[] curve = new Vector2[Joints];

    /// <summary>The cable leaves this object, too, on that object's left.</summary>
    public required SceneObject Socket { get; init; }

    public Color Sheath { get; set; }

    protected override void Draw(Painter painter)
    {
        var bend = new Vector2(-Stiffness, 0);
        var (end, endBend) = (Object.ToLocal(Socket.Position), Object.ToLocal(Socket.ToWorld(bend)));
        for (var joint = 0; joint < Joints; joint++)
        {
            var share = joint / (Joints - 1f);
            var rest = 1 - share;
            curve[joint] = 3 * rest * share * (rest * bend + share * endBend) + share * share * share * end;
        }

        painter.Stroke(curve, closed: false, Palette.Ink, Thickness + 2 * OutlineWidth);
        painter.Stroke(curve, closed: false, Sheath, Thickness);
    }
}
