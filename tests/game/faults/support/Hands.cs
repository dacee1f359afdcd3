using Vantorel.Battle;
using Vantorel.Screens;

namespace Vantorel.Tests.Faults;

/// <summary>Presses that wait for nothing, so that many players can act at once. To be used inside a game.</summary>
internal static class Hands
{
    /// <summary>The buttons that lead towards the main menu, the most direct first.</summary>
    private static readonly string[] WaysBack =
        ["leave", "finish", "exit", "close", "confirm", "left", "submit", "back", "menu", "settings"];

    public static ScreenManager Manager => GameController.Instance.ScreenManager;

    public static bool IsAtMainMenu =>
        !BattleController.Exists && Manager.TopScreen == Manager.MainMenu &&
        CanPress(Manager.MainMenu.Controls.FreePlayButton);

    public static bool IsCutOff =>
        Manager.Black.IsOpen && Manager.Black.Controls.Label.Text == Locale.you_were_disconnected;

    public static IEnumerable<Selectable> InReach() => Scenes.FindAll<Selectable>().Where(CanPress);

    public static bool CanPress(Selectable control) =>
        control is { Object.IsShown: true, IsInteractable: true } &&
        Raycast.First(control.Rect.WorldBox.Centre)?.FindAbove<Selectable>() == control;

    /// <summary>Clicks it in the next frame, if it would take the press now.</summary>
    public static bool Tap(Selectable? control)
    {
        if (control is null || !CanPress(control))
            return false;

        Tap(control.Rect.WorldBox.Centre);
        return true;
    }

    public static void Tap(Vector2 point)
    {
        Input.MovePointer(point);
        Input.PressPointer();
        Input.ReleasePointer();
    }

    /// <summary>One press nearer to the main menu, if there is one to make at the moment.</summary>
    public static void StepBack()
    {
        if (IsAtMainMenu)
            return;

        if (Manager.ChangeName.IsOpen)
        {
            Manager.ChangeName.Object.FindBelow<InputField>()[0].FocusAndSelectAll();
            Input.Type("Anna");
        }

        var choices = InReach().Where(control => control != Manager.MainMenu.Controls.ExitButton).ToArray();
        var way = WaysBack.SelectMany(name => choices.Where(control => control.Object.Name == name)).FirstOrDefault();

        // An open list has no button of its own, and closes on a press beside it.
        if (!Tap(way))
            Tap(Vector2.One);
    }

    /// <summary>What is on show and how the battle stands, for the message of a failure.</summary>
    public static string Situation() => string.Join(' ',
        $"[{string.Join(", ", Manager.Object.Children[0].Children.Where(each => each.IsShown))}]",
        $"id {BattleController.MyID}, host {BattleController.IsMaster}, paused {BattleController.IsPaused},",
        $"room {BattleController.RoomInfo?.State}, meeting {BattleController.Voting is not null}, roster",
        string.Join(", ", BattleController.Players.Data.Select(player =>
            $"{player.ID}{(player.IsImpostor ? " impostor" : "")} {player.State}")));
}
