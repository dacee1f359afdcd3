/*
 * Checks the HUD's layout in two ways. One test moves a sailor in a circle round a sabotaged power
 * point and works out from world positions which letters of her name the arrow covers. The other
 * turns the report button and the chat row into a line of text and compares the first frames with
 * a later one. Both helpers run through Ask and use Single, so they throw unless exactly one
 * arrow, local sailor or task list is found.
 */
using Vantorel.Battle;
using Vantorel.Battle.UI;
using Vantorel.Screens;
using Vantorel.Tests.Battle;

namespace Vantorel.Tests.Screens;

/// <summary>What the HUD's parts leave of each other in view.</summary>
public sealed class HudPlacementTests
{
    private const string LongestName = "Wenceslaw Montgomery";

    /// <summary>Far enough from its target that the arrow is at its full size.</summary>
    private const float Afar = 7;

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // which lifts the name
    public void The_arrow_round_the_sailor_never_covers_its_longest_name_in_the_dark(bool hatted)
    {
        using var fleet = new Fleet();
        var anna = fleet.NewPlayer(LongestName);
        if (hatted)
        {
            anna.Click("MainMenuScreen.StoreButton");
            anna.Buy(ItemType.ConstructionHelm);
            anna.Click("ShopScreen.CloseButton");
        }

        anna.StartFreePlay();
        Assert.Equal(hatted ? "construction-helm" : "", anna.HatOn(0));
        anna.Click("BattleScreen.ImpostorButton");
        anna.PlaceAt(RoomType.m1_room5);
        // The sabotage is what brings up the one arrow that LettersUnderTheArrow looks for.
        anna.Sabotage(SabotageType.Electricity);
        anna.Click("BattleScreen.ImpostorButton");

        var repair = anna.Ask(() =>
        {
            var spot = Places.SpotOf(TaskType.m1_task_s_power);
            return (spot.ArrowTarget ?? spot.Object).Position;
        });
        // Gathers the hits of all 90 positions (360 / 4) before asserting, so a failure lists each
        // covered letter with its angle.
        var covered = new List<string>();
        for (var degrees = 0; degrees < 360; degrees += 4)
        {
            var away = Afar * new Vector2(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180));
            anna.PlaceAt(repair + away);
            // Must stay a multiple of the step of 4, or the picture is skipped. Here she stands
            // about (4.7, -5.2) from the target, so the arrow points up and to the left, towards
            // her name.
            if (degrees == 312)
                anna.Shot($"ArrowController-up-left-of-the-name{(hatted ? "-hatted" : "")}");
            covered.AddRange(anna.Ask(LettersUnderTheArrow));
        }

        Assert.Empty(covered);
    }

    [Fact]
    public void Free_play_shows_the_whole_hud_from_its_first_frame()
    {
        using var crew = new Crew(1);
        var anna = crew.Host;
        anna.Click("MainMenuScreen.FreePlayButton");
        // Stops at the first step where the battle exists and the loading screen is gone. A fixed
        // wait would let the HUD settle first, and the comparison below would prove nothing.
        crew.Fleet.Until(() => !anna.Ask(() =>
            !BattleController.Exists || GameController.Instance.ScreenManager.Loading.Object.Active));

        // What each of the first frames drew, and what the HUD shows once it has settled.
        var early = new List<string>();
        // The step comes after the body, so frame 0 is read before the game moves on again.
        for (var frame = 0; frame < 3; frame++, crew.Fleet.Step())
        {
            anna.Shot($"BattleScreen-first-frame-{frame}");
            early.Add(anna.Ask(HudLook));
        }

        crew.Fleet.Wait(0.5);
        var settled = anna.Ask(HudLook);
        Assert.All(early, look => Assert.Equal(settled, look));
    }

    /// <summary>How the report button is drawn, and where the chat row stands against the task list.</summary>
    private static string HudLook()
    {
        var report = ((ActionButton)ControlPath.Find(Seamanship.ReportButton)!).Controls;
        // A hidden face is written as just that, so a picture or fill that nobody sees cannot make
        // two looks differ.
        var faces = new[] { report.Image, report.BgImage }
            .Select(face => face.Object.IsShown ? $"{face.Picture} filled {face.FillAmount}" : "hidden");
        var look = report.Button.Object.Get<AlphaGroup>().Alpha;
        var list = GameController.Instance.ScreenManager.Battle.Object.FindBelow<TasksChatController>().Single();
        var (tasks, chat) = (list.Tasks!.WorldBox, list.Chat!.WorldBox);
        return $"report: {string.Join(" over ", faces)} at {look}; chat {tasks.Y - chat.Top} under the tasks";
    }

    /// <summary>The letters of the local sailor's name that the round of the one arrow on show reaches.</summary>
    private static string[] LettersUnderTheArrow()
    {
        var arrow = Scenes.FindAll<ArrowController>().Single();
        // Treats the arrow as a circle: half its width, scaled by the object's X scale.
        var (middle, radius) = (arrow.Object.Position, arrow.Rect.Width * arrow.Object.LocalScale.X / 2);
        var name = Scenes.FindAll<CharacterUI>().Single(label => label.Character.IsPlayer).Controls.NameLabel;
        var way = arrow.Way.Angle();
        // A letter is covered when the point of its box nearest to the arrow's middle is closer
        // than the radius; touching does not count. With the middle at (0, 0), a radius of 1.5 and
        // a box from (2, 0) to (3, 1), the nearest point is (2, 0), so that letter is clear.
        // Characters without a box are passed over.
        return
        [
            .. from index in Enumerable.Range(0, name.PlainText.Length)
               let box = name.CharacterBox(index)
               where box is not null && name.Object.IsShown
               let min = name.Object.ToWorld(box.Value.Min)
               let nearest = Vector2.Clamp(middle, min, name.Object.ToWorld(box.Value.Max))
               where Vector2.Distance(nearest, middle) < radius
               select $"'{name.PlainText[index]}' under the arrow at {way:0}°",
        ];
    }
}
