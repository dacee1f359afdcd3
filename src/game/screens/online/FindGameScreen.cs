/*
 * Lists the rooms a player can still join. UpdateState, which the refresh button also calls,
 * starts RequestRooms; that asks the server unless the last request is too recent, and ShowRooms
 * turns the answer into pooled rows. The impostor filter is applied here to the answer, not sent
 * with the request.
 */
using Tamsel;
using Tamsel.UI;

namespace Vantorel.Screens;

/// <summary>The public rooms that can still be joined.</summary>
public sealed class FindGameScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    private const float RefreshSeconds = 3;
    private const int AnyImpostors = 0;

    private ObjectPool pool = null!;
    private float updateTime;
    /// <summary>
    /// True at first, so the first request need not wait; a change of filter sets it again.
    /// </summary>
    private bool updateReq = true;
    /// <summary>
    /// Holds the index of the dropdown option, which is at the same time the number of impostors
    /// wanted.
    /// </summary>
    private int impostorsFilter = AnyImpostors;

    public required GameItem ItemTemplate { get; init; }

    /// <summary>
    /// Governs both the refresh button and RequestRooms, so a call that does not come from the
    /// button is held back too.
    /// </summary>
    public bool CanUpdate => updateReq || Clock.Time > updateTime + RefreshSeconds;

    public override object GetControls() => Controls;

    public override void UpdateState() => StartRoutine(RequestRooms());

    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        Controls.Header.Text = Locale.find_game;
        Controls.ImpostorsLabel.Text = Locale.impostors;
        // The order matters: the option at index 2 must read "2", because the index is compared
        // with MaxImpostors.
        Controls.ImpostorDropdown.Options = [Locale.FindGameScreen_any, "1", "2", "3"];
        Controls.MapLabel.Text = Locale.games;
        Controls.RefreshButton.Label.Text = Locale.refresh;
    }

    protected override void Init()
    {
        base.Init();
        pool = new ObjectPool(ItemTemplate.Object, Controls.Scroll.Content.Object);
        // Sends nothing by itself. It lifts the wait, and the new filter takes effect when the
        // next answer is shown.
        Controls.ImpostorDropdown.Changed += index => (updateReq, impostorsFilter) = (true, index);
        Controls.MapDropdown.Options = [CreateGameScreen.MapName];
        Controls.RefreshButton.Clicked += UpdateState;
    }

    protected override void OnUpdate() => Controls.RefreshButton.Interactable = CanUpdate;

    private IEnumerator RequestRooms()
    {
        if (!CanUpdate)
            yield break;

        (updateReq, updateTime) = (false, Clock.Time);
        // The time was noted before this wait, so a slow answer does not let a second request
        // through at once.
        yield return gameController.ServerClient.RoomList(ShowRooms);
    }

    private void ShowRooms(IEnumerable<IRoomInfo> rooms)
    {
        // An answer replaces the whole list, so the old rows go back to the pool first.
        pool.DespawnAllActiveObjects();
        foreach (var room in rooms.Where(IsOnOffer))
            pool.SpawnRow<GameItem>().Set(room);

        Controls.NoRooms.Active = pool.Count == 0;
    }

    /// <summary>
    /// A room with 10 of 10 players is left out, and a filter of 2 keeps rooms with MaxImpostors of
    /// 2.
    /// </summary>
    private bool IsOnOffer(IRoomInfo room) =>
        room.State == RoomState.None
        && room.Players < room.MaxPlayers
        && (impostorsFilter == AnyImpostors || room.MaxImpostors == impostorsFilter);

    public sealed class ControlsClass
    {
        [Control("title")] public Label Header = null!;
        [Control("card/filters/games")] public Label MapLabel = null!;
        [Control("card/filters/map")] public Dropdown MapDropdown = null!;
        [Control("card/filters/impostors label")] public Label ImpostorsLabel = null!;
        [Control("card/filters/impostors")] public Dropdown ImpostorDropdown = null!;
        [Control("card/filters/refresh")] public ButtonLabelRich RefreshButton = null!;
        [Control("card/rooms/list")] public ScrollView Scroll = null!;
        [Control("card/rooms/none")] public SceneObject NoRooms = null!;
    }
}
