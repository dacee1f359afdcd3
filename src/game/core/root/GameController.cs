using Tamsel;
using Tamsel.Network;
using Vantorel.Screens;

namespace Vantorel;

/// <summary>The root of the game: it outlives every scene and owns the user, settings and server client.</summary>
public sealed partial class GameController : Component
{
    private const string AppIdentifier = "vantorel";
    private const string SaveFileName = "save";
    private const string SettingsFileName = "settings";

    public static GameController Instance { get; set; } = null!;

    /// <summary>True once start-up has completed. Until then there is no <see cref="User"/> and no catalogue.</summary>
    public static bool IsInit { get; set; }

    /// <summary>The relay's "host:port".</summary>
    public static string SocketServer { get; set; } = "";

    /// <summary>The oldest build number that the server accepts.</summary>
    public static int VersionMin { get; set; }

    /// <summary>This game's build number.</summary>
    public static int Version => Instance.BuildInfo.Version;

    public static bool IsPlayerBlockedByScreen => Instance.ScreenManager.IsPlayerBlocked;

    // What the root's layout supplies.
    public ScreenManager ScreenManager { get; init; } = null!;
    public ResourceManager ResourceManager { get; init; } = null!;
    public BuildInfo BuildInfo { get; init; } = new();
    public OnScreenLog LogText { get; init; } = null!;
    public Label? DevText { get; init; }
    public Auth auth { get; init; } = null!;
    public ServerClient ServerClient { get; set; } = null!;

    public GameSettings Settings { get; set; } = new();
    public GameSave SaveData { get; set; } = new(SaveFileName);
    public IUserInfo User { get; set; } = null!;
    public StaticData StaticData { get; set; } = null!;

    public ItemProduct[] Items => StaticData.ItemProducts;

    /// <summary>Runs a request on the root object, where it outlives the screen or scene that asked for it.</summary>
    public static Routine? ServerCall(Func<ServerClient, IEnumerator> func) =>
        Instance is { IsLive: true } root ? root.StartRoutine(func(root.ServerClient)) : null;

    /// <summary>Adds a line to the log that the player sees when start-up stops.</summary>
    public void Log(string text) => LogText.Append(text);

    public void SaveSettings() => SaveDataManager.Save(Settings, SettingsFileName, saveDefault: true);

    public void SaveUserData() => SaveData.Save();

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Object.DestroyNow();
            return;
        }

        Instance = this;
        Scenes.Keep(Object);
        Engine.Log.Written += ReportError;
        DevText?.Object.Active = false;
        RestRequests.ResendAttempts = 1;
        SaveDataManager.UseJson = true;
        SaveDataManager.AppId = AppIdentifier;

        LoadLanguage(ParseDataJson());
        Settings = SaveDataManager.Load<GameSettings>(SettingsFileName);
        ScreenManager.SetLoading(true);
    }

    protected override void OnStart() => StartRoutine(StartUp());

    protected override void OnDestroy()
    {
        Engine.Log.Written -= ReportError;

        // The run ends with its root.
        if (Instance == this)
            (IsInit, SocketServer, VersionMin) = (false, "", 0);
    }
}
