namespace Vantorel.Screens;

/// <summary>The tree of <see cref="BattleScreen"/>.</summary>
internal static class BattleScreenLayout
{
    public static SceneObject Build() => new SceneObject(nameof(BattleScreen)).With(new RectNode(), new BattleScreen());
}
