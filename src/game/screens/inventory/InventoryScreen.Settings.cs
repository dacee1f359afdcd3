/*
 * Ties the number rows of the rules tab to the room settings that BattleController holds.
 * InitSettings hands each row a SettingItemInfo with getter, setter, bounds and step, and the row
 * does the reading, stepping and clamping itself. A row that has changed its value calls back into
 * RoomSettingsChanged, which clears the recommended tick and announces the settings. The tick box
 * works the other way round: OnRecommended resets the settings, announces them and has the rows
 * read them again.
 */
using Vantorel.Battle;
using static Vantorel.Model.RoomSettings;

namespace Vantorel.Screens;

// The host's tab. Every change is written into the rules in force and told to the room at once.
public sealed partial class InventoryScreen
{
    /// <summary>
    /// Looked up anew at each use, so the getters and setters below reach the settings in force
    /// when they run, not those of the moment when the row was set up.
    /// </summary>
    private static RoomSettings roomSettings => BattleController.RoomSettings;

    private static void AnnounceSettings() => GameEvents.Raise(GameEvent.RoomSettingsChanged(roomSettings));

    private void InitSettings()
    {
        var seconds = Locale.InventoryScreen__s;

        // The row counts in float and the field is a ushort, hence the cast. From 15 one step down
        // gives 10, the minimum, where the row hides its minus button.
        Controls.GameEmergencyCooldown.Init(Rule(
            () => Locale.InventoryScreen_report_cooldown, min: 10, max: MostCooldownSeconds, step: 5,
            () => roomSettings.ReportDelaySeconds, value => roomSettings.ReportDelaySeconds = (ushort)value, seconds));
        Controls.GameDiscussionTime.Init(Rule(
            () => Locale.InventoryScreen_discussion_time, min: 0, max: MostDiscussSeconds, step: 15,
            () => roomSettings.DiscussDurationSeconds, value => roomSettings.DiscussDurationSeconds = (ushort)value,
            seconds));
        Controls.GameVotingTime.Init(Rule(
            () => Locale.InventoryScreen_voting_time, min: 0, max: MostVoteSeconds, step: 15,
            () => roomSettings.VoteDurationSeconds, value => roomSettings.VoteDurationSeconds = (ushort)value,
            seconds));
        // Quarters are exact in binary, so repeated steps from a multiple of 0.25 gather no
        // rounding error.
        Controls.GamePlayerSpeed.Init(Rule(
            () => Locale.InventoryScreen_player_speed, min: LeastPlayerSpeed, max: MostPlayerSpeed, step: 0.25f,
            () => roomSettings.PlayerSpeed, value => roomSettings.PlayerSpeed = value));
        Controls.GameKillCooldown.Init(Rule(
            () => Locale.InventoryScreen_kill_cooldown, min: 10, max: MostCooldownSeconds, step: 2.5f,
            () => roomSettings.KillDelaySeconds, value => roomSettings.KillDelaySeconds = value, seconds));
        // The row steps the enum by its number, 0 to 2, and describe puts a word in place of the
        // number. From 1, plus passes 2 to Reach, which casts it back to the enum.
        Controls.GameKillDistance.Init(Rule(
            () => Locale.InventoryScreen_kill_distance, min: 0, max: 2, step: 1,
            () => (int)roomSettings.KillDistance, value => roomSettings.KillDistance = Reach(value),
            describe: value => Reach(value).ToLocalizedString()));
        Controls.GameCommonTasks.Init(Rule(
            () => Locale.InventoryScreen_common_tasks, min: 1, max: MostCommonTasks, step: 1,
            () => roomSettings.CommonTasks, value => roomSettings.CommonTasks = (int)value));
        Controls.GameLongTasks.Init(Rule(
            () => Locale.InventoryScreen_long_tasks, min: 1, max: MostLongTasks, step: 1,
            () => roomSettings.LongTasks, value => roomSettings.LongTasks = (int)value));
        Controls.GameShortTasks.Init(Rule(
            () => Locale.InventoryScreen_short_tasks, min: 1, max: MostShortTasks, step: 1,
            () => roomSettings.ShortTasks, value => roomSettings.ShortTasks = (int)value));

        static KillDistanceEnum Reach(float value) => (KillDistanceEnum)(int)value;
    }

    private SettingItemInfo Rule(
        Func<string> label, float min, float max, float step, Func<float> get, Action<float> set,
        string format = "{0}", Func<float, string>? describe = null) =>
        new(get, set, label, format, RoomSettingsChanged, min, max, step, describe);

    /// <summary>
    /// A row calls this after its setter, so what is announced already holds the new value.
    /// </summary>
    private void RoomSettingsChanged()
    {
        Controls.GameDefault.Controls.Check.IsOn = false;
        AnnounceSettings();
    }

    private void OnRecommended(bool isOn)
    {
        // Clearing the tick in RoomSettingsChanged must not count as a request to reset, or a
        // hand-made change would be undone at once.
        if (!isOn)
            return;

        // Reset goes past the rows, so they show the old numbers until RefreshSettings.
        roomSettings.Reset();
        AnnounceSettings();
        RefreshSettings();
    }

    /// <summary>
    /// Redrawing reads through the getters and announces nothing. Each row must have had its info
    /// from InitSettings.
    /// </summary>
    private void RefreshSettings() => Controls.Game
        .FindBelow<InventorySettingsNumberItem>(includeInactive: true)
        .ForEach(row => row.UpdateState());

    /// <summary>How one row reads, writes, bounds and words its rule.</summary>
    public sealed record SettingItemInfo(
        Func<float> Getter,
        Action<float> Setter,
        Func<string> LabelTextGetter,
        string ValueTextFormat,
        Action? OnChanged,
        float MinValue,
        float MaxValue,
        float Step,
        Func<float, string>? ValueTextGetter);
}
