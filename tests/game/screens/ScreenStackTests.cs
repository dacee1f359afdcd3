/*
 * Runs the screen manager inside a live game and checks what the player sees and can press as
 * screens, popups and fades come and go. The tests start through StartAtMenu, because the expected
 * results take the main menu as already open. The stack test reads its outcome as a string from
 * OnShow; the others look at Active flags, ray hits or simulated presses. Wardrobe is a bare
 * screen that exists here to claim the dressing preview.
 */
using Vantorel.Screens;

namespace Vantorel.Tests.Screens;

/// <summary>The list of open screens and what lies outside it.</summary>
public sealed class ScreenStackTests : RunningGameTest
{
    private static ScreenManager Manager => Root.ScreenManager;

    private static string OnShow =>
        string.Join(' ', Scenes.FindAll<BaseScreen>().Select(screen => screen.GetType().Name));

    [Fact]
    public void An_opening_hides_only_the_top_and_a_closing_brings_it_back()
    {
        // OnlineGame is opened again while it is already open, so it takes two closings to return
        // to the main menu. Settings.Close comes while that screen is not open and must change
        // nothing.
        StartAtMenu();
        (Action Step, string Shown)[] story =
        [
            (Manager.OnlineGame.Open, "OnlineGameScreen"),
            (() => Manager.ChangeName.Open(closePrevious: false), "OnlineGameScreen ChangeNameScreen"),
            (() => Manager.Popup.ShowError("Aground"), "OnlineGameScreen PopupScreen"),
            (Manager.Popup.Close, "OnlineGameScreen ChangeNameScreen"),
            (Manager.Settings.Close, "OnlineGameScreen ChangeNameScreen"),
            (Manager.ChangeName.Close, "OnlineGameScreen"),
            (Manager.OnlineGame.Open, "OnlineGameScreen"),
            (Manager.OnlineGame.Close, "OnlineGameScreen"),
            (Manager.OnlineGame.Close, "MainMenuScreen"),
            (Manager.Settings.Open, "SettingsScreen"),
            (Manager.Settings.Open, "SettingsScreen"),
            (Manager.CloseAllScreens, ""),
        ];

        foreach (var (step, shown) in story)
        {
            step();
            Assert.Equal(shown, OnShow);
        }

        Assert.Null(Manager.TopScreen);
    }

    [Fact]
    public void The_dressing_preview_stays_while_a_screen_that_uses_it_is_listed()
    {
        StartAtMenu();
        // The wardrobe goes in inactive, so that Open is what shows it. The popup then covers it,
        // yet it stays listed, which must keep the preview active until CloseAllScreens empties
        // the list.
        Scenes.Add(new SceneObject("wardrobe").Inactive()).Add<Wardrobe>().Open();
        Manager.Popup.ShowError("Aground");
        Assert.True(Manager.Dressing.Object.Active);

        Manager.CloseAllScreens();
        Assert.False(Manager.Dressing.Object.Active);
    }

    [Fact]
    public void The_curtain_blocks_the_player_until_it_has_faded_and_comes_back_opaque()
    {
        StartAtMenu();
        var curtain = Manager.Loading;
        Assert.True(curtain.Show("", fadeInTime: 0, bgAlpha: 0.5f).IsDone);
        Assert.Equal(("", 0.5f), (curtain.Text.Text, curtain.BG.Alpha));

        curtain.Hide(fadeOutTime: 1, bgAlpha: 0);
        // At 0.9 s the one-second fade is still running and must block; at 1.2 s it is over.
        Seconds(0.9f);
        Assert.True(Manager.IsPlayerBlocked);
        Seconds(0.3f);
        Assert.False(Manager.IsPlayerBlocked);

        Manager.SetLoading(true);
        Frames(2);
        Assert.Equal(("Loading...", 1f), (curtain.Text.Text, curtain.BG.Alpha));
        Shot(nameof(LoadingFade));

        // Overlays are added without removing the last, so the ray at the centre proves their
        // order: SHHHOverlay above the curtain, Black above both.
        Manager.SHHHOverlay.Active = true;
        Frames(1);
        Assert.True(Raycast.First(Screen.Size / 2)!.IsWithin(Manager.SHHHOverlay));

        Manager.Black.Show("Lost at sea");
        Frames(1);
        Assert.True(Raycast.First(Screen.Size / 2)!.IsWithin(Manager.Black.Object));
    }

    [Fact]
    public void The_language_popup_closes_at_a_press_outside_its_list()
    {
        StartAtMenu();
        Manager.CreateGame.Open();
        var popup = Manager.CreateGame.Controls.LangPopup.Object;
        popup.Active = true;

        // The press in the middle must come first: once the press at (1, 1) has closed the popup,
        // a later one could not show that it stays open.
        foreach (var (point, staysOpen) in new[] { (Screen.Size / 2, true), (Vector2.One, false) })
        {
            Frames(1);
            Input.MovePointer(point);
            Input.PressPointer();
            Frames(1);
            Input.ReleasePointer();
            Assert.Equal(staysOpen, popup.Active);
        }
    }

    private void StartAtMenu()
    {
        Start();
        Until(() => Manager.MainMenu.IsOpen);
    }

    private sealed class Wardrobe : BaseScreen
    {
        public object Controls = null!;

        public override bool UseDressing => true;

        public override object GetControls() => Controls;
    }
}
