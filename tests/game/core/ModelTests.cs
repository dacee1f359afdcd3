/*
 * Checks rules of the game's data that need no server: reading the catalogue, achievement levels,
 * cleaning of names, conflicts between tasks and the form of the saved settings. Each test feeds
 * small data straight to the class concerned and compares the result.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Vantorel.Battle;
using Vantorel.Screens;

namespace Vantorel.Tests;

/// <summary>The rules of the catalogue, achievements, names, tasks and settings.</summary>
public class ModelTests : StageTest
{
    /// <summary>
    /// Item 12 has an unknown name and is dropped, and with it the offer that sells it. Id 11
    /// appears twice and the later row, BlackHat, wins. "petbat" is read as PetBat in spite of its
    /// case, but no offer sells it, so it is not in the store. The offer without a price and the
    /// achievement whose id is no number are left out too.
    /// </summary>
    [Fact]
    public void The_catalogue_leaves_out_what_this_build_cannot_read()
    {
        var catalogue = new StaticData();
        catalogue.Parse(JObject.Parse("""
            { "items": { "a": { "id": 11, "#id": "DeerHorns" }, "b": { "id": 12, "#id": "HatOfTheFuture" },
                         "c": { "id": 100, "#id": "petbat" }, "d": { "id": 11, "#id": "BlackHat" } },
              "bank": { "a": { "id": 11 }, "b": { "id": 12 }, "c": { "id": 100 } },
              "shop": { "a": { "id": 1, "in": [{ "id": 1, "cnt": 30 }], "out": [{ "id": 11, "cnt": 1 }] },
                        "b": { "id": 2, "in": [{ "id": 1, "cnt": 5 }], "out": [{ "id": 12, "cnt": 1 }] },
                        "c": { "id": 3, "in": [], "out": [{ "id": 11, "cnt": 1 }] } },
              "achiv": { "a": { "id": 7, "grp": 1, "grp_id": 2, "l": [5] }, "b": { "id": "eight" } } }
            """));

        Assert.Equal(
            [(ItemType.BlackHat, true), (ItemType.PetBat, false)],
            catalogue.ItemProducts.Select(product => (product.Type, product.IsInStore)));
        Assert.Equal((30, 11), catalogue.TokenShopItems.Select(offer => (offer.Tokens, offer.Item.Id)).Single());
        Assert.Equal([7], catalogue.Achievements.Keys);
    }

    /// <summary>
    /// The next level follows the value, while the reward follows the claimed level. With 5 reached
    /// and nothing claimed, the next level is 2 at 10, yet the reward is still the first one, 2.
    /// Past the last level the next value stays at 20, and once all three are claimed the reward is
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 5, false, 2)]
    [InlineData(5, 0, 2, 10, true, 2)]
    [InlineData(12, 2, 3, 20, false, 8)]
    [InlineData(20, 2, 4, 20, true, 8)]
    [InlineData(25, 3, 4, 20, false, 0)]
    public void Achievement_levels_follow_the_count_and_rewards_the_claims(
        int value, int claimed, int nextLevel, int nextValue, bool canClaim, int reward)
    {
        var achievement = new UserAchievement
        {
            Value = value,
            ClaimedLevel = claimed,
            AchievData = new() { Levels = [5, 10, 20], Rwrd = [[new() { Count = 2 }], [new()], [new() { Count = 8 }]] },
        };

        Assert.Equal((nextLevel, nextValue), (achievement.NextLevel, achievement.NextLevelValue));
        Assert.Equal((canClaim, reward), (achievement.CanClaimReward, achievement.NextLevelReward));
    }

    /// <summary>
    /// A run is cut to three symbols, or to four where it opens the name. Letters, digits and "{"
    /// keep their runs, and spaces around the name are trimmed.
    /// </summary>
    [Theory]
    [InlineData("!!!!!!", "!!!!")]
    [InlineData("a!!!!!", "a!!!")]
    [InlineData("ab!!!!c????", "ab!!!c???")]
    [InlineData("  Ann     Lee ", "Ann   Lee")]
    [InlineData("x¿¿¿¿¿~~~~", "x¿¿¿~~~")]
    [InlineData("{{{{{{AAAAAA111111", "{{{{{{AAAAAA111111")]
    public void A_typed_name_loses_only_long_runs_of_one_symbol(string typed, string name) =>
        Assert.Equal(name, GameController.UserNameValidate(typed));

    [Fact]
    public void A_conflict_declared_by_one_task_holds_for_both()
    {
        TaskInfo.Load(JArray.Parse(
            """[{ "id": "tDummy_red", "type": "Long", "conflicts": "m1_task3_2, tDummy_green" }]"""));

        Assert.True(TaskInfo.TasksConflict(TaskType.tDummy_green, TaskType.tDummy_red));
        Assert.True(TaskInfo.TasksConflict(TaskType.tDummy_red, TaskType.m1_task3_2));
        // Conflicts work both ways but are not passed on: two tasks that both conflict with the
        // red one may still go together.
        Assert.False(TaskInfo.TasksConflict(TaskType.tDummy_green, TaskType.m1_task3_2));
    }

    /// <summary>
    /// The whole text is compared, so the order of the fields counts as well as their names. Popups
    /// are written as the numbers of their enum values, here 19 and 30.
    /// </summary>
    [Fact]
    public void The_settings_file_keeps_its_short_names() => Assert.Equal(
        """{"uj":true,"js":0.5,"sv":0.5,"mv":0.5,"fc":true,"ua":true,"tps":[19,30],"dt":false}""",
        JsonConvert.SerializeObject(new GameSettings
        {
            TutorialsPopupsSeen = [TutorialPopup.PopupType.P2_1, TutorialPopup.PopupType.Pemoji],
        }));
}
