namespace Vantorel.Model;

/// <summary>Battle statistics as the server takes them: only the counters that were set, in that order.</summary>
public sealed class BattleStatsDict : OrderedDictionary<string, int>, IBattleStats
{
    public int Games { get => SafeGet("g"); set => Set("g", value); }
    public int Loses { get => SafeGet("l"); set => Set("l", value); }
    public int GamesLeft { get => SafeGet("gl"); set => Set("gl", value); }
    public int Impostor { get => SafeGet("i"); set => Set("i", value); }
    public int Crewmate { get => SafeGet("c"); set => Set("c", value); }
    public int Kills { get => SafeGet("k"); set => Set("k", value); }
    public int Tasks { get => SafeGet("t"); set => Set("t", value); }

    public int SafeGet(string key) => TryGetValue(key, out var value) ? value : 0;

    public void Set(string key, int value) => this[key] = value;
}
