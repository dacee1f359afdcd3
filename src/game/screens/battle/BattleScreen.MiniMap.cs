/*
 * Draws the ship's chart and keeps its markers in step with the battle. InitBattle supplies the
 * map controller and the sabotage points; MiniMapToggle then picks the picture, stores what the
 * mode shows and measures the room names. While the panel is open, OnUpdate calls UpdateMiniMap,
 * which switches each marker on or off and projects its subject through the map's camera onto the
 * chart. The markers are children of the panel, so they vanish with it and are reused at the next
 * opening.
 */
using Vantorel.Battle;
using Vantorel.Battle.Map;
using Vantorel.Battle.Player;
using Vantorel.Battle.UI;

namespace Vantorel.Screens;

// The minimap, and what stands on it: task markers, players' icons and sabotage buttons.
public sealed partial class BattleScreen
{
    private const float SabotageButtonScale = 0.5f;

    /// <summary>Between a room's name and a marker that stepped off it.</summary>
    private const float NameGap = 2;

    /// <summary>
    /// Keyed by player ID. An icon is made the first time an open map sees the player's character.
    /// </summary>
    private readonly Dictionary<int, SceneObject> avatarIcons = [];
    private readonly List<(ActionButton Button, SabotageController Point)> sabotageButtons = [];

    /// <summary>Where the rooms' names are written on the chart on show, as boxes on the screen.</summary>
    private readonly List<Box> roomNames = [];

    private MiniMapController miniMap = null!;
    /// <summary>
    /// Kept from the opening, because UpdateMiniMap needs the mode again on each frame.
    /// </summary>
    private (bool Tasks, bool Self, bool Others, bool Sabotage) miniMapShows;

    public ActionButton ActionButtonTemplate { get; set; } = null!;

    /// <summary>Opens the minimap in a mode, or closes it when it is open.</summary>
    public void MiniMapToggle(MiniMapType type, bool showTask, bool showPlayers, bool showSabotage)
    {
        if (Controls.Minimap.Active)
        {
            // The mode asked for doesn't matter here: a request for another mode also just closes
            // the map.
            CloseMiniMap();
            return;
        }

        OpenPanel(Controls.Minimap);
        GameEvents.Raise(GameEvent.MapOpenClose(true));
        ShowTaskList(false);
        Controls.MinimapPicture.Picture = miniMap.GetTexture(type);
        Controls.MinimapTitle.Text = type switch
        {
            MiniMapType.Sabotage => Locale.action_sabotage,
            MiniMapType.Admin => Locale.action_admin,
            _ => Locale.map,
        };
        // The normal map shows the player's own icon even without showPlayers: its button passes
        // false and gets Self true, Others false. Admin passes true and gets both; sabotage gets
        // neither.
        miniMapShows = (showTask, showPlayers || type == MiniMapType.Normal, showPlayers, showSabotage);
        // Must come before UpdateMiniMap, which moves markers off the boxes found here.
        FindRoomNames();
        UpdateMiniMap();
    }

    private static void TrySabotage(SabotageData point)
    {
        // A critical sabotage has to wait until no other critical one is in force; the rest wait
        // only for their own cooldown.
        if (!point.IsOnCooldown && !(point.IsCritical && BattleController.SabotagedCritical))
            GameEvents.Raise(GameEvent.Sabotage(point.Id!, point.Type, point.IsCritical));
    }

    private void CloseMiniMap()
    {
        // DismissPanels calls this whether or not the map is open. Without the check, it would
        // raise the closing events and bring back the task list for a map that was never shown.
        if (!Controls.Minimap.Active)
            return;

        Controls.Minimap.Active = false;
        if (miniMap.Exists())
            miniMap.Object.Active = false;
        GameEvents.Raise(GameEvent.MapOpenClose(false));
        ShowTaskList(true);
        GameEvents.Raise(GameEvent.Pause(false));
    }

    private void ShowTaskList(bool isShown) =>
        Controls.TasksChat.Active = Controls.TasksHolder.Active = Controls.TaskListButton.Object.Active = isShown;

    private void UpdateMiniMap()
    {
        foreach (var row in tasksDict.Rows)
        {
            // Visibility is worked out afresh each time, so a finished or jammed task loses its
            // marker while the map is open.
            row.Indicator.Active = miniMapShows.Tasks && !row.Controller.IsTaskCompleted && !row.IsJammed;
            PlaceOnMiniMap(row.Indicator, row.Spot.Object, clearOfNames: true);
        }

        UpdateAvatarIcons();
        foreach (var (button, point) in sabotageButtons)
        {
            button.Object.Active = miniMapShows.Sabotage;
            // A button that is ready shows a full ratio of 1.
            button.Ratio = point.Data.IsOnCooldown ? point.Data.CooldownRatio : 1;
            PlaceOnMiniMap(button.Object, point.Object);
        }
    }

