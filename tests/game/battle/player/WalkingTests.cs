/*
 * Checks how sailors walk: by joystick, keys or held pointer, against walls and furniture, through
 * closing popups, and as another player's game shows them. Most checks compare a distance walked
 * in a known time with the full speed of 4.5 units a second. PlaceAt sets the scene, and Walked
 * lets time pass while it measures.
 */
using Vantorel.Battle;
using Vantorel.Battle.Player;
using Vantorel.Screens;

namespace Vantorel.Tests.Battle;

public sealed class WalkingTests
{
    private const string Joystick = "FP_Joystick";

    /// <summary>The west end of the north corridor, which runs east for thirty units.</summary>
    private static readonly Vector2 Corridor = new(-9, 7.75f);

    [Fact]
    public void The_joystick_the_keys_and_the_held_pointer_all_steer()
    {
        using var crew = Crew.InLobby(1);
        var anna = crew.Host;
        anna.PlaceAt(Corridor);

        // However little the knob is pushed, the sailor walks at full speed.
        var centre = anna.Where(Joystick);
        anna.Press(centre);
        anna.Point(centre + new Vector2(4, 0));
        // A push of 4 units on the screen still gives the full 4.5 units in one second.
        Assert.Equal(4.5f, Walked(anna, 1).X, 0.1f);
        anna.Release();
        crew.Fleet.Wait(0.05);
        Assert.Equal(Vector2.Zero, Walked(anna, 0.5));

        // A key that is held through a pause takes hold of the joystick again.
        anna.SetKey(Key.Left, down: true);
        anna.Do(() => GameEvents.Raise(GameEvent.Pause(true)));
        // The key stays down throughout, but a paused sailor must not move at all.
        Assert.Equal(Vector2.Zero, Walked(anna, 0.3));
        Assert.False(anna.Shows(Joystick));
        anna.Do(() => GameEvents.Raise(GameEvent.Pause(false)));
        // Half a second at full speed is 2.25 units to the left. The range leaves about 0.08
        // seconds for the walk to begin again.
        Assert.InRange(Walked(anna, 0.5).X, -2.3f, -1.9f);
        Assert.True(anna.Ask(() => BattleController.Player.Visual.IsLeft));

        anna.Do(() => GameController.Instance.ScreenManager.Settings.Open());
        crew.Fleet.Wait(0.05);
        // Open settings stop the sailor as the pause did, and hide the joystick and the use
        // button.
        Assert.Equal(Vector2.Zero, Walked(anna, 0.3));
        Assert.False(anna.Shows(Joystick) || anna.Shows(Seamanship.UseButton));
        // Let go before the settings close, so that no held key disturbs the pointer checks below.
        anna.SetKey(Key.Left, down: false);
        anna.Do(() => GameController.Instance.ScreenManager.Settings.Close());

        anna.Do(() => GameController.Instance.Settings.UseJoystick = false);
        crew.Fleet.Wait(1);
        Assert.False(anna.Shows(Joystick));
        anna.Press(Ahead(0.5f));
        // The pointer stays down all the while. It sets the sailor walking somewhere between 1.3
        // and 1.7 units away, and stops him again when it comes close.
        foreach (var (distance, walks) in new[] { (0.5f, false), (1.3f, false), (1.7f, true), (0.2f, false) })
        {
            anna.Point(Ahead(distance));
            crew.Fleet.Wait(0.05);
            Assert.Equal(walks, Walked(anna, 0.1).X > 0);
        }

        // Reckoned from where the sailor is now, since he moves between the cases.
        Vector2 Ahead(float distance) => anna.OnScreen(anna.Position + new Vector2(distance, 0));
    }

    [Fact]
    public void Walls_stop_and_hide_and_so_does_distance_but_sailors_pass_through_each_other()
    {
        using var crew = Crew.InLobby(2);
        var (anna, boris) = (crew[0], crew[1]);
        crew.Fleet.Wait(0.5);
        Assert.True(anna.ShowsNameOf(1));
        anna.WalkTo(ActionName.Customize);
        Assert.Equal("Dress up", anna.Read(Seamanship.UseButton + ".Text"));
        anna.Shot("PlayerHUD-lobby");

        boris.PlaceAt(Corridor + new Vector2(1, 0));
        anna.PlaceAt(Corridor);
        anna.Key(Key.D, 1);
        // The other sailor stood one unit ahead, right in the way, and a full second's walk shows
        // that he did not block it.
        Assert.Equal(Corridor.X + 4.5f, anna.Position.X, 0.2f);
        Assert.True(boris.ShowsNameOf(0));

        anna.Key(Key.D, 1.5);
        // After 2.5 seconds in all she is about 11.25 units from her start and 10.25 from the
        // other sailor, too far for her name to show.
        Assert.False(boris.ShowsNameOf(0));

        // The mess lies behind the corridor's south wall.
        boris.PlaceAt(new Vector2(anna.Position.X, 2));
        anna.Key(Key.S, 1);
        // The wall's face is at 6.5, and the sailor's centre stops one radius short of it.
        Assert.Equal(6.5f + CharacterLayout.Radius, anna.Position.Y, 0.05f);
        // They are now much nearer than before, so it is the wall that hides them from each other.
        Assert.False(boris.ShowsNameOf(0) || anna.ShowsNameOf(1));
        Assert.True(anna.ShowsNameOf(0));

        // Whoever stands lower is drawn in front.
        Assert.True(anna.Ask(() => Lookout.Sailor(1).Visual.Skeleton.Order > Lookout.Sailor(0).Visual.Skeleton.Order));
    }

