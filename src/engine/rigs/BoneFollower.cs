namespace Vantorel.Engine;

/// <summary>Keeps its object on a bone of a rig, turned, squashed and flipped as the bone is.</summary>
public sealed class BoneFollower : Component
{
    public required IRigView View { get; set; }

    public required string Bone { get; set; }

    /// <summary>Whether everything drawn on and below the object fades with the bone.</summary>
    public bool FollowsAlpha { get; set; }

    protected override void OnEnable() => Follow();

    protected override void OnLateUpdate() => Follow();

    private static void Fade(SceneObject node, float alpha)
    {
        node.Find<Drawable>()?.Alpha = alpha;
        for (var index = 0; index < node.Children.Count; index++)
            Fade(node.Children[index], alpha);
    }

    private void Follow()
    {
        var bone = View.Player.Placed(Bone);
        var matrix = bone.Matrix;
        matrix.Translation *= View.Unit;
        if (Object.Parent != View.Object)
        {
            if (!Matrix3x2.Invert(Object.Parent?.WorldMatrix ?? Matrix3x2.Identity, out var intoParent))
                return;

            matrix *= View.Object.WorldMatrix * intoParent;
        }

        var across = new Vector2(matrix.M11, matrix.M12);
        var side = matrix.GetDeterminant() < 0 ? -1 : 1;
        Object.LocalPosition = matrix.Translation;
        Object.LocalRotation = (across * side).Angle();
        Object.LocalScale = new Vector2(across.Length() * side, new Vector2(matrix.M21, matrix.M22).Length());

        if (FollowsAlpha)
            Fade(Object, bone.Alpha);
    }
}
