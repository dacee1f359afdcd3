/*
 * Builds the card inactive and hands its text label to the OnScreenLog component on the card's
 * root; Append fills that label and activates the card, and Hide puts it away again.
 */
using Vantorel.Screens;

namespace Vantorel;

/// <summary>The card of the on-screen log, hidden until it has something to say.</summary>
internal static class OnScreenLogLayout
{
    /// <summary>
    /// The advert's card sits at 1000, so a start-up failure stays readable over it.
    /// </summary>
    private const int AboveEverything = 2000;
    private const float CardWidth = 1300;

    public static OnScreenLog Build()
    {
        var lines = Ui.Text("lines", TextSize.Small).Verbatim().AlignLeft().AtMost(CardWidth, 520);
        var dialog = Ui.Dialog("dialog",
            Ui.Icon("sign", Icon.Anchor, 96).Tint(Palette.Rust),
            Ui.Heading("title").Key(nameof(Locale.OnScreenLog_title)),
            Ui.Well("log", lines).Pad(Space.Medium),
            Ui.Paragraph("hint").Key(nameof(Locale.OnScreenLog_hint)));
        dialog.Child("card").Width(CardWidth);

        return InterfaceRoot.Create("on-screen log", AboveEverything, dialog).Inactive()
            .Add(new OnScreenLog { Lines = lines.Get<Label>() });
    }
}
