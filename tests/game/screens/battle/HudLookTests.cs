/*
 * Leads one player through the lobby, free play as crew and free play as impostor, once per
 * language, and stops at chosen spots to picture the HUD and check that it can be read. The local
 * function Look makes each stop the same way: settle, shoot, assert.
 */
using Vantorel.Battle;
using Vantorel.Tests.Battle;

namespace Vantorel.Tests.Screens;

/// <summary>Leaves pictures of the actions that are off, over the lightest floors of the quay and the ship.</summary>
public sealed class HudLookTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    [InlineData("de")]
    public void Actions_that_are_off_still_read_over_light_floors(string language)
    {
        using var crew = new Crew(1);
        var anna = crew.Host;
        anna.SwitchLanguage(language);
        crew.Gather();
        anna.PlaceAt(anna.Ask(() => BattleController.Player.Object.Position) + new Vector2(0, -3));
        Look("PreBattleScreen-alone");

        anna.Click("PreBattleScreen.MenuButton");
        anna.Click("SettingsScreen.LeaveGameButton");
        anna.ReachMainMenu();
        anna.StartFreePlay();
        foreach (var room in new[] { RoomType.m1_room5, RoomType.m1_room4 })
        {
            anna.PlaceAt(room);
            Look($"PlayerHUD-crew-{room}");
        }

        anna.Click("BattleScreen.ImpostorButton");
        // The loop ended in m1_room4, so she goes back to m1_room5 to give the impostor's HUD the
        // same floor as the crew's.
        anna.PlaceAt(RoomType.m1_room5);
        Look($"PlayerHUD-impostor-{RoomType.m1_room5}");

        void Look(string name)
        {
            crew.Fleet.Wait(0.5);
            anna.Shot($"{name}-{language}");
            anna.AssertLegible();
        }
    }
}
