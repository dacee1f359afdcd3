using Vantorel.Battle;
using Vantorel.Battle.Player;

namespace Vantorel.Tests.Faults;

/// <summary>A state that a player in a battle can only sit out, and the longest that it may last.</summary>
internal sealed record Standstill(string What, double MostSeconds)
{
    /// <summary>The one that this game is in, if any. To be asked inside a game.</summary>
    public static Standstill? Current()
    {
        var screens = Hands.Manager;
        if (!BattleController.Player.Exists() || screens.TutorialPopup.Object.Active)
            return null;

        // The host may hang until the relay gives it up.
        if (BattleController.Voting is { IsOver: true })
            return new("a vote whose time is up", 25);

        if (BattleController.RoomInfo!.State != RoomState.Started)
            return new("the start or the end of the battle", 25);

        if (screens.Settings.IsOpen || screens.Chat.IsOpen)
            return null;

        if (BattleController.Voting is not null)
            return screens.Voting.IsOpen ? null : new("a meeting that is not on show", 20);

        if (screens.IsPlayerBlocked || !screens.Battle.IsOpen)
            return new("a scene without buttons", 20);

        var isBusy = screens.Battle.IsOverlayShown || screens.Battle.Controls.EmergencyButton.Object.IsShown
            || BattleController.PlayerData.State == PlayerState.InVent;
        return BattleController.IsPaused && !isBusy ? new("a pause without a cause", 3) : null;
    }
}
