/*
 * Lets a developer step through achievements by group and number and change the user's progress in
 * them. Each step button goes through Pick, which stores the pair and calls UpdateState to find
 * the matching definition and redraw. The action buttons run routines that wait for the server
 * call and then call UpdateState, so the panel shows the value held locally after the reply. The
 * chosen pair and achivId are the state they share.
 */
using Tamsel;
using Tamsel.UI;

namespace Vantorel.Dev.AchievTester;

/// <summary>For developers: picks an achievement by its group and number, and changes it on the server.</summary>
public sealed class AchievTesterController : ControlsBehavior
{
    public ControlsClass Controls = null!;

    private int groupNumber = 1;
    private int numberInGroup = 1;
    /// <summary>
    /// Id of the last pair that matched a definition. It keeps its old value while the pair matches
    /// none, and the two buttons that use it are disabled then.
    /// </summary>
    private int achivId;

    private static GameController Game => GameController.Instance;

    public override object GetControls() => Controls;

    public void UpdateState()
    {
        // SingleOrDefault throws if two definitions share a group and number, so each pair must be
        // unique.
        var definition = Game.StaticData.Achievements.Values
            .SingleOrDefault(each => each.GroupNumber == groupNumber && each.NumberInGroup == numberInGroup);
        achivId = definition?.Id ?? achivId;

        Controls.GroupText.Text = $"{groupNumber}";
        Controls.NumberText.Text = $"{numberInGroup}";
        // RecordOf is called only when a definition exists, because it looks the id up in the
        // static data to build a blank record.
        Controls.ValueText.Text = definition is null ? "N/A" : $"{RecordOf(achivId).Value}";
        Controls.ValuePlusButton.Interactable = Controls.ValueToLevelButton.Interactable = definition is not null;
    }

    protected override void OnCreate()
    {
        Controls.GroupMinusButton.Clicked += () => Pick(groupNumber - 1, numberInGroup);
        Controls.GroupPlusButton.Clicked += () => Pick(groupNumber + 1, numberInGroup);
        Controls.NumberMinusButton.Clicked += () => Pick(groupNumber, numberInGroup - 1);
        Controls.NumberPlusButton.Clicked += () => Pick(groupNumber, numberInGroup + 1);
        Controls.ValuePlusButton.Clicked += () => StartRoutine(addValue());
        Controls.ValueToLevelButton.Clicked += () => StartRoutine(toLevel());
        Controls.ResetButton.Clicked += () => StartRoutine(reset());
    }

    protected override void OnEnable() => UpdateState();

    /// <summary>The user's record or, for an achievement never counted, a blank one that is not listed.</summary>
    private static UserAchievement RecordOf(int id) =>
        Game.User.Achievements.SingleOrDefault(record => record.Id == id)
        ?? new UserAchievement { Id = id, AchievData = Game.StaticData.Achievements[id] };

    /// <summary>
    /// The numbers have no bounds: stepping to group 0, or past the last one, is allowed and shows
    /// "N/A" if nothing matches.
    /// </summary>
    private void Pick(int group, int number)
    {
        (groupNumber, numberInGroup) = (group, number);
        UpdateState();
    }

    private IEnumerator addValue()
    {
        yield return Game.AchievementAdd(achivId);
        UpdateState();
    }

    /// <summary>Stops one short of the next level, so that the step across it can be watched.</summary>
    private IEnumerator toLevel()
    {
        var record = RecordOf(achivId);
        // With a value of 3 and the next level at 10, 6 is added to reach 9. At 9 the result is 0
        // and no call is made, nor is one when it is negative.
        var toAdd = record.NextLevelValue - record.Value - 1;
        if (toAdd > 0)
        {
            yield return GameController.ServerCall(client => client.AchievementAdd(record.Id, toAdd, accepted: () =>
            {
                // The record is looked up again when the server accepts, since the list may have
                // changed while the call was under way. A blank record is listed first, or the
                // added value would be lost with it.
                var current = RecordOf(record.Id);
                if (!Game.User.Achievements.Contains(current))
                    Game.User.Achievements.Add(current);
                current.Value += toAdd;
            }));
        }

        UpdateState();
    }

    /// <summary>
    /// Clears the progress of all achievements, not just the chosen one. The clearing of the local
    /// list is passed to the server call as a callback instead of being done here.
    /// </summary>
    private IEnumerator reset()
    {
        yield return GameController.ServerCall(client => client.AchievementReset(Game.User.Achievements.Clear));
        UpdateState();
    }

    /// <summary>
    /// Each path names a row and a child built by AchievTesterLayout, such as "group/plus". A name
    /// changed on one side has to be changed on the other.
    /// </summary>
    public sealed class ControlsClass
    {
        [Control("actions/reset")] public ButtonLabelRich ResetButton = null!;
        [Control("group/plus")] public ButtonLabelRich GroupPlusButton = null!;
        [Control("group/minus")] public ButtonLabelRich GroupMinusButton = null!;
        [Control("number/plus")] public ButtonLabelRich NumberPlusButton = null!;
        [Control("number/minus")] public ButtonLabelRich NumberMinusButton = null!;
        [Control("progress/plus")] public ButtonLabelRich ValuePlusButton = null!;
        [Control("actions/to level")] public ButtonLabelRich ValueToLevelButton = null!;
        [Control("group/value")] public Label GroupText = null!;
        [Control("number/value")] public Label NumberText = null!;
        [Control("progress/value")] public Label ValueText = null!;
    }
}
