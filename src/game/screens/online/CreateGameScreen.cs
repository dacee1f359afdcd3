/*
 * Lets the player choose a crew and makes a room of it. Init labels the toggles and ties the
 * number of impostors to the crew sizes on offer. The OK button starts CreateRoom, which asks the
 * server for a room, writes the choices into it with Describe, sends it back and then joins it.
 * The toggles themselves hold the choices, so nothing else has to be kept in step with them.
 */
using Tamsel;
using Tamsel.UI;
using Vantorel.Rules;

namespace Vantorel.Screens;

/// <summary>Makes a room for the chosen numbers of players and impostors, and enters it.</summary>
public sealed class CreateGameScreen : BaseScreen
{
    /// <summary>
    /// Also the name that FindGameScreen lists in its map filter.
    /// </summary>
    public const string MapName = "Map1";

    /// <summary>What the first of the player toggles stands for.</summary>
    public const int FewestPlayers = 4;

    public ControlsClass Controls = null!;

    /// <summary>
    /// The latest run of CreateRoom, kept so that OK can tell whether it is still going.
    /// </summary>
    private Routine? creation;

    public override object GetControls() => Controls;

    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        Controls.Header.Text = Locale.create_game;
        Controls.MapLabel.Text = Locale.map;
        Controls.PlayersLabel.Text = Locale.players;
        Controls.ImpostorsLabel.Text = Locale.impostors;
        Controls.OkButton.Label.Text = Locale.ok;
    }

    protected override void Init()
    {
        base.Init();
        Controls.MapToggles[0].IsOn = true;
        Controls.MapToggles[1].Interactable = false;
        Controls.MapToggles[2].Interactable = false;
        // These first picks come before the Changed handlers are attached. That does no harm, as
        // one impostor allows any crew from four up.
        Controls.ImpostorToggles[0].IsOn = true;
        Controls.PlayerToggles[0].IsOn = true;

        // The position is the value: the toggle at 0 reads 4, the one at 3 reads 7.
        foreach (var (index, toggle) in Controls.PlayerToggles.Index())
            toggle.Label.Text = $"{FewestPlayers + index}";

        foreach (var (index, toggle) in Controls.ImpostorToggles.Index())
        {
            toggle.Label.Text = $"{index + 1}";
            toggle.Changed += isOn =>
            {
                // The toggle that goes off reports a change as well, and must not count as a
                // choice.
                if (isOn)
                    OnImpostorsChanged(index + 1);
            };
        }

        Controls.OkButton.Clicked += () =>
        {
            // Passes when no run was started yet or the last one is done, so a double click does
            // not make two rooms.
            if (creation is not { IsDone: false })
                creation = StartRoutine(CreateRoom());
        };
    }

    /// <summary>
    /// Serves both the choice of crew sizes and the room's MinPlayers, so the two cannot drift
    /// apart.
    /// </summary>
    private static int PlayersNeededFor(int impostors) => impostors switch { 3 => 9, 2 => 7, _ => FewestPlayers };

    /// <summary>Offers only crews that are large enough, and moves a choice that no longer is.</summary>
    private void OnImpostorsChanged(int count)
    {
        var toggles = Controls.PlayerToggles;
        // The index of the smallest crew allowed. Two impostors need seven players, 7 - 4 = 3, so
        // the toggles for 4, 5 and 6 are shut.
        var first = PlayersNeededFor(count) - FewestPlayers;
        foreach (var (index, toggle) in toggles.Index())
            toggle.Interactable = index >= first;

        // Must follow the loop, which has just set Interactable. A pick of 5 moves to 7 when two
        // impostors are chosen, while a pick of 8 stays.
        if (toggles.Any(toggle => toggle is { IsOn: true, Interactable: false }))
            toggles[first].IsOn = true;
    }

    private IEnumerator CreateRoom()
    {
        IRoomInfo? room = null;
        yield return gameController.ServerClient.RoomCreate(created => room = created);
        // The callback sets the room; if it is still null here, the server gave none.
        if (room is null)
        {
            screenManager.Popup.ShowError("Unable to create room");
            yield break;
        }

        Describe(room);
        var failed = false;
        // The room exists on the server already, and this sends the choices that Describe put into
        // it. A failure keeps the player from entering.
        yield return gameController.ServerClient.RoomUpdate(room, () => failed = true);
        if (!failed)
            gameController.RoomJoin(room, callJoin: false);
    }

    private void Describe(IRoomInfo room)
    {
        // The two-player option overrides both rows of chips: one impostor, room for four, and a
        // start from two.
        if (Controls.TogglePlayersTwo.IsOn)
        {
            (room.MaxImpostors, room.MaxPlayers, room.MinPlayers) = (1, FewestPlayers, 2);
        }
        else
        {
            room.MaxImpostors = Controls.ImpostorToggles.IndexOfFirst(toggle => toggle.IsOn) + 1;
            room.MaxPlayers = Controls.PlayerToggles.IndexOfFirst(toggle => toggle.IsOn) + FewestPlayers;
            // Follows the impostors and not the chosen size: three impostors in a crew of ten can
            // start with nine.
            room.MinPlayers = PlayersNeededFor(room.MaxImpostors);
        }

        room.IsPrivate = false;
        room.MapName = MapName;
        room.CreatorName = ShownText.Name(gameController.User.Name);
        room.Lang = "en";
        room.Version = GameController.Version;
    }

    public sealed class ControlsClass
    {
        [Control("title")] public Label Header = null!;
        [Control("card/choices/map/heading/label")] public Label MapLabel = null!;
        [ControlArray("card/choices/map/toggles")] public ToggleLabelRich[] MapToggles = null!;
        [Control("card/choices/crew/players/label")] public Label PlayersLabel = null!;
        [ControlArray("card/choices/crew/player toggles")] public ToggleLabelRich[] PlayerToggles = null!;
        [Control("card/choices/crew/impostors/label")] public Label ImpostorsLabel = null!;
        [ControlArray("card/choices/crew/impostor toggles")] public ToggleLabelRich[] ImpostorToggles = null!;
        [Control("card/ok")] public ButtonLabelRich OkButton = null!;
        [Control("languages")] public LangPopup LangPopup = null!;
        [Control("help")] public Button HelpButton = null!;
        [Control("region")] public Button RegionButton = null!;
        [Control("card/choices/crew/two players")] public ToggleLabelRich TogglePlayersTwo = null!;
    }
}
