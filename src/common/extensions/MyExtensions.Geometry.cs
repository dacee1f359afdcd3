public static partial class MyExtensions
{
    private const float UpAngle = 90;

    /// <summary>Turns an object so that its up axis points at another.</summary>
    public static void LookAt2d(this SceneObject src, SceneObject lookAt) =>
        src.Rotation = Maths.Turn(UpAngle, (lookAt.Position - src.Position).Angle());

    /// <summary>Turns an object so that its up axis points at a point given in its parent's space.</summary>
    public static void LookAt2d(this SceneObject src, Vector2 lookAt) =>
        src.Rotation = Maths.Turn(UpAngle, (lookAt - src.LocalPosition).Angle());

    /// <summary>Turns an object about its up axis, away from the view axis and towards a point in the world.</summary>
    public static void LookAtTween(this SceneObject src, Vector3 position, float duration = 0, Ease ease = Ease.Linear)
    {
        var direction = position - src.Position3;
        var across = Vector3.Cross(Vector3.UnitZ, direction);
        var up = new Vector3(Maths.Direction(src.Rotation + UpAngle), 0);
        var yaw = new Vector2(direction.Z, across.Length()).Angle() * (Vector3.Dot(across, up) < 0 ? -1 : 1);
        if (duration > 0)
            Tween.To(() => yaw + Maths.Turn(yaw, src.Yaw), now => src.Yaw = now, yaw, duration).Eased(ease).For(src);
        else
            src.LocalYaw = yaw;
    }

    public static void LookAtTween(
        this SceneObject src, SceneObject target, float duration = 0, Ease ease = Ease.Linear) =>
        src.LookAtTween(target.Position3, duration, ease);

    /// <summary>This vector's x and y with another's z, or with 0.</summary>
    public static Vector3 CopyXY(this Vector3 src, Vector3? from = null) => src with { Z = from?.Z ?? 0 };

    public static bool ContainsPoint(this RectNode rectTransform, Vector2 point) => rectTransform.Contains(point);

    /// <summary>Whether the pointer is over the object's rectangle, whatever lies in front of it.</summary>
    public static bool ContainsMouse(this SceneObject src) => src.Rect.Contains(Input.PointerPosition);

    /// <inheritdoc cref="ContainsMouse(SceneObject)"/>
    public static bool ContainsMouse(this Component src) => src.Object.ContainsMouse();
}
