/*
 * Plays a killing through the games of killer, victim and two others, asking each what it shows of
 * the dead. The same battle runs on through the kill, the ghost's walk, a second kill and the
 * report, so distances and waits depend on the steps before. A second test lets a vote end while a
 * sailor is dying.
 */
using Vantorel.Battle;
using Vantorel.Battle.Player;
using static Vantorel.Tests.Battle.Seamanship;

namespace Vantorel.Tests.Battle;

public sealed class GhostTests
{
    private const string Emotion = "PlayerHUD.ActionsP5";

    /// <summary>
    /// The distance within which two positions count as the same.
    /// </summary>
    private const float Hair = 0.01f;

    private static readonly Vector2 InTheMess = new(9, -3);

    [Fact]
    public void The_dead_see_and_pass_what_the_living_cannot_and_a_body_is_reported_without_its_ghost()
    {
        using var crew = Crew.InBattle(4, impostors: 0);
        var (killer, victim, witness, second) = (crew[0], crew[1], crew[2], crew[3]);
        killer.Do(() => BattleController.RoomSettings.KillDelaySeconds = 8);
        // Two kills leave two of the four alive, which is the minimum set here in each game's own
        // room.
        Array.ForEach(crew.All, game => game.Do(() => BattleController.RoomInfo!.MinPlayers = 2));
        victim.PlaceAt(InTheMess);
        witness.PlaceAt(InTheMess + new Vector2(2, 3));
        second.PlaceAt(RoomType.m1_room1);
        killer.PlaceAt(InTheMess - new Vector2(2.1f, 0));
        // At 2.1 units the victim is out of reach, and at 1.9 within it. The witness has no kill
        // button, and no body to report yet.
        Assert.False(killer.CanPress(KillButton) || witness.Shows(KillButton) || witness.CanPress(ReportButton));
        killer.PlaceAt(InTheMess - new Vector2(1.9f, 0));

        // The killer lunges to where its own game shows the victim, which may have yet to catch up with the victim's
        // own game, or stand a hair off where that game put them.
        var (victimId, spot) = (victim.Id, InTheMess);
        killer.Until(() => Vector2.Distance(Lookout.Sailor(victimId).Object.Position, spot) < Hair);
        killer.Shot("PlayerHUD-impostor");
        witness.Shot("PlayerHUD-crew");

        killer.Click(KillButton);
        crew.Fleet.Wait(0.5);
        // Half a second into a cooldown of eight, the text still reads 8.
        Assert.Equal("8", killer.Read(KillButton + ".CooldownText"));
        Assert.InRange(Vector2.Distance(InTheMess, witness.PositionOf(killer)), 0, Hair);
        // The body cannot be reported at once, but it can after the 2.2 seconds below.
        Assert.False(witness.CanPress(ReportButton));

        // The witness stands still, and the news of the kill comes a second time.
        witness.Do(() =>
            GameEvents.Raise(new GameEvent(GameEventType.Kill) { SourceID = 0, TargetID = 1, IsLocal = true }));
        crew.Fleet.Wait(2.2);
        Assert.True(witness.CanPress(ReportButton));
        // The repeated news must not lay down a second corpse.
        Assert.Equal(1, witness.Ask(() => Scenes.Roots.Count(root => root.Name == "corpse")));
        Assert.False(witness.DrawsSailor(1) || witness.ShowsNameOf(1));
        // The ghost sees itself, and also the name of a sailor who stands in another room.
        Assert.True(victim.DrawsSailor(1) && victim.ShowsNameOf(3));
        Assert.False(victim.Ask(() => Lookout.Sailor(3).Visual.Skeleton.Masked));
        // The ghost is still beside its own body, yet may not report it.
        Assert.False(victim.CanPress(ReportButton));
        killer.Shot("PlayerHUD-cooldown");

        victim.Click(Emotion);
        crew.Fleet.Wait(0.4);
        // A ghost's emotion appears in its own game and not in that of the living witness.
        Assert.Equal((1, 0), (victim.EmotionCount, witness.EmotionCount));
        // Silences what may still be playing, so that the next check hears only the ghost's steps.
        Array.ForEach(crew.All, game => game.Do(() => Lookout.Sailor(1).SoundSource.Stop()));
        victim.Key(Key.W, 0.4);
        Assert.Equal([victim], crew.All.Where(game => game.Ask(() => Lookout.Sailor(1).SoundSource.IsPlaying)));
        victim.Shot("CharacterController-ghost");

        // Through the walls of the mess and the laboratory, as far as the hull.
        victim.Key(Key.S, 6);
        Assert.Equal(-21.5f + CharacterLayout.Radius, victim.Position.Y, 0.05f);

        victim.PlaceAt(TaskType.m1_task1_1);
        // The dead can still use a task.
        Assert.True(victim.CanPress(UseButton));

        // The waits and held keys since the first kill come to 0.5 + 2.2 + 0.4 + 0.4 + 6 + 1 =
        // 10.5 seconds, more than the cooldown of eight.
        crew.Fleet.Wait(1);
        killer.Kill(second);
        // The two ghosts see each other.
        Assert.True(victim.DrawsSailor(3) && victim.ShowsNameOf(3) && second.DrawsSailor(1));

        witness.PlaceAt(InTheMess + new Vector2(0, 5.5f));
        // The body is out of reach at 5.5 units and can be reported at 4.5.
        Assert.False(witness.CanPress(ReportButton));
        witness.PlaceAt(InTheMess + new Vector2(0, 4.5f));
        witness.Click(ReportButton);
        killer.See("VotingScreen");
        Assert.False(killer.Shows(KillButton) || killer.Shows("FP_Joystick"));
        Assert.Equal(1, witness.Ask(() => BattleController.PlayerData.ReportsLeft));
    }

    [Fact]
    public void A_victim_rises_even_if_the_end_of_a_meeting_has_cleared_the_corpse_away()
    {
        using var crew = Crew.InFreePlay(dev: true);
        var anna = crew.Host;
        anna.Key(Key.T);
        // Raised right after the key, before the three seconds in which the sailor becomes a
        // ghost.
        anna.Do(() => GameEvents.Raise(GameEventType.VoteEnded));
        crew.Fleet.Wait(3);

        Assert.True(anna.Ask(() => BattleController.Player.Visual.Animator.Ghost && !BattleController.IsPaused));
    }
}
