/*
 * Builds sample screens out of the Ui factory's widgets, shows them and hands each state to Draw,
 * which takes the pictures and looks for truncated labels. The helpers Tabs, Buttons, Choices and
 * Lists each return one part of the card that Controls lays out in a row. The names given to
 * widgets matter, since the tests find them again by path.
 */
using Tamsel.UI;
using Vantorel.Screens;
using Vantorel.Testing;

namespace Vantorel.Tests.Screens;

/// <summary>Draws every widget of the kit, for a person to look at, and checks that no text is cut short.</summary>
public sealed class KitGalleryTests : InterfaceTest
{
    [Fact]
    public void Controls()
    {
        var card = Ui.Card("card", Tabs(), Buttons(), Choices(), Lists()).AsRow();
        var page = Ui.Page("page", card.InPage(Space.Large, top: 70));
        page.Child("title").Says("Ship's stores");
        page.Child("back").Says("Back");
        Show(page);
        // The path ends in the name that Buttons gives the gold tone's button. The pointer stays
        // on it while the pictures are taken.
        Input.MovePointer(page.Child("card/buttons/Gold").Rect.WorldBox.Centre);
        Draw("KitControls");
    }

    [Fact]
    public void Backdrop_logo_and_icons()
    {
        // Taken from the enum, so a new icon joins the gallery without a change here.
        SceneObject[] icons = [.. Enum.GetValues<Icon>().Select(icon => Ui.Icon("icon", icon))];
        Show(Ui.Overlay("menu",
            Ui.Backdrop(),
            Ui.Logo().Top(Space.Large),
            Ui.Title("title").Says("Man overboard!").At(0, 90),
            Ui.Counter("tokens", Icon.Token).Says("1250").TopRight(Space.Large, Space.Large),
            Ui.Panel("icons", Ui.Grid("grid", new Vector2(52), 15, icons)).Bottom(220, x: 180),
            Ui.Banner("banner").Says("Sailor of the week").Bottom(Space.Large, x: 180)));
        Draw("KitBackdrop");
    }

    [Fact]
    public void Dialog_with_an_open_drop_down()
    {
        var dialog = Ui.Dialog("dialog",
            Ui.CloseButton(),
            Ui.Heading("title").Says("Leave the ship?"),
            Ui.Paragraph("text").Says("The others sail on without you, and your <b>tasks</b> stay undone."),
            Ui.Row("reason",
                Ui.Text("why").Says("Reason").AlignLeft(),
                Ui.Dropdown("list", "Seasick", "Supper", "Pirates")),
            Ui.Row("buttons", Ui.Button("left", Tone.Quiet).Says("Stay"), Ui.Button("right").Says("Go ashore")));
        Show(Ui.Backdrop(), dialog);
        Draw("KitDialog");

        // The list is opened only after the closed dialog has been drawn, so both states get their
        // own pictures and their own check for cut text.
        ClickOn(dialog.Child("card/reason/list"));
        Draw("KitDropdown");
    }

    private static SceneObject Tabs() =>
        Ui.Tabs("tabs",
            Ui.Tab("hats", Icon.Hat).Says("Hats").On(),
            Ui.Tab("pets", Icon.Paw).Says("Pets"),
            Ui.Tab("more").Says("More"));

    /// <summary>
    /// Makes one button per tone, named and labelled after it, so a new tone shows up by itself;
    /// only the gold one carries an icon. The disabled button has a longer Cyrillic label, which
    /// puts the truncation check to work on another script.
    /// </summary>
    private static SceneObject Buttons() =>
        Ui.Column("buttons",
        [
            .. Enum.GetValues<Tone>().Select(tone =>
                Ui.Button($"{tone}", tone, tone == Tone.Gold ? Icon.Token : null).Says($"{tone}")),
            Ui.Button("disabled", icon: Icon.Anchor).Says("Сетевая игра закрыта").Disabled(),
        ]).Gap(Space.Small).FitWidth();

    /// <summary>
    /// Mixes plain, switched-on and disabled states, and sets the slider to 0.6 and the progress
    /// bar to 0.35, so that both the filled and the empty part of each can be seen.
    /// </summary>
    private static SceneObject Choices() =>
        Ui.Column("choices",
            Ui.Row("round",
                Ui.IconButton("settings", Icon.Settings),
                Ui.IconButton("chat", Icon.Chat, Tone.Primary).Adopt(Ui.Badge("badge").Says("3").TopRight(-10, -10)),
                Ui.IconButton("shop", Icon.Shop, Tone.Gold),
                Ui.IconButton("plus", Icon.Plus, Tone.Paper, size: 72),
                Ui.IconButton("help", Icon.Help).Disabled()),
            Ui.Row("chips",
                Ui.Chip("4").Says("4").Disabled(),
                Ui.Chip("5").Says("5").On(),
                Ui.Chip("6").Says("6"),
                Ui.Toggle("tick").Says("Hints").On()),
            Ui.Switch("switch").Says("Joystick").On()
                .Set<Common.ToggleSlider>(toggle => toggle.RightLabel.Text = "Tap"),
            Ui.Slider("slider").Set<Slider>(slider => slider.Value = 0.6f),
            Ui.Progress("progress").With(new SliderSmoother { Value = 0.35f }),
            Ui.Divider(),
            Ui.Field("field").Says("Your name"),
            Ui.Caption("caption").Says("Small print, for what matters less"));

    /// <summary>
    /// Room is called with 1 to 9, which gives the rows Cabin 1 to Cabin 9 in that order. The three
    /// tiles show the chosen, the plain and the disabled look.
    /// </summary>
    private static SceneObject Lists() =>
        Ui.Column("lists",
            Ui.Well("well", Ui.ScrollList("list", [.. Enumerable.Range(1, 9).Select(Room)])).Fill(),
            Ui.Row("tiles",
                Ui.Tile("gold", Ui.Icon("star", Icon.GoldStar, 96)).On(),
                Ui.Tile("empty", Ui.Icon("star", Icon.EmptyStar, 96)),
                Ui.Tile("locked", Ui.Icon("lock", Icon.Anchor, 72)).Disabled())).Fill();

    private static SceneObject Room(int number) =>
        Ui.Slip("room",
            Ui.Icon("icon", Icon.Anchor),
            Ui.Text("name").Says($"Cabin {number}").AlignLeft(),
            Ui.Caption("count").Says("4/10").Fit()).Pressable();

    /// <summary>
    /// Takes two pictures, such as KitControls and KitControlsLarge, after half a second for the
    /// scene to run. The check comes last, so a label that is cut short fails the test only once
    /// both pictures have been taken. It covers the labels found in the scene at that moment, not
    /// just those of one widget.
    /// </summary>
    private static void Draw(string name)
    {
        Seconds(0.5);
        Shot(name);
        Shot($"{name}Large", 2560, 1440);
        Assert.DoesNotContain(Scenes.FindAll<Label>(), label => label.IsTruncated);
    }
}
