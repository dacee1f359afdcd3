namespace Vantorel.Screens;

/// <summary>The tree of <see cref="BattleRolesScreen"/>.</summary>
internal static class BattleRolesLayout
{
    public static SceneObject Build() => new SceneObject(nameof(BattleRolesScreen)).With(new RectNode(), new BattleRolesScreen());
}
