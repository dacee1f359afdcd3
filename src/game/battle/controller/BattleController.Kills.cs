/*
 * Applies a kill to the roster and plays the full-screen scenes for a kill or a sailor going
 * overboard. OnKill marks the victim dead and then checks whether the battle is over; only on the
 * victim's own device does it also start the kill scene and, after a delay, BecomeGhost. Both
 * scenes run through PlayScreenAnimation, which shows an overlay, lets its caller pick the
 * animations and hides it again.
 */
using Vantorel.Battle.Player;
using Vantorel.Screens;
using static Vantorel.Screens.TutorialPopup;

namespace Vantorel.Battle;

// The two ways to lose one's place among the living, and the scenes that show them.
public sealed partial class BattleController
{
    private const float KillSceneSeconds = 2.333f;
    private const float OverboardSceneSeconds = 5.091f;
    /// <summary>
    /// Shorter than KillSceneSeconds: the ghost's view is set up at 2 seconds, while the overlay
    /// still covers the map until 2.333.
    /// </summary>
    private const float GhostDelay = 2;

    private static readonly string[] WaysOverboard = ["overboard_piano", "overboard_toilet", "overboard_weight"];

    private static int LivingCrew => CountPlayers(static player => !player.IsImpostor && !player.IsDead);

    private static int LivingImpostors => CountPlayers(static player => player.IsImpostor && !player.IsDead);

    /// <summary>Shows a sailor of that colour going overboard.</summary>
    public static Routine PlayOverboardAnimation(int targetColorIndex) =>
        Current.StartRoutine(PlayScreenAnimation(Screens.OverboardAnimation, OverboardSceneSeconds, scene =>
        {
            scene.Player.Play(0, ResourceManager.ColorNameFromIndex(targetColorIndex));
            scene.Player.Play(1, WaysOverboard.Random()!);
        }));

    private static IEnumerator PlayScreenAnimation(SceneObject overlay, float seconds, Action<RigGraphic> begin)
    {
        overlay.Active = true;
        begin(overlay.FindBelow<RigGraphic>()[0]);
        yield return Wait.Seconds(seconds);

        // After the drawing, so that whoever waits for the scene can follow it without a frame of what lies beneath.
        yield return Wait.EndOfFrame;
        overlay.Active = false;
    }

    private static IEnumerator PlayKillAnimation(PlayerData killer, PlayerData victim)
    {
        // Set inside the callback once the overlay is active, and still null at the end if the
        // killer has no pet.
        SceneObject? pet = null;
        try
        {
            yield return PlayScreenAnimation(Screens.KillAnimation, KillSceneSeconds, scene =>
            {
                scene.Player.Play(0, ResourceManager.ColorNameFromIndex(killer.ColorIndex) + "_killer");
                scene.Player.Play(1, ResourceManager.ColorNameFromIndex(victim.ColorIndex) + "_victim");
                scene.Player.Play(2, "kill_piano");
                if (killer.UserData.VisualInfo.Pet is var kind && kind.IsPet())
                    pet = GagLayouts.AddKillersPet(Screens.KillAnimation, kind);
            });
        }
        finally
        {
            // The overlay outlives a battle that is left in mid-scene.
            pet?.Destroy();
        }
    }

    private void OnKill(GameEvent kill)
    {
        var victim = players.PlayerDataGet(kill.TargetID);
        // A repeated kill stops here, before it could count twice in the statistics or replay the
        // scene.
        if (victim.IsDead)
            return;

        if (kill.SourceID == MyID)
        {
            battleStats.Kills++;
            Deed.Killed.Count();
        }

        victim.State = PlayerState.Dead;
        if (victim.ID == MyID)
        {
            StartRoutine(PlayKillAnimation(players.PlayerDataGet(kill.SourceID), victim));
            this.Delay(GhostDelay, BecomeGhost);
        }

        // Comes after the state is set, so that the check already sees this death.
        CheckEndConditions(immediate: false);
    }

    private void BecomeGhost()
    {
        // Adds the ghost layer to those the camera already draws.
        MainCamera.LayerMask |= Layers.Mask("ghost");
        Map.GlobalLight.Intensity = 1;
        Map.SecCamsLight.Object.Active = false;

        // One impostor against three crew shows the hint; two against two does not.
        // OnSabotageClear later asks whether it was seen.
        if (LivingImpostors < LivingCrew)
            TutorialPopupShow(PopupType.P1_6);
        if (!IsImpostor)
            Deed.Died.Count();
    }
}
