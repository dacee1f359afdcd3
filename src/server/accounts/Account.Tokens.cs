/*
 * Holds the user's token balance and the rewards that change it. A battle pays at once and records
 * a bonus, which one later call may collect; purchases pass a negative amount through the same
 * addition.
 */
namespace Vantorel.Server.Accounts;

internal sealed partial class Account
{
    private const int AdvertReward = 2;
    private const int VictoryReward = 2;
    private const int DefeatReward = 1;
    private const int BonusFactor = 2;

    private int Tokens => ledger.Query($"SELECT tokens FROM users WHERE uid = {uid}", row => row.GetInt32(0))[0];

    public void PayForAdvert() => AddTokens(AdvertReward);

    /// <summary>Pays a battle's reward and sets aside the bonus that an advert may add to it.</summary>
    public void PayForBattle(bool won)
    {
        var reward = won ? VictoryReward : DefeatReward;
        AddTokens(reward);
        // This replaces an uncollected bonus instead of adding to it. A victory pays 2 now and
        // sets aside 4.
        ledger.Execute($"UPDATE users SET battle_bonus = {reward * BonusFactor} WHERE uid = {uid}");
    }

    public void PayBattleBonus()
    {
        // Paying and clearing in one statement means a repeated call matches no row and is
        // refused.
        var paid = ledger.Execute($"""
            UPDATE users SET tokens = tokens + battle_bonus, battle_bonus = 0
            WHERE uid = {uid} AND battle_bonus > 0
            """);
        if (paid == 0)
            throw new RefusalException("There is no battle reward to increase.");
    }

    private void AddTokens(int amount) =>
        ledger.Execute($"UPDATE users SET tokens = tokens + {amount} WHERE uid = {uid}");
}
