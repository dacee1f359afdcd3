using Vantorel.Battle;
using Vantorel.Battle.UI;

namespace Vantorel.Screens;

// Likenesses of the interface. None of them can be worked.
internal static partial class Sketch
{
    private const float PanelWidth = 590;

    private static readonly Color Done = Color.Hex("#7bff87");
    private static readonly Color Urgent = Color.Hex("#ffe14d");

    /// <summary>A HUD button with its name, and with its kind's picture unless it is given another.</summary>
    public static SceneObject ActionKey(
        ActionName action, float x, float y, string? picture = null, float size = 150) =>
        Ui.Picture("action", picture is null ? ActionLooks.PictureOf(action) : Picture.Load(picture))
            .Size(size).At(x, y).Captioned(LocaleManager.Instance.GetAction(action));

    public static SceneObject Captioned(this SceneObject button, string caption) =>
        button.Adopt(ActionButtonLayout.Caption(button.Rect.Size.Y).Says(caption));

    /// <summary>Has a hand tap at it: from below at 0 degrees, from the right at 90.</summary>
    public static SceneObject Tapped(this SceneObject target, float degrees = 70)
    {
        var fingertip = target.Rect.Size.Y / 4;
        var hand = Art("minigames/hand", 12, -fingertip - 46, 0.75f).With(new Drift { Bob = 6, Period = 1.1f });
        return target.Adopt(Ui.Group("tap", hand).At(0, 0).Turned(degrees));
    }

    /// <summary>The keys to walk with, as they lie on the keyboard.</summary>
    public static SceneObject WalkingKeys(float x, float y)
    {
        const float pitch = 72;
        return Ui.Group("keys", Cap("W", 0, pitch), Cap("A", -pitch, 0), Cap("S", 0, 0), Cap("D", pitch, 0)).At(x, y);

        static SceneObject Cap(string letter, float x, float y) =>
            Ui.Shape(letter, Skin.Tile).Size(68).At(x, y).Surfaced(light: true)
                .Adopt(Ui.Text("letter").Bold().Says(letter).Stretch());
    }

    public static SceneObject ProgressBar(float share, float width = PanelWidth) =>
        Ui.Progress("progress").Set<Slider>(bar => bar.Value = share).AtLeast(0, 0).Size(width, 56)
            .TopLeft(Space.Small, Space.Small)
            .Adopt(Ui.Text("caption", TextSize.Small).Bold().Tint(Palette.Paper).Outlined().Says(Locale.tasks_done)
                .Stretch(Space.Medium, 2, Space.Medium, 0));

    /// <summary>The list of tasks, where it hangs under the <see cref="ProgressBar"/>.</summary>
    public static SceneObject TaskList(params ReadOnlySpan<SceneObject> rows) =>
        Ui.Panel("tasks", rows).Pad(Space.Medium, Space.Small).Gap(6).Width(PanelWidth).TopLeft(Space.Small, 84);

    public static SceneObject Duty(RoomType room, TaskType task, bool done = false) =>
        Ui.Text("task", TextSize.Least).Bold().AlignLeft().Tint(done ? Done : Palette.Paper)
            .Says($"{LocaleManager.Instance.GetRoom(room)}: {LocaleManager.Instance.GetTask(task, 0)}");

    /// <summary>The list with nothing in it but the air to be mended, and the seconds that are left for that.</summary>
    public static SceneObject AirCountdown(int seconds)
    {
        var row = Duty(RoomType.m1_room10, TaskType.m1_task_s_oxygen).Tint(Urgent).Fit();
        row.Get<Label>().Text += $" {seconds}";
        return TaskList(row).FitWidth().TopLeft(Space.Small, Space.Small);
    }

    /// <summary>A line of the muster roll, with those who voted for it.</summary>
    public static SceneObject RollLine(Coat coat, string name, float x, float y, params Coat[] voters)
    {
        var portrait = PortraitLayout.Build("portrait", 84).Left(10);
        portrait.Child("frame").Child("avatar").Get<Image>().Picture =
            ResourceManager.CharacterBigIconGet((int)coat);
        var votes = voters.Select(voter => Ui.Picture("voter", SmallSailor(voter)).Size(60));
        return Ui.Shape("line", Skin.Tile).Surfaced(light: true).Size(420, 100).At(x, y).Adopt(
            portrait,
            Ui.Text("name").Bold().AlignLeft().Says(name).Stretch(108, 0, 170, 0),
            Ui.Row("votes", [.. votes]).Gap(-6).AlignRight().Stretch(0, 0, Space.Small, 0));
    }

    /// <summary>Gives a line of the roll the frame and the buttons of a choice yet to be confirmed.</summary>
    public static SceneObject Chosen(this SceneObject line) =>
        line.Set<Image>(face => face.Picture = Skin.ChosenTile.Picture).Adopt(
            RoundKey(Icon.Close, Tone.Danger, 72).Right(12),
            RoundKey(Icon.Check, Tone.Primary, 72).Right(90).Tapped(degrees: 0));

    public static SceneObject RoundKey(Icon icon, Tone tone, float size) => Ui.IconButton("key", icon, tone, size);

    /// <summary>A round sign that says what somebody turned out to be, or how something ended.</summary>
    public static SceneObject Verdict(Icon icon, Tone tone, float x, float y) =>
        RoundKey(icon, tone, 84).At(x, y).With(new Drift { Bob = 4, Period = 2 });
}
