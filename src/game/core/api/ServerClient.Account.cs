using Newtonsoft.Json.Linq;
using Vantorel.Platform;

namespace Vantorel.Network;

// The requests of start-up, in their order.
public sealed partial class ServerClient
{
    /// <summary>Finds the API server, and reports the relay's "host:port".</summary>
    public IEnumerator Init(Action<string> socketServerCallback, Action<string>? errorCallback = null) => Exchange(
        "get_server.php",
        () => new { sn = platform },
        reply => (Api: reply.RequiredText("api_server"), Relay: reply.RequiredText("socket_server")),
        servers =>
        {
            urlBase = WithSlash(servers.Api);
            socketServerCallback(servers.Relay);
        },
        errorCallback);

    /// <summary>Has the server make a guest account, unless this device holds one.</summary>
    public IEnumerator Register(Action<string>? errorCallback = null)
    {
        var save = gameController.SaveData;
        if (save.MUID is not null)
        {
            if (Log)
                Engine.Log.Info("Already registered");
            yield break;
        }

        yield return Exchange(
            "reg_guest.php",
            () => new { sn = platform },
            reply => (Id: reply.RequiredText("muid"), Key: reply.RequiredText("mauth_key")),
            guest =>
            {
                (save.MUID, save.MAuthKey) = guest;
                gameController.SaveUserData();
            },
            errorCallback);
    }

    /// <summary>Trades the guest's credentials for the id and key that every action carries.</summary>
    public IEnumerator Login(Action<string>? errorCallback = null) =>
        Login(new GuestRecord(gameController.SaveData.MUID, gameController.SaveData.MAuthKey), errorCallback);

    public IEnumerator Login(GuestRecord guest, Action<string>? errorCallback = null) => Exchange(
        "get_profile.php",
        () => new { sn = platform, muid = guest.Id, mauth_key = guest.Key },
        reply => (Id: reply.RequiredText("uid"), Key: reply.RequiredText("auth_key")),
        user => (uid, authKey) = user,
        errorCallback);

    public IEnumerator StaticGet(Action<StaticData> callback, Action<string>? errorCallback = null) =>
        Ask("getdata", new { data = "data.json" }, ReadCatalogue, callback, errorCallback);

    /// <summary>Reports the user record, then the oldest version of the game that the server accepts.</summary>
    public IEnumerator LoadUserData(
        Action<IUserInfo> callback, Action<string?>? versionCallback, Action<string>? errorCallback = null) => Ask(
        "info",
        null,
        reply => (User: new UserInfo(reply.Required<JObject>("user")), Version: (string?)(reply["min_ver"] as JValue)),
        info =>
        {
            callback(info.User);
            versionCallback?.Invoke(info.Version);
        },
        errorCallback);

    private static StaticData ReadCatalogue(JObject reply)
    {
        var catalogue = new StaticData();
        catalogue.Parse(reply);
        return catalogue;
    }
}
