using Newtonsoft.Json.Linq;
using Vantorel.Rules;

namespace Vantorel.Network;

public sealed partial class ServerClient
{
    /// <summary>A room as the server sent it. The setters change its settings object, ready to be sent back.</summary>
    public sealed class RoomInfo(JToken jToken) : IRoomInfo
    {
        private readonly JArray players = jToken.Required<JArray>("p");

        public JObject jSett { get; } = jToken.Required<JObject>("sett");

        public string ID => Text(jToken["name"]) ?? "";
        public string? CreatorUID => Text(jToken["c"]);
        public int Players => players.Count;
        public IReadOnlyList<string> PlayerIds => [.. players.Select(player => Text(player) ?? "")];
        public bool IsFake => ID.Length == 0;

        public bool IsPrivate { get => jSett["private"] is JValue { Value: true }; set => jSett["private"] = value; }
        public int MinPlayers { get => Number("mmp"); set => jSett["mmp"] = value; }
        public int MaxPlayers { get => Number("mp"); set => jSett["mp"] = value; }
        public int MaxImpostors { get => Number("mm"); set => jSett["mm"] = value; }
        public string? Lang { get => Text(jSett["l"]); set => jSett["l"] = value; }
        public string? MapName { get => Text(jSett["mn"]); set => jSett["mn"] = value; }

        // Another player named the room, and another player's name is shown by the rule, whoever sent it.
        public string? CreatorName
        {
            get => Text(jSett["cc"]) is { } name ? ShownText.Name(name) : null;
            set => jSett["cc"] = value;
        }

        public RoomState State { get => (RoomState)Number("s"); set => jSett["s"] = (int)value; }
        public int Version { get => Number("v"); set => jSett["v"] = value; }

        // Another player's device wrote the settings, so a member of the wrong kind reads as a missing one.
        private static string? Text(JToken? member) => (string?)(member as JValue);

        private int Number(string name) => jSett[name] switch
        {
            // Read without making text of it: the battle asks for the state every frame.
            JValue { Value: long number } when number is >= int.MinValue and <= int.MaxValue => (int)number,
            var member => int.TryParse(Text(member), out var number) ? number : 0,
        };
    }
}