    [Theory]
    [InlineData("TutorialPopup.Button", true)]
    [InlineData("TutorialPopup.Button", false)]
    [InlineData("PopupScreen.ButtonClose", true)]
    [InlineData("PopupScreen.ButtonClose", false)]
    public void A_key_still_held_when_a_hint_or_a_popup_closes_walks_on(string close, bool isPressedFirst)
    {
        using var crew = Crew.InBattle(1);
        var anna = crew.Host;
        anna.PlaceAt(Corridor);
        // In half of the cases the key is down before the window opens; in the others it is first
        // pressed while the window is open.
        anna.SetKey(Key.D, down: isPressedFirst);
        anna.Do(() =>
        {
            var screens = GameController.Instance.ScreenManager;
            if (close.StartsWith("Tutorial", StringComparison.Ordinal))
                screens.TutorialPopup.Show(TutorialPopup.PopupType.P1_1, conditioned: false);
            else
                screens.Popup.ShowError(Locale.ShopScreen_failed_to_complete_purchase);
        });

        // Changes nothing where the key is down already.
        anna.SetKey(Key.D, down: true);
        crew.Fleet.Wait(0.5);
        anna.Click(close);
        crew.Fleet.Wait(0.1);
        // Full speed gives 2.25 units in this half second. The short wait before it keeps the
        // start of the walk out of the measure.
        Assert.InRange(Walked(anna, 0.5).X, 2, 2.3f);
    }

    /// <summary>
    /// Each case gives a start, the direction to slide in and the line to get past. Only the limit
    /// on the axis of that direction is used; the other is left at 0.
    /// </summary>
    [Theory]
    [InlineData(-24.4f, -6.2f, Key.D, -21.5f, 0f)] // under the crates by the submersible, to the east
    [InlineData(-10.4f, 1.9f, Key.A, -13.4f, 0f)]  // under the crates by the mess's wall, to the west
    [InlineData(-24.6f, -3.6f, Key.W, 0f, 0.5f)]   // up the deck's west wall, past the submersible's tail
    public void Pressed_aslant_against_the_main_deck_s_furniture_a_sailor_slides_along_it(
        float x, float y, Key along, float pastX, float pastY)
    {
        using var crew = Crew.InBattle(1);
        var anna = crew.Host;
        // The second key presses into the obstacle: west when sliding north, and north otherwise.
        var into = along == Key.W ? Key.A : Key.W;
        anna.PlaceAt(new Vector2(x, y));
        anna.SetKey(into, down: true);
        anna.SetKey(along, down: true);
        crew.Fleet.Wait(1.5);
        anna.Shot($"WalkingTests-{x}-{y}");

        var here = anna.Position;
        // Being past the line proves the slide, for a sailor who had caught on the furniture would
        // still be short of it.
        var isPast = along switch
        {
            Key.D => here.X > pastX,
            Key.A => here.X < pastX,
            _ => here.Y > pastY,
        };
        Assert.True(isPast, $"Stopped at {here}.");
    }

    [Fact]
    public void A_remote_sailor_walks_at_every_speed_and_neither_jumps_nor_glides()
    {
        using var crew = Crew.InLobby(2);
        var (anna, boris) = (crew[0], crew[1]);
        foreach (var speed in new[] { 0.5f, 1, 2, 3 })
        {
            crew.SetRules(speed: speed);
            anna.PlaceAt(Corridor);
            // Time for the other game to catch up with the jump to the corridor, which would
            // otherwise count as a step.
            crew.Fleet.Wait(2);
            anna.SetKey(Key.D, down: true);

            // The distance walked in one physics step at this speed, against which each remote
            // step is measured.
            var stride = PlayerController.WalkingSpeed * speed * Clock.PhysicsStep;
            for (var frame = 0; frame < 90; frame++)
            {
                // A quarter of a second of news held back, as on a bad line.
                boris.IsFrozen = frame is >= 30 and < 45;
                // Frames 30 to 44 are frozen: 15 of the 90, a quarter of a second at 60 a second.
                var before = boris.PositionOf(anna);
                crew.Fleet.Step();
                var step = boris.PositionOf(anna).X - before.X;
                // The remote sailor may stand still for want of news, but never goes backwards,
                // and catches up at no more than a fifth above walking speed.
                Assert.InRange(step, 0, 1.2f * stride);
                // A step without the walking movement would be a glide.
                Assert.True(step == 0 || boris.Ask(() => Lookout.Sailor(0).Visual.IsMoving), $"Gliding at {speed}.");
            }

            anna.SetKey(Key.D, down: false);
            crew.Fleet.Wait(0.5);
            // Once the walk is over, both games must agree on the exact place.
            Assert.Equal(anna.Position, boris.PositionOf(anna));
            Assert.False(boris.Ask(() => Lookout.Sailor(0).Visual.IsMoving));
        }
    }

    /// <summary>
    /// Lets the time pass and returns the way covered, with its sign, so a walk to the left gives a
    /// negative X.
    /// </summary>
    private static Vector2 Walked(RunningGame game, double seconds)
    {
        var before = game.Position;
        game.Driver.Wait(seconds);
        return game.Position - before;
    }
}
