using Vantorel.Screens;

namespace Vantorel.Tests.Battle;

/// <summary>Writing in the chat, and reading what a player's screen shows of it.</summary>
internal static class Talk
{
    extension(RunningGame game)
    {
        /// <summary>The chat screen's messages from top to bottom, each as "name: text".</summary>
        public string[] ChatLines => game.Ask(() => RowsOf<ChatItemController>("ChatScreen.Scroll")
            .Select(row => $"{row.Controls.NameLabel.PlainText}: {row.Controls.Text.PlainText}").ToArray());

        /// <summary>The messages of the battle's small chat, from top to bottom.</summary>
        public string[] PanelLines => game.Ask(() => RowsOf<ChatItem>("ChatScroll.Scroll")
            .Select(row => row.Text.PlainText.TrimStart()).ToArray());

        /// <summary>Types into the field that has the focus, and sends it.</summary>
        public void Say(string text)
        {
            game.Type(text);
            game.Key(Key.Enter);
            game.Driver.Wait(0.1);
        }
    }

    private static IEnumerable<T> RowsOf<T>(string scroll)
        where T : Component =>
        ((ScrollView)ControlPath.Find(scroll)!).Content.Object.Children
            .Where(row => row.IsShown).Select(row => row.Get<T>());
}
