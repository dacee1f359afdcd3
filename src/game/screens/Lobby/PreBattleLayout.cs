namespace Vantorel.Screens;

/// <summary>The tree of <see cref="PreBattleScreen"/>.</summary>
internal static class PreBattleLayout
{
    public static SceneObject Build() => new SceneObject(nameof(PreBattleScreen)).With(new RectNode(), new PreBattleScreen());
}
