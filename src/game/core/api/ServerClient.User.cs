namespace Vantorel.Network;

// What changes the user on the server: name, items, achievements and tokens.
public sealed partial class ServerClient
{
    /// <summary>Asks for the name, then reads the user record again whether or not it was granted.</summary>
    public IEnumerator ChangeNick(string newNick, Action<IUserInfo> callback, Action<string>? errorCallback)
    {
        yield return Set("nick", newNick, errorCallback);
        yield return LoadUserData(callback, versionCallback: null);
    }

    public IEnumerator Set(string key, string value, Action<string>? errorCallback) =>
        Api("set", new { key, value }, errorCallback: errorCallback);

    public IEnumerator Get(string key, Action<string?> callback) =>
        Ask("get", new { key }, reply => (string?)reply["value"], callback, null);

    /// <summary>Puts on or takes off the item with this catalogue id.</summary>
    public IEnumerator Item(int itemId, bool isOn) => Api("item_set", new { id = itemId, status = isOn ? 1 : 0 });

    public IEnumerator Item(ItemType itemType, bool isOn) => Item((int)itemType, isOn);

    /// <summary>Takes up an offer of the token shop. A refusal is logged and not reported.</summary>
    public IEnumerator BuyItemForTokens(int id, Action<bool> callback) => Ask(
        "item_buy",
        new { id },
        reply => reply.ContainsKey("user"),
        callback,
        error => Engine.Log.Error("BuyItemForTokens: " + error));

    public IEnumerator AchievementAdd(int id, int cnt, Action? accepted = null) =>
        Api("achiv_add", new { id, cnt }, _ => accepted?.Invoke());

    /// <summary>Claims the reward of the achievement's next unclaimed level.</summary>
    public IEnumerator AchievementReward(int id, Action<bool>? accepted = null) =>
        Claim("achiv_rwrd", new { id }, accepted);

    public IEnumerator AchievementReset(Action? accepted = null) => Api("x_achiv", callback: _ => accepted?.Invoke());

    public IEnumerator TokensAddForAds(Action<bool>? accepted = null) => Claim("token_add_ads", null, accepted);
}
