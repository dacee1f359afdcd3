/*
 * Looks over the battle screen, its mini-games and its map for text that does not fit or is
 * covered. The first test repeats one tour in three languages in a single game, so panels are
 * closed again along the way and the impostor button is pressed a second time at the end.
 * MarkersOverNames runs inside the game and compares the map's markers with the room names, after
 * bringing both to the same coordinates. The second test follows the achievement badge over time
 * with AssertClear.
 */
using Vantorel.Battle;
using Vantorel.Battle.Map;
using Vantorel.Tests.Battle;
using Vantorel.Tests.Battle.Minigames;
using static Vantorel.Battle.TaskType;

namespace Vantorel.Tests.Screens;

public sealed class BattleLookTests
{
    /// <summary>A tenth of a second at a time, the badge is all the way in after the third.</summary>
    private const int HeldSample = 5;

    [Fact]
    public void Every_text_fits_its_place_in_every_language()
    {
        using var bench = new MiniGameBench();
        var anna = bench.Player;
        // Adds further rows to the task list, so that these tasks' texts are checked too.
        anna.Do(() =>
        {
            var screen = GameController.Instance.ScreenManager.Battle;
            foreach (var task in new[] { m1_task2_2, m1_task4_1, m1_task9_1, m1_task11_2, m1_task13_1 })
                screen.AddTask(BattleController.TaskControllers[task], isUrgent: false);
        });

        foreach (var language in new[] { "en", "ru", "de" })
        {
            anna.Click("BattleScreen.MenuButton");
            anna.PickLanguage(language);
            anna.Click("SettingsScreen.ButtonClose");
            anna.PlaceAt(RoomType.m1_room11);
            anna.Do(() => GameEvents.Raise(GameEventType.AchievementNew));
            Look("BattleScreen");

            bench.Open(m1_task12_1, step: 1);
            anna.Report(success: false);
            Look("BattleScreen-result");
            Assert.StartsWith(anna.Ask(() => Locale.task), anna.Read("MiniGameBehaviour.Header"));
            anna.AwaitClosing();

            anna.Use(ActionName.Report);
            Look("EmergencyButtonController-lashed");
            // Outlasts the ten or so seconds for which the button stays locked, so the second
            // picture shows the panel after the countdown.
            anna.Driver.Wait(10.5);
            Look("EmergencyButtonController");
            anna.Click("EmergencyButtonController.CloseButton");

            anna.Use(ActionName.SecCams);
            Look("BattleScreen-cameras");
            anna.Click("BattleScreen.SecCamsCloseButton");
            anna.SeeGone("BattleScreen.SecCamsMonitor");

            anna.Click("BattleScreen.MapButton");
            LookAtMap("tasks");
            anna.Use(ActionName.Admin);
            LookAtMap("chart");
            anna.Click("BattleScreen.ImpostorButton");
            anna.PlaceAt(RoomType.m1_room5);
            anna.Click(Seamanship.UseButton);
            LookAtMap("sabotage");
            anna.Click("BattleScreen.ImpostorButton");

            void LookAtMap(string mode)
            {
                Look($"BattleScreen-map-{mode}");
                Assert.Empty(anna.Ask(MarkersOverNames));
                anna.Click("BattleScreen.MinimapCloseButton");
            }

            void Look(string name)
            {
                anna.Driver.Wait(0.5);
                anna.Shot($"{name}-{language}");
                anna.AssertLegible();
            }
        }
    }

    /// <summary>The task markers and sailors' icons on show that cover a room's name on the chart.</summary>
    private static string[] MarkersOverNames()
    {
        var controls = GameController.Instance.ScreenManager.Battle.Controls;
        var (camera, chart) = (BattleController.instance!.Map.MiniMap.Camera, controls.MinimapPicture.Rect.WorldBox);
        // A name's box runs from the Min corner of its first character to the Max corner of its
        // last, so blank space in the label does not count. Each caption needs at least one
        // character, or the index Length - 1 becomes -1.
        var names = BattleController.instance.Map.MiniMap.Object.FindBelow<RoomCaption>()
            .Select(caption => caption.Object.Get<Label>())
            .Select(label => (label.PlainText, Box: Box.Between(
                OnChart(label.Object.ToWorld(label.CharacterBox(0)!.Value.Min)),
                OnChart(label.Object.ToWorld(label.CharacterBox(label.PlainText.Length - 1)!.Value.Max)))))
            .ToArray();
        // The prefixes pick out task and avatar markers; a marker over two names yields two
        // entries, and an empty array means that the names are free.
        return
        [
            .. from marker in controls.Minimap.Children
               where marker.Active && (marker.Name.StartsWith("task ") || marker.Name.StartsWith("avatar "))
               from name in names
               where marker.Get<RectNode>().WorldBox.Overlaps(name.Box)
               select $"{marker.Name} covers \"{name.PlainText}\"",
        ];

        // Viewport coordinates are fractions of the camera's view: with the chart at (100, 50) and
        // size (400, 300), a point at (0.5, 0.5) lands on (300, 200).
        Vector2 OnChart(Vector2 point) => chart.Min + camera.WorldToViewport(point) * chart.Size;
    }

    [Fact]
    public void The_achievement_badge_leaves_the_titles_of_a_mini_game_and_of_the_map_in_view()
    {
        using var bench = new MiniGameBench();
        var anna = bench.Player;
        bench.Open(m1_task12_1, step: 1);
        AssertClear("MiniGameBehaviour.Header");
        bench.Close();

        anna.Click("BattleScreen.MapButton");
        AssertClear("BattleScreen.MinimapTitle");
        anna.Click("BattleScreen.MinimapCloseButton");

        // The badge is sampled all the way in, while it holds, and all the way out.
        void AssertClear(string title)
        {
            anna.Do(() => GameEvents.Raise(GameEventType.AchievementNew));
            var overlaps = new List<double>();
            // Fourteen samples at steps of 0.1 s cover about 1.4 s of the badge's movement; the
            // picture is taken at index 5, after 0.6 s.
            for (var sample = 0; sample < 14; sample++)
            {
                anna.Driver.Wait(0.1);
                if (sample == HeldSample)
                    anna.Shot($"AchievementsBadge-over-{title}");
                overlaps.Add(anna.Ask(() =>
                {
                    var badge = GameController.Instance.ScreenManager.Battle.Controls.AchieveBadge.Body;
                    var banner = ((Label)ControlPath.Find(title)!).Object.Parent!;
                    var (a, b) = (badge.Get<RectNode>().WorldBox, banner.Get<RectNode>().WorldBox);
                    // The height shared by the two boxes is the lower top less the higher bottom:
                    // a badge from 90 to 120 over a banner from 60 to 100 gives 100 - 90 = 10. A
                    // hidden badge counts as 0.
                    return badge.Active && a.Overlaps(b) ? (double)MathF.Min(a.Top, b.Top) - MathF.Max(a.Y, b.Y) : 0;
                }));
            }

            // Checked after the sampling, so the message can give the worst overlap.
            Assert.True(overlaps.All(height => height == 0), $"The badge covers the banner of {title} by up to {overlaps.Max():0} units");
        }
    }
}
