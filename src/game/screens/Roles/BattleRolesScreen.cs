/*
 * Sets the token rewards of a battle and supplies the coroutines for its reveal and ending.
 */
using Vantorel.Battle;

namespace Vantorel.Screens;

/// <summary>The role reveal and the result.</summary>
public sealed class BattleRolesScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    /// <summary>
    /// Single mode pays nothing; otherwise a victory gives 2 tokens and a loss 1.
    /// </summary>
    public static int TokenRewardVictory => BattleController.IsSingleMode ? 0 : 2;

    public static int TokenRewardLoss => BattleController.IsSingleMode ? 0 : 1;

    public IEnumerator ShowRolesAsync()
    {
        yield return screenManager.Loading.Hide(0, 1);
    }

    public IEnumerator ShowEndingAsync(bool hideLoading)
    {
        yield break;
    }

    public sealed class ControlsClass;
}
