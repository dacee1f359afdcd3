using Vantorel.Battle;
using Vantorel.Tests.Battle;
using static Vantorel.Battle.RoomType;

namespace Vantorel.Bench;

/// <summary>Walks the local sailor round the ship by the keys. All take one way, and so stay in sight.</summary>
internal sealed class Deckhand : Component
{
    private const float Near = 0.3f;
    private const float OnCourse = 0.1f;

    /// <summary>The mess, the main deck, the pump room, the cabins and the laboratory.</summary>
    private static readonly RoomType[] Round = [m1_room4, m1_room5, m1_room7, m1_room6, m1_room9];

    private readonly Queue<Vector2> route = [];
    private Vector2[]? round;

    public static bool IsAtMenu =>
        GameController.IsInit && Scenes.Current == SceneNames.MainMenu
        && GameController.Instance.ScreenManager is { MainMenu.IsOpen: true, Loading.Object.Active: false };

    public static bool IsAboard =>
        GameController.Instance.ScreenManager is { Battle.IsOpen: true, IsPlayerBlocked: false };

    public bool IsWalking { get; set; }

    public static Deckhand Hire() => Scenes.FindAll<Deckhand>().FirstOrDefault() ?? Create();

    /// <summary>Skips the first run, and hands out a hat and a pet, which a new guest could not afford.</summary>
    public static IEnumerator Dress(int number)
    {
        var root = GameController.Instance;
        root.SaveData.NotFirst = true;
        root.Settings.DisableTutorial = true;
        yield return root.ChangeNick($"Sailor {number + 1}", Log.Error);

        foreach (var items in new[] { ResourceManager.ItemsHats, ResourceManager.ItemsPets })
            root.User.Inventory.Add(new UserItem { Type = items[number % items.Count].Type, IsOn = true });
    }

    /// <summary>Finds the way from where the sailor stands. It is slow, and so kept out of the timed frames.</summary>
    public void PlanRoute()
    {
        round ??= Places.RoundTrip(Round);
        route.Clear();
        foreach (var point in Places.Route(round[0]).Concat(round))
            route.Enqueue(point);
    }

    protected override void OnUpdate()
    {
        var way = IsWalking && IsAboard ? WayOnward(BattleController.Player.Object.Position) : Vector2.Zero;
        Hold(Key.D, way.X > OnCourse);
        Hold(Key.A, way.X < -OnCourse);
        Hold(Key.W, way.Y > OnCourse);
        Hold(Key.S, way.Y < -OnCourse);
    }

    private static Deckhand Create()
    {
        var hand = Scenes.Add(new SceneObject("deckhand"));
        Scenes.Keep(hand);
        return hand.Add<Deckhand>();
    }

    private static void Hold(Key key, bool down)
    {
        if (down == Input.KeyHeld(key))
            return;

        if (down)
            Input.PressKey(key);
        else
            Input.ReleaseKey(key);
    }

    private Vector2 WayOnward(Vector2 here)
    {
        while (route.TryPeek(out var next) && Vector2.Distance(here, next) < Near)
            route.Dequeue();

        return route.TryPeek(out var ahead) ? ahead - here : Vector2.Zero;
    }
}
