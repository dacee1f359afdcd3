using Vantorel.Battle;
using Vantorel.Battle.Player;
using Vantorel.Battle.UI;

namespace Vantorel.Tests.Battle;

/// <summary>What one game shows of the other players and on its HUD.</summary>
internal static class Lookout
{
    extension(RunningGame game)
    {
        public bool ShowsNameOf(int id) => game.Ask(() =>
            Scenes.FindAll<CharacterUI>().Single(label => label.Character.ID == id).Controls.NameLabel.Object.IsShown);

        /// <summary>Whether the sailor is out of the vents and on a layer that the camera shows.</summary>
        public bool DrawsSailor(int id) => game.Ask(() =>
            Sailor(id).Visual.Object is { IsShown: true } visual &&
            Layers.Contains(Camera.Main!.LayerMask, visual.Layer));

        public bool CanPress(string actionButton) =>
            game.Ask(() => ControlPath.Find(actionButton) is ActionButton { Controls.Button.Interactable: true });

        public int ArrowCount => game.Ask(() => Scenes.FindAll<ArrowController>().Count);

        public int EmotionCount =>
            game.Ask(() => Scenes.Roots.Count(root => root is { Name: "emotion", IsShown: true }));

        public Vector2 OnScreen(Vector2 place) => game.Ask(() => Camera.Main!.WorldToScreen(place));
    }

    /// <summary>To be asked inside a game.</summary>
    public static CharacterController Sailor(int id) => BattleController.Players.PlayerDataGet(id).CharacterController;
}
