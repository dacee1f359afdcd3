/*
 * Opens single mini-games in a bare panel and closes them, or gives them one very long frame, at
 * an awkward moment. Open copies a template and writes down what the game reports. Reopen switches
 * the same instance off and on, so anything the game forgets to reset shows up in the next check.
 */
using Vantorel.Battle;
using Vantorel.Battle.UI.Minigames;
using Vantorel.Battle.UI.Minigames.T5_2;
using Vantorel.Battle.UI.Minigames.T9_1;
using Vantorel.Screens;

namespace Vantorel.Tests.Battle.Minigames;

/// <summary>Games on their own, cut short as a meeting or a stuttering machine would do it.</summary>
public class InterruptedGameTests : InterfaceTest
{
    /// <summary>
    /// xUnit creates the class anew for each case, so no report carries over from another test.
    /// </summary>
    private readonly List<bool> reports = [];

    [Theory]
    [InlineData(500)]
    [InlineData(1400)]
    public void A_long_frame_stops_the_strip_at_its_landmark(float heldX)
    {
        var game = Open<Minigame_T1_4>(StripLayout.Build());
        Seconds(2.1);

        PressAt(heldX, 500);
        Stage.RunFrame(30);

        // A strip that ran past its landmark within the one long frame would leave this range.
        Assert.InRange(game.ItemsScroll.Diff, 0, game.MatchDistance);
        Assert.Equal(game.ClueImage.Picture!.Name, game.ItemsScroll.Images[1].Picture!.Name);
        Seconds(2.1);
        Assert.Equal([true], reports);
    }

    [Fact]
    public void A_knob_on_its_way_to_the_station_wins_no_closed_game()
    {
        var game = Open<Minigame_T2_1>(DialLayout.Build());
        game.MoveHandle(0, 0, duration: 0);
        ClickOn(game.ButtonRight.Object);

        // Cuts in before the knob has arrived. If its move outlived the closing, the win would be
        // reported within the second that follows.
        Reopen(game);
        Seconds(1);

        Assert.Empty(reports);
    }

    [Fact]
    public void A_burger_keeps_neither_its_refusal_nor_an_ingredient_in_mid_air()
    {
        var game = Open<BurgerMiniGameBehaviour>(BurgerLayout.Build());
        var cheese = game.Object.FindBelow<ItemDragHandler>()[2].Object;
        var shelf = cheese.Position;
        PressAt(shelf.X, shelf.Y);
        MoveTo(900, 800);
        // The cheese has not been released, so reopening has to undo a drag and a refusal
        // together.
        game.Fail();

        Reopen(game);

        Assert.Equal((shelf, false, false), (cheese.Position, game.Blocker.Active, game.TaskFailed.Active));
    }

    [Fact]
    public void A_fossil_whose_last_bones_are_still_sliding_wins_no_closed_game()
    {
        var game = Open<MinigameT9_1>(SkeletonLayout.Build());
        foreach (var part in game.Parts)
        {
            part.Object.Position = game.PlaceOf(part).Position;
            Assert.True(game.Snap(part));
        }

        // No frame has run since the last Snap, so the bones cannot have arrived yet.
        game.Object.Active = false;
        Seconds(1);

        Assert.Empty(reports);
    }

    [Fact]
    public void A_switch_that_had_no_time_to_spring_back_can_be_pressed_again()
    {
        var game = Open<Minigame_T5_2>(PipesLayout.Build());
        ClickOn(game.Button.Object);
        Assert.False(game.Button.Interactable);

        Reopen(game);

        Assert.True(game.Button is { Interactable: true, IsOn: false });
    }

    [Fact]
    public void The_barrel_that_blinked_last_does_not_come_back_as_a_ninth()
    {
        var game = Open<Minigame_T5_1>(BarrelsLayout.Build());
        Seconds(0.6);
        game.Barrels.Set(BarrelsController.Count - 1);
        // Takes the last barrel across, and Reopen interrupts its blinking.
        game.Barrels.Move(toLeft: true);

        Reopen(game);
        Seconds(0.6);
        game.Barrels.Set(0);
        game.Barrels.Move(toLeft: false);

        // Each barrel has one Image, so a leftover from the interrupted move would raise the
        // number above Count.
        Assert.Equal(BarrelsController.Count, game.Barrels.Object.FindBelow<Image>().Count);
    }

    [Fact]
    public void A_finished_burger_is_taken_apart_when_it_is_asked_for_again()
    {
        var game = Open<BurgerMiniGameBehaviour>(BurgerLayout.Build());
        var plate = game.Object.FindBelow<Plate>()[0].Object.Position;
        var layers = game.Object.FindBelow<ItemDragHandler>();
        for (var serving = 0; serving < 2; serving++)
        {
            // The positions are read lazily, each just before its layer is dragged. The second
            // serving therefore works only if Reopen has put the layers back on their shelves.
            foreach (var shelf in layers.Select(layer => layer.Object.Position))
            {
                PressAt(shelf.X, shelf.Y);
                MoveTo(plate.X, plate.Y);
                Release();
            }

            Reopen(game);
            Frames();
        }

        Assert.Equal([true, true], reports);
    }

    [Theory]
    [InlineData(false, 2, true)]
    [InlineData(false, 3, false)] // the top layer always comes last
    [InlineData(true, 1, true)]
    [InlineData(true, 2, false)]
    public void A_plate_with_one_layer_takes_what_its_rule_allows(bool inOrder, int layer, bool taken)
    {
        // Layers count from 0, so with one on the plate the next in order is 1, and 2 is out of
        // turn. Without an order 2 may come early, but 3 equals MaxLayer and has to wait for the
        // others.
        var plate = new Plate { Order = inOrder, MaxLayer = 3 };
        plate.AddItem();

        Assert.Equal(taken, plate.IsOrderCorrect(layer));
    }

    private static void Reopen(MiniGameBehaviour game)
    {
        game.Object.Active = false;
        // Lets the game live through some frames while closed, as it would between two openings.
        Frames();
        game.Object.Active = true;
    }

    private T Open<T>(MiniGameBehaviour template)
        where T : MiniGameBehaviour
    {
        var game = (T)Template.Copy(template, Show(Ui.Group("panel")).Child("panel"));
        // Listens before the game is switched on, so that no report can be missed.
        game.OnDone += (_, success) => reports.Add(success);
        game.Object.Active = true;
        Frames();
        return game;
    }
}
