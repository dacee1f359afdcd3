/*
 * Tests the tutorial pages of the main menu and the hints that pop up during play, through
 * launched games driven by clicks and swipes. Page checks go through AssertOnPage, which waits out
 * the slide before comparing text, picture, arrows and dots with the entry in Pages. Hint checks
 * ask for a hint with Offer, which waits for the pop-in and tells whether a hint is up. The
 * legibility test walks through pages and hints in three languages and leaves a picture of each.
 */
using Vantorel.Screens;
using Vantorel.Tests.Battle;
using static Vantorel.Screens.TutorialPopup;

namespace Vantorel.Tests.Screens;

public sealed class TutorialTests
{
    private const double SlideSeconds = 0.7;
    private const double PopInSeconds = 0.4;
    private const string Left = "TutorialPopupMain.ButtonLeft";
    private const string Right = "TutorialPopupMain.ButtonRight";

    /// <summary>
    /// Page numbers by position; there is no 2, so position 1 is page 3, with text key
    /// popup_main_text_P3 and picture tutorial_menu_pic3.
    /// </summary>
    private static readonly int[] Pages = [1, 3, 4, 5, 6, 7, 8];

    [Fact]
    public void Pages_turn_one_at_a_time_and_stop_at_the_ends()
    {
        using var fleet = new Fleet();
        var anna = fleet.Launch("anna");
        anna.See("MainMenuScreen");
        // Inactive views are searched too: no picture may exist before the tutorial is opened.
        Assert.Empty(anna.Ask(() => Scenes.FindAll<IllustrationView>(includeInactive: true)
            .SelectMany(view => view.Object.Children).Select(picture => picture.Name).ToArray()));

        anna.Click("MainMenuScreen.TutorialButton");
        Swipe(by: 300);
        AssertOnPage(anna, 0);
        // Two clicks without a wait between them must turn a single page, from position 0 to 1.
        anna.Click(Right);
        anna.Click(Right);
        AssertOnPage(anna, 1);
        // A drag to the left goes forward, one to the right goes back; at either end a swipe
        // outwards must leave the page as it is.
        Swipe(by: -300);
        AssertOnPage(anna, 2);
        Swipe(by: 300);
        AssertOnPage(anna, 1);
        anna.Click(Left);
        AssertOnPage(anna, 0);
        anna.Click("TutorialPopupMain.Toggles[6]");
        Swipe(by: -300);
        AssertOnPage(anna, 6);

        // Closed with the words faded and the strip on its way.
        anna.Click(Left);
        anna.Click("TutorialPopupMain.ButtonClose");
        anna.Click("MainMenuScreen.TutorialButton");
        AssertOnPage(anna, 0);
        anna.Click(Right);
        AssertOnPage(anna, 1);

        void Swipe(float by) => anna.Drag(new Vector2(960, 620), new Vector2(960 + by, 620), 0.2);
    }

    [Fact]
    public void A_hint_counts_as_seen_only_when_confirmed_and_the_players_choices_outlast_a_restart()
    {
        using var crew = Crew.InFreePlay(hints: true);
        var anna = crew.Host;
        anna.See("TutorialPopup");
        var welcome = anna.Read("TutorialPopup.Header");
        // Asked for while the welcome hint is up, P1_7 must not take its place.
        Offer(anna, PopupType.P1_7);
        Assert.Equal(welcome, anna.Read("TutorialPopup.Header"));
        anna.Click("TutorialPopup.Button");
        Assert.False(Offer(anna, PopupType.P1_1));

        // The emoji hint must stay away after the first tap and appear after the second; the check
        // at the top of the second pass covers the first tap.
        for (var tap = 0; tap < 2; tap++)
        {
            Assert.False(anna.Shows("TutorialPopup"));
            anna.Click("EmotionButton");
            crew.Fleet.Wait(1);
        }

        Assert.Equal(anna.Ask(() => Locale.popup_header_Pemoji), anna.Read("TutorialPopup.Header"));
        anna.Click("TutorialPopup.PopupsToggle");
        Assert.True(anna.Shows("TutorialPopup"));
        // Leaves with the emoji hint unconfirmed, so the list read after the restart must hold
        // P1_1 alone.
        anna.Do(() => Vantorel.Battle.BattleController.GoToMainMenu());
        anna.ReachMainMenu();
        Assert.False(anna.Shows("TutorialPopup"));

        anna.Quit();
        anna = crew.Fleet.Launch(anna.Name);
        anna.See("MainMenuScreen");
        Assert.Equal([PopupType.P1_1], anna.Ask(() => GameController.Instance.Settings.TutorialsPopupsSeen.ToArray()));
        Assert.False(Offer(anna, PopupType.P1_12));
        anna.Do(() => GameController.Instance.Settings.DisableTutorial = false);
        // P1_7 is not in the seen list yet is still refused, so being unseen is not enough. It is
        // asked for before P1_12 because Offer would report true for any hint once one is up.
        Assert.False(Offer(anna, PopupType.P1_7));
        Assert.True(Offer(anna, PopupType.P1_12));
    }

