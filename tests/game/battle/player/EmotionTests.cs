/*
 * Follows the emotion button through two sailors' games: a tap is seen by both, a long press opens
 * the chooser, and a choice there is free, bought or refused for want of tokens. The steps build
 * on each other, since the tokens spent and the emotion chosen carry over to the next press.
 */
using Vantorel.Battle;

namespace Vantorel.Tests.Battle;

public sealed class EmotionTests
{
    private const string Button = "PlayerHUD.ActionsP5";
    private const string Chooser = "EmotionsPopover";

    [Fact]
    public void A_tap_shows_the_emotion_to_all_and_a_long_press_chooses_or_buys_another()
    {
        using var crew = Crew.InLobby(2);
        var (anna, boris) = (crew[0], crew[1]);

        anna.Click(Button);
        crew.Fleet.Wait(0.2);
        anna.Click(Button);
        crew.Fleet.Wait(0.3);
        // The second tap, 0.2 seconds after the first, must not add another emotion.
        Assert.Equal((1, 1), (anna.EmotionCount, boris.EmotionCount));
        boris.Shot("CharacterController-emotion");
        crew.Fleet.Wait(1.5);

        // Half a second is too long for a tap and too short for the chooser, so nothing happens.
        Hold(0.5);
        Assert.False(anna.Shows(Chooser));
        Assert.Equal(0, boris.EmotionCount);

        Hold(0.8);
        anna.Shot(Chooser);
        Assert.False(anna.Shows($"{Chooser}.Items[2].Token"));
        Assert.Equal("19", anna.Read($"{Chooser}.Items[3].TokenText"));
        anna.Click($"{Chooser}.Items[2]");
        anna.SeeGone(Chooser);
        Assert.Equal("Anger", anna.Read(Button));

        Hold(0.8);
        anna.Click($"{Chooser}.Items[4]");
        anna.Click("PopupBuyForTokenScreen.CloseButton");
        anna.See(Button);
        // Closing the offer without buying leaves the earlier choice in force.
        Assert.Equal("Anger", anna.Read(Button));

        Hold(0.8);
        anna.Click($"{Chooser}.Items[4]");
        anna.Click("PopupBuyForTokenScreen.BuyButton");
        // Items count from 0 and emotions from 1, so the fifth item is emotion5.
        anna.Until(() => BattleController.EmotionSelected == ItemType.emotion5);
        anna.See(Button);

        // Of a newcomer's twenty tokens one is left.
        Hold(0.8);
        Assert.False(anna.Shows($"{Chooser}.Items[4].Token"));
        anna.Click($"{Chooser}.Items[5]");
        anna.Click("PopupNotEnoughTokensScreen.CloseButton");
        anna.Click(Button);
        boris.Until(() => Scenes.FindAll<RigRenderer>().Exists(rig => rig.Player.Skin == "emodji_5"));

        // An emotion does not outlive its time because its sailor has left.
        anna.Quit();
        crew.Fleet.Wait(1.6);
        Assert.Equal(0, boris.EmotionCount);

        void Hold(double seconds)
        {
            anna.Press(anna.Where(Button));
            crew.Fleet.Wait(seconds);
            anna.Release();
            // Lets the games take in the release before anything is asserted.
            crew.Fleet.Wait(0.1);
        }
    }
}
