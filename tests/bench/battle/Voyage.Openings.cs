/*
 * Opens menu screens, the map and the mini-game steps through the pilot, and notes the longest
 * frame seen during each opening. Time is the common path: it resets the pilot's WorstFrame, runs
 * the opening and a short look, and stores the result under a name in the dictionary it is given.
 * ReportOpenings turns each dictionary into one figure, so all three need an entry by then.
 */
using Vantorel.Battle;
using Vantorel.Playtest;

namespace Vantorel.Bench;

// The worst frame while each screen, mini-game and scene opens for the first time.
internal sealed partial class Voyage
{
    /// <summary>Long enough for a panel to slide in.</summary>
    private const float LookSeconds = 0.4f;

    private const int Named = 3;

    private readonly Dictionary<string, double> screens = [];
    private readonly Dictionary<string, double> miniGames = [];
    private readonly Dictionary<string, double> scenes = [];

    /// <summary>
    /// Reads worst[0], so openings must not be empty. With 12, 30 and 18 ms the value is 30, and
    /// the text names the slowest first.
    /// </summary>
    private static Figure WorstOf(string name, Dictionary<string, double> openings)
    {
        var worst = openings.OrderByDescending(each => each.Value).Take(Named).ToArray();
        var places = string.Join(", ", worst.Select(each => $"{each.Key} {each.Value:0}"));
        return new Figure(name, worst[0].Value, $"worst frame of {openings.Count} first openings: {places}");
    }

    private void BrowseMenus()
    {
        // The time that a player takes to find the first button.
        pilot.Wait(1);
        Open(screens, "settings", "MainMenuScreen.SettingsButton");
        pilot.Click("SettingsScreen.ButtonClose");
        Open(screens, "shop", "MainMenuScreen.StoreButton");
        pilot.Click("ShopScreen.CloseButton");
        Open(screens, "achievements", "MainMenuScreen.AchievementsButton");
        pilot.Click("AchievementsScreen.CloseButton");
    }

    private void OpenPanels()
    {
        Open(screens, "map", "BattleScreen.MapButton");
        pilot.Click("BattleScreen.MinimapCloseButton");

        foreach (var (task, step) in MiniGameTemplates.Steps)
        {
            // The step counts from zero here, while the reported name adds one, so step 0 appears
            // as 1.
            var spot = BattleController.TaskControllers[task].Object.FindBelow<TaskController>()[step];
            Time(miniGames, $"{task}/{step + 1}", () =>
            {
                pilot.Raise(GameEvent.ActionActivate(spot.Data));
                pilot.See("BattleScreen.Minigame");
            });

            // Only the closing is hurried. The pace is back at 1 before the next opening is timed,
            // as a faster one stretches the game time of each frame.
            pilot.Pace = Haste;
            pilot.Click("BattleScreen.MinigameCloseButton");
            pilot.Until(() => ControlPath.Find("BattleScreen.Minigame") is null);
            pilot.Pace = 1;
        }
    }

    private void Open(Dictionary<string, double> openings, string name, string button) =>
        Time(openings, name, () => pilot.Click(button));

    private void Time(Dictionary<string, double> openings, string name, Action open)
    {
        // Forgets the frames before the opening, so that only those up to the end of the look
        // count.
        pilot.WorstFrame = 0;
        open();
        pilot.Wait(LookSeconds);
        // A name that is opened again keeps its first result.
        openings.TryAdd(name, pilot.WorstFrame);
    }

    private void ReportOpenings()
    {
        figures.Add(WorstOf("screen_worst_ms", screens));
        figures.Add(WorstOf("mini_game_worst_ms", miniGames));
        figures.Add(WorstOf("scene_worst_ms", scenes));
    }
}
