public static partial class MyExtensions
{
    private const float UpAngle = 90;

    /// <summary>Turns an object so that its up axis points at another.</summary>
    public static void LookAt2d(this SceneObject src, SceneObject lookAt) =>
        src.Rotation = (lookAt.Position - src.Position).Angle() - UpAngle;

    /// <summary>Turns an object so that its up axis points at a point given in its parent's space.</summary>
    public static void LookAt2d(this SceneObject src, Vector2 lookAt) =>
        src.Rotation = (lookAt - src.LocalPosition).Angle() - UpAngle;

    /// <summary>This vector's x and y with another's z, or with 0.</summary>
    public static Vector3 CopyXY(this Vector3 src, Vector3? from = null) => src with { Z = from?.Z ?? 0 };

    public static bool ContainsPoint(this RectNode rectTransform, Vector2 point) => rectTransform.Contains(point);
}
