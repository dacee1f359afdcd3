namespace Vantorel;

/// <summary>For developers: the T key writes two texts to the log, to check the language in use.</summary>
public sealed class TestController : EventsAwareBehavior
{
    /// <summary>Reports a won battle and its advert to the server. Nothing in the game starts it.</summary>
    public static IEnumerator test()
    {
        yield return GameController.Instance.ServerClient.Test();
    }

    // A text field that has the focus keeps every key to itself.
    protected override void OnUpdate()
    {
        if (Stage.IsDeveloperMode && Input.KeyDown(Key.T))
        {
            Log.Info(Locale.popup_text_P1_1);
            Log.Info(Locale.AchievementsGroupScreen_achievement_reward_claimed);
        }
    }
}
