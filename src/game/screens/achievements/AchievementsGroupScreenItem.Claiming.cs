using Tamsel;

namespace Vantorel.Screens;

// Claiming a level's reward. The books are kept on the root, which outlives the row; the row only celebrates.
public sealed partial class AchievementsGroupScreenItem
{
    private const float CoverSeconds = 0.3f;
    private const float UncoverSeconds = 0.7f;

    /// <summary>Whether a claim is under way, from the press until the row shows its next level.</summary>
    public bool IsBusy { get; private set; }

    protected override void OnStart() => Controls.ClaimButton.Clicked += () =>
    {
        if (!IsBusy)
            StartRoutine(Claim());
    };

    protected override void OnDisable()
    {
        IsBusy = false;
        Controls.Overlay.ToAlpha(0, 0, animate: false);
    }

    private static IEnumerator Collect(int achievementId, Action<int> paid)
    {
        var game = GameController.Instance;
        var accepted = false;
        yield return game.ServerClient.AchievementReward(achievementId, answer => accepted = answer);
        if (!accepted)
        {
            game.ScreenManager.Popup.ShowError(Locale.reward_not_granted);
            yield break;
        }

        var record = game.User.Achievements.Single(each => each.Id == achievementId);
        var reward = record.NextLevelReward;
        game.User.Tokens += reward;
        record.ClaimedLevel++;
        paid(reward);

        // The player may have moved on to a screen that shows the balance or a reward's badge.
        game.ScreenManager.TopScreen?.UpdateState();
    }

    private IEnumerator Claim()
    {
        IsBusy = true;
        int? reward = null;
        yield return GameController.Instance.StartRoutine(Collect(userAchiv.Id, paid => reward = paid));
        if (reward is { } tokens)
        {
            screen.OnClaim(tokens);
            yield return Wait.Seconds(RewardPopup.Seconds);
            yield return Controls.Overlay.ToAlpha(1, CoverSeconds);
            UpdateState();
            yield return Controls.Overlay.ToAlpha(0, UncoverSeconds);
        }

        IsBusy = false;
    }
}
