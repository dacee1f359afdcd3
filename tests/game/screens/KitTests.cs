/*
 * Tries out interface widgets on their own, without a fleet of running games. Each test builds
 * controls through Ui or Template, puts them on show with the base class's helpers, sends clicks
 * and lets frames or seconds pass, then reads the components' state. The locale manager and game
 * controller are shared statics, so the tests that set them put them back.
 */
using Newtonsoft.Json.Linq;
using Vantorel.Screens;
using Vantorel.Testing;

namespace Vantorel.Tests.Screens;

public sealed class KitTests : InterfaceTest
{
    [Fact]
    public void A_drop_down_takes_a_choice_and_swallows_the_click_that_dismisses_it()
    {
        var (button, field) = (Ui.Button("button").Top(0), Ui.Dropdown("list", "Any", "1", "2").Bottom(0));
        var dropdown = field.Get<Dropdown>();
        var heard = new List<object>();
        button.Get<Button>().Clicked += () => heard.Add("button");
        dropdown.Changed += index => heard.Add(index);
        Show(field, button);

        ClickOn(field);
        ClickOn(button);
        Assert.False(dropdown.IsOpen);

        // At the bottom of the screen the list has to open upwards to be reached.
        ClickOn(field);
        Assert.True(field.Child("popup/list").Rect.WorldBox.Y > 0);
        ClickOn(field.Child("popup/list").Children[^1]);

        // The one entry is the index of the last option, counted from zero in "Any", "1", "2". The
        // earlier click on the button closed the list and must not have added "button".
        Assert.Equal([2], heard);
        Assert.Equal(("2", false), (dropdown.Caption.Text, dropdown.IsOpen));
    }

    [Fact]
    public void A_copied_button_relabels_itself_when_the_language_changes()
    {
        LocaleManager.Instance.Consume(JObject.Parse(Assets.ReadText("data.json"))["localization"]);
        var button = Template.Copy(Ui.Button("back").Key(nameof(Locale.back)), Show());
        var label = button.Child("label").Get<Label>();
        Assert.Equal("Back", label.Text);

        LocaleManager.Instance.LoadLocale("de");
        Frames();
        Assert.Equal("Zurück", label.Text);
        LocaleManager.Instance.LoadLocale("en");
    }

    [Fact]
    public void A_disabled_button_is_silent_and_a_held_handle_clicks_until_it_is_hidden()
    {
        // The audio manager reads the root controller's settings once, when it is created.
        GameController.Instance = new GameController();
        var click = Scenes.Add(AudioLayout.Build()).Get<GameAudioClips>().UIClick;
        GameController.Instance = null!;

        var (button, slider) = (Ui.Button("button").Disabled().Top(0), Ui.Slider("slider", audible: true));
        Show(button, slider);
        ClickOn(button);
        Assert.False(Mixer.IsPlaying(click));

        var handle = slider.Child("travel/handle").Position;
        // The handle is gripped 10 to the right of its position and dragged to 10 right of the
        // screen's middle, so the value is 0.5 only if the grip's offset is kept.
        PressAt(handle.X + 10, handle.Y);
        MoveTo(Screen.Width / 2 + 10, 0);
        Seconds(2);
        Assert.Equal(0.5f, slider.Get<Slider>().Value, 0.001f);
        Assert.True(Mixer.IsPlaying(click));

        slider.Active = false;
        Frames();
        Assert.False(Mixer.IsPlaying(click));

        // The same button now sounds, which shows that its earlier silence came from being
        // disabled.
        button.Get<Button>().Interactable = true;
        ClickOn(button);
        Assert.True(Mixer.IsPlaying(click));
    }
}
