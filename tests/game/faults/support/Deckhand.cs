/*
 * Each call of Act makes at most one small move for a player, chosen by what is on show, so a
 * caller has to keep calling it for the battle to advance. Popups, settings, chat and voting come
 * before the battle itself, where Work deals with open panels and Roam uses the action buttons or
 * jumps to an Errand. Nothing waits for a result: a press that isn't possible returns false, and
 * the next choice or the next call takes over.
 */
using Vantorel.Battle;
using Vantorel.Battle.Player;
using Vantorel.Battle.UI;
using Vantorel.Battle.UI.Minigames;
using static Vantorel.Tests.Faults.Hands;

namespace Vantorel.Tests.Faults;

/// <summary>
/// A player who takes part in a battle without much thought, one press at a time. It jumps where others would walk,
/// and wins every mini-game at once. To be used inside a game.
/// </summary>
internal sealed class Deckhand(int seed)
{
    private readonly Random random = new(seed);

    private static PlayerHUD.ControlsClass Hud => Scenes.FindAll<PlayerHUD>()[0].Controls;

    private static IEnumerable<PlayerData> Others =>
        BattleController.Players.Data.Where(player => player.ID != BattleController.MyID);

    public void Act()
    {
        if (!BattleController.Player.Exists())
            return;

        if (Manager.TutorialPopup.Object.Active)
            Tap(ControlPath.Find("TutorialPopup.Button") as Selectable);
        else if (Manager.Settings.IsOpen)
            Tap(Manager.Settings.ButtonClose);
        else if (Manager.Chat.IsOpen)
            Chat();
        else if (Manager.Voting.IsOpen)
            Confer();
        else if (Manager.Battle.IsOpen && !Manager.IsPlayerBlocked)
            Work();
    }

    private static bool Press(ActionButton slot) => Tap(slot.Controls.Button);

    private static void JumpTo(Vector2 place)
    {
        if (!BattleController.IsPaused)
            BattleController.Player.Teleport(place);
    }

    private void Chat()
    {
        // Half of the calls close the chat, so it holds a player up for two calls on average.
        if (random.OneIn(2))
        {
            Tap(Manager.Chat.Controls.CloseButton);
            return;
        }

        Input.Type(random.Words());
        Input.PressKey(Key.Enter);
        Input.ReleaseKey(Key.Enter);
    }

    private void Confer()
    {
        var table = Manager.Voting.Controls;
        // Choosing and confirming take separate calls: a Yes that can be pressed comes first, and
        // only without one may a call press Continue or, failing that, pick a row.
        if (random.OneIn(15))
            Tap(random.Either<Selectable>(table.ChatButton, table.SettingsButton, table.SkipButton));
        else if (!table.Items.Any(row => Tap(row.Controls.Yes)) && random.OneIn(3) && !Tap(table.ContinueButton))
            Tap(table.Items[Suspect()].Controls.Toggle);
    }

    /// <summary>A row at the meeting. A hunch for impostors keeps the battle going for several meetings.</summary>
    private int Suspect()
    {
        var hasHunch = random.OneIn(2);
        // The table is addressed by place in the order of IDs, not by ID: with players 2, 5 and 9,
        // a suspect with ID 9 is row 2. If no row fits the hunch, the default pair gives row 0.
        var rows = BattleController.Players.Data.OrderBy(player => player.ID).Index();
        return random.Among(rows.Where(row => row.Item.IsImpostor || !hasHunch)).Index;
    }

    private void Work()
    {
        var panels = Manager.Battle.Controls;
        if (panels.Minigame.Object.IsShown)
        {
            // Three calls in four leave the mini-game open, so it stays on the screen for a while
            // before it is won.
            if (random.OneIn(4))
                panels.MinigameGame.Object.FindBelow<MiniGameBehaviour>().FirstOrDefault()?.RaiseDone(true);
        }
        else if (panels.Minimap.IsShown)
        {
            Tap(random.Among(panels.Minimap.FindBelow<Selectable>().Where(CanPress)));
        }
        else if (panels.EmergencyButton.Object.IsShown)
        {
            var bell = panels.EmergencyButton.Controls;
            // The close button is tried only when the bell can't be pressed, so the panel doesn't
            // hold the player for good.
            _ = Tap(bell.Button) || Tap(bell.CloseButton);
        }
        else if (!Tap(panels.SecCamsCloseButton))
        {
            Roam();
        }
    }

    private void Roam()
    {
        var hud = Hud;
        if ((random.OneIn(3) && Press(hud.ActionsP2)) || (random.OneIn(12) && Press(hud.ActionsP6)))
            return;

        // OneIn(1) is always true, so a crew member tries this slot whenever the call gets here,
        // and an impostor one time in six.
        if (random.OneIn(BattleController.IsImpostor ? 6 : 1) && Press(hud.ActionsP3))
            return;

        if (random.OneIn(30))
            Tap(random.Either(Manager.Battle.Controls.MenuButton, Manager.Battle.Controls.MapButton));
        else if (random.OneIn(2) && Errand() is { } place)
            JumpTo(place.Position);
    }

    /// <summary>
    /// The rolls come in turn: 1 in 20 goes to an action spot, 1 in 8 of the rest to a corpse, and
    /// about 83 in 100 to the choice by role. Null means that nothing fits, such as no corpse lying
    /// about, and Roam then stays put.
    /// </summary>
    private SceneObject? Errand()
    {
        var map = BattleController.instance!.Map.Object;
        if (random.OneIn(20))
            return random.Among(map.Child("actions").Children.Where(spot => spot.Name != $"{ActionName.Customize}"));

        if (random.OneIn(8))
            return random.Among(Others.Where(player => player.Corpse.Exists()))?.Corpse;

        if (!BattleController.IsImpostor)
            return random.Among(map.FindBelow<TaskController>().Where(step => !step.Data.Disabled))?.Object;

        return random.OneIn(4)
            ? random.Among(map.Child("vents").Children.SelectMany(group => group.Children))
            : random.Among(Others.Where(player => !player.IsImpostor))?.CharacterController.Object;
    }
}
