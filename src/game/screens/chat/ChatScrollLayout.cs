/*
 * Builds the object tree that ChatScroll drives and hands it the parts it needs. The root group
 * holds the knob and the panel side by side, and ChatScroll sits on the panel, so its parent, the
 * group, is what slides. The message row is built once, outside the tree, as the template from
 * which ChatScroll copies each message.
 */
using Tamsel.UI;

namespace Vantorel.Screens;

/// <summary>The battle's small chat: a drawer of dark glass, with a knob beside it.</summary>
internal static class ChatScrollLayout
{
    /// <summary>This many characters of any script fit one frame of the relay.</summary>
    private const int CharacterLimit = 80;

    private const float InputHeight = 52;
    private const float LineHeight = 35;

    public static SceneObject Build()
    {
        // At 72 wide and 4 from the edge the knob takes 76 units, which fits the 80 of TabRoom
        // that the panel leaves free.
        var knob = Ui.IconButton("hide", Icon.Left, size: 72).TopRight(4, 4)
            .Adopt(Ui.Icon("open", Icon.Chat, 34).At(0, 3));
        // The bottom margin of 68 clears the input line, which ends at 12 + 52 = 64.
        var scroll = Ui.Scroll("messages", Ui.Column("content").Gap(0)).Stretch(Space.Small, InputHeight + 16, 12, 8);
        var input = Field().Height(InputHeight);
        var top = Ui.Caption("top").Bold().Width(96);
        var line = Ui.Row("line", top, input).Gap(Space.Tiny).AlongBottom(InputHeight, margin: 12, inset: 12);

        // ChatScroll reads HideButtonLabels by position: the arrow for the open drawer first, then
        // the chat icon for the closed one, which is also the one that blinks.
        var panel = Ui.Panel("panel", scroll, line).Stretch(0, 0, ChatScroll.TabRoom, 0).With(new ChatScroll
        {
            Scroll = scroll.Get<ScrollView>(),
            Input = input.Get<InputField>(),
            HideButton = knob.Get<ButtonLabelRich>(),
            HideButtonLabels = [knob.Child("icon"), knob.Child("open")],
            TopLabel = top.Get<Label>(),
            BottomLabel = input.Get<InputField>().Placeholder!,
            ItemTemplate = Row(),
        });
        return Ui.Group("chat", knob, panel).TopLeft(ChatScroll.OpenX, 0);
    }

    private static SceneObject Field()
    {
        var field = Ui.Field("input", CharacterLimit).Tint(Palette.Night.WithAlpha(0.6f));
        field.Child("placeholder").FontSize(TextSize.Least).Tint(Palette.Mist);
        field.Child("text").FontSize(TextSize.Least).Tint(Palette.Paper);
        return field;
    }

    /// <summary>
    /// A message of one line is 35 + 2 × 7.5 = 50 high. The sender's picture (7 + 36 + 7) and the
    /// ghost badge (8 + 34 + 8) are placed to be centred on that.
    /// </summary>
    private static ChatItem Row()
    {
        var text = Ui.Text("text", TextSize.Least).Verbatim().AlignLeft().Tint(Palette.Paper)
            .Set<Label>(label => label.LineHeight = LineHeight / TextSize.Least);
        var sender = Ui.Picture("sender").Size(36).TopLeft(0, 7);
        var ghost = Ui.Picture("ghost", "meeting/ghost-badge").Size(34).TopLeft(40, 8);
        return Ui.Column("message", text, sender, ghost).Pad(0, 7.5f).Add(new ChatItem
        {
            Text = text.Get<Label>(),
            Image = sender.Get<Image>(),
            GhostImage = ghost.Get<Image>(),
        });
    }
}