    [Fact]
    public void Every_page_and_hint_has_a_picture_and_is_legible_in_every_language()
    {
        using var fleet = new Fleet();
        var anna = fleet.NewPlayer("Anna");
        string[] languages = ["en", "ru", "de"];
        foreach (var language in languages)
        {
            anna.SwitchLanguage(language);
            anna.Click("MainMenuScreen.TutorialButton");
            for (var page = 0; page < Pages.Length; page++)
            {
                anna.Click($"TutorialPopupMain.Toggles[{page}]");
                Look("TutorialPopupMain", $"{language}-{page}");
            }

            anna.Click("TutorialPopupMain.ButtonClose");
        }

        anna.StartFreePlay();
        foreach (var language in languages)
        {
            anna.Click("BattleScreen.MenuButton");
            anna.PickLanguage(language);
            anna.Click("SettingsScreen.ButtonClose");
            foreach (var hint in Enum.GetValues<PopupType>())
            {
                // Shown without conditions, so a hint confirmed in one language comes up again in
                // the next.
                anna.Do(() => GameController.Instance.ScreenManager.TutorialPopup.Show(hint, conditioned: false));
                Look("TutorialPopup", $"{language}-{hint}");
                anna.Click("TutorialPopup.Button");
            }
        }

        void Look(string popup, string what)
        {
            fleet.Wait(PopInSeconds);
            Assert.Single(PicturesIn(anna, popup));
            anna.Shot($"tutorial/{popup}-{what}");
            anna.AssertLegible();
        }
    }

    /// <summary>Whether a hint is on show a moment after this one was asked for.</summary>
    private static bool Offer(RunningGame game, PopupType hint)
    {
        game.Do(() => GameController.Instance.ScreenManager.TutorialPopup.Show(hint, conditioned: true));
        game.Driver.Wait(PopInSeconds);
        return game.Shows("TutorialPopup");
    }

    private static string[] PicturesIn(RunningGame game, string popup) => game.Ask(() =>
        ((IllustrationView)ControlPath.Find($"{popup}.Image")!).Object.Children
            .Where(picture => picture.IsShown).Select(picture => picture.Name).ToArray());

    private static void AssertOnPage(RunningGame game, int position)
    {
        game.Driver.Wait(SlideSeconds);
        var number = Pages[position];
        Assert.Equal(
            game.Ask(() => LocaleManager.Instance.GetString($"popup_main_text_P{number}")),
            game.Read("TutorialPopupMain.Text"));
        Assert.Equal([$"tutorial_menu_pic{number}"], PicturesIn(game, "TutorialPopupMain"));
        // Position 0 gives (false, true) and position 6 gives (true, false).
        Assert.Equal((position > 0, position < Pages.Length - 1), (game.Shows(Left), game.Shows(Right)));

        // Exact values are compared, so the slide and the fade must have ended: text fully opaque
        // and picture at the middle of the screen.
        var (dot, alpha, offCentre) = game.Ask(() =>
        {
            var controls = GameController.Instance.ScreenManager.TutorialPopupMain.Controls;
            return (Array.FindIndex(controls.Toggles, toggle => toggle.IsOn), controls.Text.Alpha,
                controls.Image.Object.Position.X - Screen.Width / 2);
        });
        Assert.Equal((position, 1f, 0f), (dot, alpha, offCentre));
    }
}
