using Vantorel.Battle;
using Vantorel.Battle.Map;
using Vantorel.Battle.Player;
using Vantorel.Battle.UI;
using Vantorel.Tests.Battle;
using static Vantorel.Events.GameEventType;

namespace Vantorel.Tests.Faults;

/// <summary>Kills and vents that a client claims, judged by where each device last heard of everybody, and when.</summary>
public sealed class ForgedKillTests
{
    private const string Untaken = "sent what cannot be taken";
    private const float KillDelay = 10;

    /// <summary>Less than the reach of a kill, and walked in a few frames.</summary>
    private const float NearTheEdge = 0.3f;

    [Fact]
    public void Kills_and_vents_that_this_device_cannot_account_for_change_nothing()
    {
        using var crew = Crew.InBattle(6, 0, 1);
        crew.SetRules(killDelay: KillDelay);
        var (host, forger) = (crew[0], crew[1]);
        RunningGame[] honest = [host, .. crew.All[2..]];
        Array.ForEach(crew.All, game => game.ExpectError(Untaken));
        var (mess, engines, batteryVent) = forger.Ask(() => (Places.Of(RoomType.m1_room4), Places.Of(RoomType.m1_room12),
            BattleController.instance!.Map.Object.Child("vents").Children[0].Children[0].Find<VentController>()!.ActionData.Id!));

        // Into a vent in the battery room, from the mess.
        forger.PlaceAt(mess);
        forger.Transmit(new GameEvent(MoveInOutVent) { SourceID = forger.Id, Text = batteryVent, Bool = true });
        crew.Fleet.Wait(1);
        Assert.All(honest, game =>
        {
            Assert.Equal(PlayerState.None, game.StateOf(forger.Id));
            Assert.True(game.DrawsSailor(forger.Id), game.Name);
            Assert.Equal(0, Vector2.Distance(forger.Position, game.PositionOf(forger)), 0.01f);
        });

        var forgeries = new (string What, Action Forge)[]
        {
            ("the other impostor, within reach", () =>
            {
                forger.PlaceAt(host.Position);
                Strike(forger, host);
            }),
            ("a crewmate at the other end of the ship", () =>
            {
                crew[2].PlaceAt(engines);
                forger.PlaceAt(mess);
                crew.Fleet.Wait(1);
                Strike(forger, crew[2]);
            }),
            ("two crewmates by themselves, which would leave the impostors as many", () =>
            {
                foreach (var self in crew.All[2..4])
                    self.Transmit(new GameEvent(Kill) { SourceID = self.Id, TargetID = self.Id });
            }),
        };

        foreach (var (what, forge) in forgeries)
        {
            forge();
            crew.Fleet.Wait(4);
            AssertStates(honest, [.. crew.All.Select(game => game.Id)], PlayerState.None, what);
            Assert.All(honest, game => Assert.Equal(RoomState.Started, game.Ask(() => BattleController.RoomInfo!.State)));
        }

        host.Shot("BattleScreen-forged-kills-and-vents-changed-nothing");

        // A second kill 0.3 s after the first, within reach of both victims.
        var (first, second) = (crew[2], crew[3]);
        first.PlaceAt(mess);
        second.PlaceAt(mess);
        Strike(forger, first);
        crew.Fleet.Wait(0.3);
        Strike(forger, second);
        crew.Fleet.Wait(3);
        AssertStates(honest, [first.Id], PlayerState.Dead, "the first of two kills");
        AssertStates(honest, [second.Id], PlayerState.None, "a kill 0.3 s after the last");

        // A kill made 4 s into a meeting, when its killer had long known of the meeting, and long after its cooldown, so
        // that only the meeting stands in its way.
        crew.Fleet.Wait(KillDelay);
        crew[4].CallMeeting();
        crew.Fleet.Wait(4);
        Strike(forger, second);
        crew.Fleet.Wait(1);
        AssertStates(honest, [second.Id], PlayerState.None, "a kill 4 s into a meeting");
        Assert.All(honest, game => Assert.Equal(RoomState.Started, game.Ask(() => BattleController.RoomInfo!.State)));
    }

    [Fact]
    public void An_honest_kill_lands_everywhere_though_the_relay_holds_frames_back()
    {
        using var crew = Crew.InBattle(5, impostors: 1);
        crew.SetRules(killDelay: KillDelay);
        var (witness, killer) = (crew[0], crew[1]);
        RunningGame[] others = [witness, .. crew.All[2..]];
        var deck = killer.Ask(() => Places.Of(RoomType.m1_room5));

        // The victim walks away as the killer strikes at the edge of its reach: the killer hears the victim late, and
        // the others hear the kill late.
        var victim = crew[2];
        victim.PlaceAt(deck);
        killer.PlaceAt(deck);
        var button = killer.Aim(Seamanship.KillButton);
        HoldBack(others, killer);
        var walker = victim.Id;
        killer.Do(() => Lag.Hold(walker));
        victim.SetKey(Key.D, true);
        killer.Until(() => KillAction.KillTarget?.ID == walker && Vector2.Distance(
            BattleController.Player.Object.Position, Lookout.Sailor(walker).Object.Position)
            > BattleController.KillRadius - NearTheEdge);
        killer.Click(button);
        victim.SetKey(Key.D, false);
        crew.Fleet.Wait(2.5);
        AssertStates(crew.All, [victim.Id], PlayerState.Dead, "a kill at the edge of its reach");
        killer.Shot("BattleScreen-an-honest-kill-that-came-late");

        // The next kill, as soon as the cooldown allows, comes at once where the last came late.
        var next = crew[3];
        Array.ForEach(others, game => game.Do(Lag.Release));
        killer.Do(Lag.Release);
        next.PlaceAt(deck);
        killer.PlaceAt(deck);
        killer.Until(() => !KillAction.IsOnCooldown, seconds: KillDelay);
        killer.Click(button);
        crew.Fleet.Wait(2.5);
        AssertStates(crew.All, [next.Id], PlayerState.Dead, "a kill as soon as the cooldown allows");

        // A meeting called in the frame of a kill, which the others hear of after the meeting began.
        var last = crew[4];
        last.PlaceAt(deck);
        killer.Until(() => !KillAction.IsOnCooldown, seconds: KillDelay);
        HoldBack(others, killer);
        killer.Press(button);
        witness.CallMeeting();
        killer.Release();
        crew.Fleet.Wait(1);
        AssertStates(crew.All, [last.Id], PlayerState.Dead, "a kill that crossed a meeting");
        crew.AssertWon(crewWon: false);
    }

    /// <summary>The kill button's record. To be asked inside a game.</summary>
    private static KillActionData KillAction => Scenes.FindAll<PlayerHUD>()[0].KillAction;

    /// <summary>Kills as an honest client would, lunge and all, without a frame of its own.</summary>
    private static void Strike(RunningGame killer, RunningGame victim)
    {
        var (id, place) = (killer.Id, victim.Position);
        killer.Transmit(new GameEvent(Kill) { SourceID = id, TargetID = victim.Id });
        killer.Transmit(new GameEvent(KillTeleport) { SourceID = id, Vector = new(place, 0) });
    }

    private static void HoldBack(RunningGame[] games, RunningGame sender)
    {
        var id = sender.Id;
        Array.ForEach(games, game => game.Do(() => Lag.Hold(id)));
    }

    private static void AssertStates(RunningGame[] games, int[] ids, PlayerState state, string what)
    {
        foreach (var game in games)
        {
            foreach (var id in ids)
                Assert.True(game.StateOf(id) == state, $"{what}: {game.Name} counts {id} {game.StateOf(id)}.");
        }
    }
}
