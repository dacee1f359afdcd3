using Vantorel.Battle;
using Vantorel.Screens;

namespace Vantorel.Tests.Screens;

/// <summary>What a player reads off the battle screen, and the events behind it.</summary>
internal static class BattleScreenReading
{
    /// <summary>A point beside every panel, on no button.</summary>
    public static readonly Vector2 Outside = new(1800, 600);

    /// <summary>Lives inside the running game.</summary>
    private static readonly List<string> Heard = [];

    private static BattleScreen.ControlsClass Controls => GameController.Instance.ScreenManager.Battle.Controls;

    extension(RunningGame game)
    {
        public string[] Rows => game.Ask(() => RowLabels().Select(row => row.PlainText.TrimEnd()).ToArray());

        public bool[] GreenRows => game.Ask(() => RowLabels()
            .Select(row => row.Color == GameController.Instance.ScreenManager.Battle.TaskCompletedColor).ToArray());

        /// <summary>How full the bar is drawn.</summary>
        public float Progress => game.Ask(() => Controls.TaskProgress.Slider.Value);

        /// <summary>The names of the markers, icons and buttons on the open minimap, sorted.</summary>
        public string[] Markers => game.Ask(() =>
            Controls.Minimap.Children.Skip(2).Where(node => node.IsShown).Select(node => node.Name).Order().ToArray());

        public bool IsPaused => game.Ask(() => BattleController.IsPaused);

        public int MiniGameCopies => game.Ask(() => Controls.MinigameGame.Object.Children.Count);

        /// <summary>Where on the map a marker of the minimap points.</summary>
        public Vector2 PlaceOfMarker(string name) => game.Ask(() =>
        {
            var chart = Controls.MinimapPicture.Rect.WorldBox;
            var share = (Controls.Minimap.Child(name).Position - chart.Min) / chart.Size;
            return BattleController.instance!.Map.MiniMap.Camera.ViewportToWorld(share);
        });

        /// <summary>Begins to note the events of these kinds, for <see cref="TakeEvents"/>.</summary>
        public void Listen(params GameEventType[] kinds) => game.Do(() => GameEvents.OnEvent += heard =>
        {
            if (kinds.Contains(heard.Type))
                Heard.Add($"{heard.Type} {heard.Bool}");
        });

        /// <summary>Each event since the last call, as its kind and its flag.</summary>
        public string[] TakeEvents() => game.Ask(() =>
        {
            var events = Heard.ToArray();
            Heard.Clear();
            return events;
        });
    }

    private static List<Label> RowLabels() => Controls.TasksHolder.FindBelow<Label>();
}
