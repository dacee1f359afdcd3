using Vantorel.Battle;
using Vantorel.Battle.Map;
using Vantorel.Battle.Player;
using Vantorel.Battle.UI;

namespace Vantorel;

/// <summary>The scene of one battle, from the quay to the result. One tree, so that it ends all at once.</summary>
internal static class BattleSceneLayout
{
    /// <summary>How many units of the world fit the screen's height.</summary>
    internal const float ViewHeight = 11;

    /// <summary>The camera looks at a sailor's chest rather than the boots.</summary>
    private const float EyeLevel = 0.6f;

    public static IEnumerable<SceneObject> Build()
    {
        var camera = new Camera { Size = ViewHeight / 2, LayerMask = MapLayers.SeenByTheLiving };
        var follow = new FollowRig { Offset = new Vector2(0, EyeLevel) };
        var view = new SceneObject("main camera").With(camera, follow).Inactive();
        var map = MapLayout.Build().Get<MapController>();
        var battle = new BattleController
        {
            Map = map,
            MainCamera = camera,
            FollowCamera = follow,
            CharacterTemplate = CharacterLayout.Build().Get<CharacterController>(),
        };

        yield return new SceneObject("battle", view, map.Object, HudLayout.Build())
            .With(battle, new CharactersOrderController());

        if (Stage.IsDeveloperMode)
            yield return FPSTesterLayout.Build(battle.CharacterTemplate);
    }
}
