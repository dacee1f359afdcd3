/*
 * Binds a property's getter and setter into a tween towards a target value and gives it an owner
 * through For. Stage.RunFrame advances tweens after the Update steps and before Animate,
 * LateUpdate and layout, so those later steps see the values written in the same frame.
 */
namespace Vantorel.Engine;

/// <summary>
/// The usual tweens. Each is made for the object or component it changes, so <see cref="Tween.StopAll"/> finds it.
/// </summary>
public static class Tweening
{
    public static Tween MoveTo(this SceneObject node, Vector2 position, float seconds) =>
        Tween.To(() => node.Position, value => node.Position = value, position, seconds).For(node);

    public static Tween MoveLocalTo(this SceneObject node, Vector2 position, float seconds) =>
        Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, position, seconds).For(node);

    public static Tween ScaleTo(this SceneObject node, Vector2 scale, float seconds) =>
        Tween.To(() => node.LocalScale, value => node.LocalScale = value, scale, seconds).For(node);

    /// <summary>
    /// One factor serves both axes: 2 becomes (2, 2) in the overload above, which also sets the
    /// owner.
    /// </summary>
    public static Tween ScaleTo(this SceneObject node, float scale, float seconds) =>
        node.ScaleTo(new Vector2(scale), seconds);

    /// <summary>Turns to a local rotation by the shortest way.</summary>
    public static Tween TurnTo(this SceneObject node, float degrees, float seconds) => Tween.To(
        () => degrees + Maths.Turn(degrees, node.LocalRotation),
        value => node.LocalRotation = value,
        degrees,
        seconds).For(node);

    /// <summary>
    /// Owned by the rect's object, not the rect, so it shares an owner with that object's moves and
    /// turns.
    /// </summary>
    public static Tween ResizeTo(this RectNode rect, Vector2 size, float seconds) =>
        Tween.To(() => rect.Size, value => rect.Size = value, size, seconds).For(rect.Object);

    /// <summary>
    /// Owned by the subject itself, which for a Drawable is the component rather than its object.
    /// </summary>
    public static Tween FadeTo(this IFadeable subject, float alpha, float seconds) =>
        Tween.To(() => subject.Alpha, value => subject.Alpha = value, alpha, seconds).For(subject);
}