    private void UpdateAvatarIcons()
    {
        var players = BattleController.Players;
        // Dictionary lets entries be removed while its keys are enumerated, but not added, so new
        // icons are made in the second loop, which runs over the players.
        foreach (var id in avatarIcons.Keys)
        {
            // Comparing with true covers both a player who is no longer listed, where the result
            // is null, and one whose character is gone.
            if (players.Find(id)?.CharacterController.Exists() != true)
                RemoveAvatarIcon(id);
        }

        foreach (var player in players.Data)
        {
            if (!player.CharacterController.Exists())
                continue;

            var isOwn = player.ID == BattleController.MyID;
            if (!avatarIcons.TryGetValue(player.ID, out var icon))
                avatarIcons[player.ID] = icon = AddAvatarIcon(player, isOwn);
            // Sabotaged communications hide even the player's own icon.
            icon.Active = (isOwn ? miniMapShows.Self : miniMapShows.Others) && !BattleController.SabotagedComms;
            PlaceOnMiniMap(icon, player.CharacterController.Object, clearOfNames: true);
        }
    }

    /// <summary>
    /// The player's own icon has their colour; the others share one sprite, so the map tells where
    /// somebody is but not who.
    /// </summary>
    private SceneObject AddAvatarIcon(PlayerData player, bool isOwn) => AddMarker(
        $"avatar {player.ID}",
        isOwn
            ? ResourceManager.CharacterSmallIconGet(player.ColorIndex)
            : gameController.ResourceManager.CharacterSmallChromeSprite);

    private void RemoveAvatarIcon(int playerId)
    {
        if (avatarIcons.Remove(playerId, out var icon))
            icon.Destroy();
    }

    private void ClearAvatarIcons()
    {
        foreach (var id in avatarIcons.Keys)
            RemoveAvatarIcon(id);
    }

    /// <summary>
    /// Drops the icon at once, since UpdateAvatarIcons runs only while the map is open.
    /// </summary>
    private void OnPlayerDisconnected(GameEvent departure)
    {
        RemoveAvatarIcon(departure.TargetID);
        UpdateTaskProgressLater();
    }

    private void CreateSabotageButtons(SabotageController[] points)
    {
        // Runs for each new battle, so the buttons tied to the previous battle's points go first.
        foreach (var (button, _) in sabotageButtons)
            button.Object.Destroy();
        sabotageButtons.Clear();

        foreach (var point in points)
        {
            var button = Template.Copy(ActionButtonTemplate, Controls.Minimap);
            button.SpriteOn = ResourceManager.SabotagetOnSpriteGet(point.Data.Type);
            button.SpriteOff = ResourceManager.SabotagetOffSpriteGet(point.Data.Type);
            button.Object.Scaled(SabotageButtonScale);
            button.Controls.Button.Clicked += () => TrySabotage(point.Data);
            sabotageButtons.Add((button, point));
        }
    }

    private SceneObject AddMarker(string name, Picture picture)
    {
        // Starts hidden, so that it can't appear before UpdateMiniMap has placed it.
        var marker = Ui.Picture(name, picture).Inactive();
        marker.SetParent(Controls.Minimap);
        return marker;
    }

    private void PlaceOnMiniMap(SceneObject marker, SceneObject subject, bool clearOfNames = false)
    {
        // Set first, because the box tested below is the marker's box at its new place.
        marker.Position = OnChart(subject.Position);
        if (!clearOfNames)
            return;

        // A marker that would hide a room's name steps off it by the shorter way, up or down: a sailor or a task a
        // little off its place still says where it is, and the name is the one thing on the chart that must be read.
        var box = marker.Get<RectNode>().WorldBox;
        foreach (var name in roomNames)
        {
            if (box.Overlaps(name))
            {
                // With a name from 100 to 112 and a marker from 106 to 126, up is 112 - 106 + 2 =
                // 8 and down is 126 - 100 + 2 = 28. The marker goes up by 8, and its lower edge
                // lands at 114, one gap above the name.
                var (up, down) = (name.Top - box.Y + NameGap, box.Top - name.Y + NameGap);
                marker.Position += new Vector2(0, up <= down ? up : -down);
                return;
            }
        }
    }

    private Vector2 OnChart(Vector2 point)
    {
        var chart = Controls.MinimapPicture.Rect.WorldBox;
        // The viewport position is a fraction of the camera's view, scaled to the chart: 0.25
        // across a chart that starts at 100 and is 400 wide gives 200.
        return chart.Min + miniMap.Camera.WorldToViewport(point) * chart.Size;
    }

    private void FindRoomNames()
    {
        roomNames.Clear();
        foreach (var caption in miniMap.Object.FindBelow<RoomCaption>())
        {
            var label = caption.Object.Get<Label>();
            // The length is tested first, since an empty caption would ask for character -1. A
            // caption without character boxes is skipped, and markers may then cover it.
            if (label.PlainText.Length == 0 || label.CharacterBox(0) is not { } first ||
                label.CharacterBox(label.PlainText.Length - 1) is not { } last)
                continue;

            // The first and last characters span the name. Their corners are in the label's own
            // space, so they go through the world to the chart, the same way as the markers.
            var (from, to) = (Vector2.Min(first.Min, last.Min), Vector2.Max(first.Max, last.Max));
            var (a, b) = (OnChart(label.Object.ToWorld(from)), OnChart(label.Object.ToWorld(to)));
            roomNames.Add(Box.Between(a, b));
        }
    }
}
