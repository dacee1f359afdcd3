using System.Text.Json.Nodes;
using Vantorel.Server.Api;

namespace Vantorel.Server.Rooms;

/// <summary>What a room's host writes about it, and the room list shows.</summary>
internal sealed record RoomSettings(string CreatorName)
{
    public const int Waiting = 0;
    public const int Started = 1;
    private const int Ended = 2;

    // Far above any real crew, and far enough below what a one-byte player id can tell apart.
    private const int MostPlayers = 100;
    private const int LongestText = 64;

    public bool IsPrivate { get; private init; }

    public int MaxPlayers { get; private init; } = 10;

    public int State { get; init; } = Waiting;

    private int MinPlayers { get; init; } = 4;

    private int MaxImpostors { get; init; } = 1;

    private string Language { get; init; } = "en";

    private string MapName { get; init; } = "Map1";

    private int Version { get; init; }

    /// <summary>A copy with the members that were sent; the others keep their values.</summary>
    public RoomSettings With(Fields sent)
    {
        int Number(string name, int kept, int least, int most) =>
            sent.Has(name) ? sent.Integer(name, least, most) : kept;

        string Text(string name, string kept) => sent.Has(name) ? sent.ShownText(name, LongestText) : kept;

        return new RoomSettings(sent.Has("cc") ? sent.ShownName("cc", LongestText) : CreatorName)
        {
            IsPrivate = sent.Has("private") ? sent.Flag("private") : IsPrivate,
            MinPlayers = Number("mmp", MinPlayers, 0, MostPlayers),
            MaxPlayers = Number("mp", MaxPlayers, 1, MostPlayers),
            MaxImpostors = Number("mm", MaxImpostors, 0, MostPlayers),
            Language = Text("l", Language),
            State = Number("s", State, Waiting, Ended),
            MapName = Text("mn", MapName),
            Version = Number("v", Version, 0, int.MaxValue),
        };
    }

    public JsonObject ToJson() => new()
    {
        ["private"] = IsPrivate,
        ["mmp"] = MinPlayers,
        ["mp"] = MaxPlayers,
        ["mm"] = MaxImpostors,
        ["l"] = Language,
        ["s"] = State,
        ["mn"] = MapName,
        ["cc"] = CreatorName,
        ["v"] = Version,
    };
}
