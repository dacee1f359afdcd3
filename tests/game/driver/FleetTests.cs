/*
 * Launches games side by side in one fleet to check that their static state is apart, that code
 * sent into a game can use the test's own variables, and that disposing the fleet reports logged
 * errors.
 */
namespace Vantorel.Tests;

public sealed class FleetTests
{
    [Fact]
    public void Games_share_no_state_and_values_cross_into_and_out_of_them()
    {
        using var fleet = new Fleet();
        var (anna, boris) = (fleet.Launch("anna", dev: true), fleet.Launch("boris"));
        anna.Until(() => GameController.IsInit);
        boris.Until(() => GameController.IsInit);

        List<ItemType> captured = [ItemType.emotion1, ItemType.emotion2];
        Assert.Equal((true, ItemType.emotion2), anna.Ask(() => (Stage.IsDeveloperMode, captured[1])));
        Assert.False(boris.Ask(() => Stage.IsDeveloperMode));
    }

    [Fact]
    public void An_error_in_a_game_s_log_fails_the_test_unless_it_was_expected()
    {
        // Declared without using, because the disposal is itself the call that must throw.
        var fleet = new Fleet();
        var game = fleet.Launch("anna");
        game.ExpectError("foreseen");
        game.Do(() => Log.Error("A foreseen fault"));
        game.Do(() => Log.Error("A surprise"));

        Assert.Equal("anna logged: A surprise", Assert.Throws<PlaytestException>(fleet.Dispose).Message);
    }
}
