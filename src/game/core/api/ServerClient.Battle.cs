namespace Vantorel.Network;

// What the server is told about an online battle.
public sealed partial class ServerClient
{
    /// <summary>Claims the tokens for a finished battle.</summary>
    public IEnumerator BattleEnd(bool won, Action<bool>? accepted = null) => Claim("battle_end", new { won }, accepted);

    /// <summary>Claims the extra tokens for watching the advert after it.</summary>
    public IEnumerator BattleEndAdd(Action<bool>? accepted = null) => Claim("battle_end_add", null, accepted);

    public IEnumerator Stats(IBattleStats battleStats) =>
        Api("game_end", new { stats = (IDictionary<string, int>)battleStats });

    /// <summary>For developers: claims a win and its extra reward.</summary>
    public IEnumerator Test()
    {
        yield return BattleEnd(won: true);
        yield return BattleEndAdd();
    }
}
