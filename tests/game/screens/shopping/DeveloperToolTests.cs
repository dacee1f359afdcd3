/*
 * Checks the tools that a developer account sees: the achievement tester, the crowd tester and the
 * T key. The first test changes one achievement and compares screen and server through the local
 * function Press, then fills and empties the ship. The second runs the same steps with and without
 * the developer flag.
 */
using Vantorel.Battle;

namespace Vantorel.Tests.Screens;

public sealed class DeveloperToolTests
{
    private const string Tester = "AchievTesterController";

    /// <summary>Messages sent; its first level is at 5.</summary>
    private const int YarnSpinner = 105;

    [Fact]
    public void The_testers_change_the_servers_books_and_crowd_the_ship()
    {
        using var fleet = new Fleet();
        var anna = fleet.NewPlayer("Anna", dev: true);
        anna.Click("MainMenuScreen.AchievementsButton");
        // Going below the first achievement selects none, which turns the plus button off. The
        // five clicks that follow then end on YarnSpinner.
        anna.Click($"{Tester}.NumberMinusButton");
        Assert.Equal("N/A", anna.Read($"{Tester}.ValueText"));
        Assert.Equal("False", anna.Read($"{Tester}.ValuePlusButton.Interactable"));
        for (var click = 0; click < 5; click++)
            anna.Click($"{Tester}.NumberPlusButton");

        // Stops one short of the level at 5, and a second press must stay at 4. The single step
        // after it reaches the level.
        Press("ValueToLevelButton", expected: 4);
        Press("ValueToLevelButton", expected: 4);
        Press("ValuePlusButton", expected: 5);
        anna.Shot(Tester);

        fleet.StopServer();
        anna.Click($"{Tester}.ResetButton");
        fleet.Wait(0.2);
        // With the server stopped the reset must not show, so the old 5 stays until a reset gets
        // through.
        Assert.Equal("5", anna.Read($"{Tester}.ValueText"));
        fleet.StartServer();
        Press("ResetButton", expected: 0);

        anna.Click("AchievementsScreen.CloseButton");
        anna.StartFreePlay();
        // Taken before the crowd is added, to show that removing it leaves the real players as
        // they were.
        var players = anna.Ask(() => BattleController.PlayerCount);
        for (var click = 0; click < 3; click++)
            anna.Click("FPSTester.AddButton");
        anna.Click("FPSTester.ToggleButton");
        anna.Shot("FPSTester");
        Assert.Equal("Персов: 3", anna.Read("FPSTester.StatusText"));
        Assert.Equal("True", anna.Read("FPSTester.chars[2].Visual.IsMoving"));
        anna.Click("FPSTester.DestroyButton");
        Assert.Equal("Персов: 0", anna.Read("FPSTester.StatusText"));
        Assert.Equal(players, anna.Ask(() => BattleController.PlayerCount));

        void Press(string button, int expected)
        {
            anna.Click($"{Tester}.{button}");
            // Gives the server time to answer before both sides are read.
            fleet.Wait(0.2);
            Assert.Equal(expected, anna.ServerStanding(YarnSpinner).Value);
            Assert.Equal($"{expected}", anna.Read($"{Tester}.ValueText"));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tools_are_for_developers_and_their_key_is_not_taken_from_a_text_field(bool dev)
    {
        using var fleet = new Fleet();
        var anna = fleet.NewPlayer("Anna", dev);
        anna.Key(Key.T);
        anna.Click("MainMenuScreen.PlayOnlineButton");
        anna.Click("OnlineGameScreen.PrivateInput");
        anna.Key(Key.T);
        // T is pressed twice, on the main menu and inside the text field. A developer gets one
        // reward, from the first press, and anyone else gets none.
        Assert.Equal(dev ? 1 : 0, anna.LogLines.Count(line => line == "Reward claimed!"));

        anna.Click("OnlineGameScreen.ButtonClose");
        anna.Click("MainMenuScreen.AchievementsButton");
        Assert.Equal(dev, anna.Shows(Tester));
        anna.Click("AchievementsScreen.CloseButton");
        anna.StartFreePlay();
        Assert.Equal(dev, anna.Shows("FPSTester"));
    }
}
