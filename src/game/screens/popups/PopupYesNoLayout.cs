namespace Vantorel.Screens;

/// <summary>Asks a yes-or-no question over whatever is on show.</summary>
internal static class PopupYesNoLayout
{
    public static SceneObject Build() =>
        Ui.Dialog<PopupYesNoScreen>("yes no popup",
            Ui.Heading("title"),
            Ui.Paragraph("text"),
            Ui.Row("buttons", Ui.Button("left", Tone.Quiet), Ui.Button("right", Tone.Primary)));
}
