using Vantorel.Battle;
using Vantorel.Tests.Battle;
using static Vantorel.GameEventType;

namespace Vantorel.Tests.Faults;

/// <summary>Two honest players, and a third in their room who sends whatever the relay lets through.</summary>
public sealed class HostilePeerTests
{
    private const int Volleys = 60;
    private const int FramesPerVolley = 5;

    [Fact]
    public void A_guest_spoils_neither_the_lobby_nor_the_battle_nor_a_meeting() => Seeds.Play(3, Launch, (crew, random) =>
    {
        var (honest, intruder) = (crew.All[..2], crew[2]);
        var code = crew.Host.CreateRoom(twoPlayers: true);
        crew[1].JoinByCode(code);
        Board(intruder, code);
        crew.SetRules(voting: 10);

        Bombard(crew, random);
        foreach (var game in honest)
        {
            Assert.True(game.Shows("PreBattleScreen"), game.Situation);
            game.AssertWalks();
        }

        crew.Host.Do(() => BattleController.RoomSettings.ShortTasks = 4);
        crew.SetRules(voting: 10);
        crew.Host.Click("PreBattleScreen.StartButton");

        // Any player's word ends a battle, so that one is kept for the last.
        Bombard(crew, random, spared: [BattleEnd, TaskDone, VotingStart, Kill]);
        Bombard(crew, random, spared: [BattleEnd, TaskDone, VotingStart]);
        crew.Host.Do(() => GameEvents.Raise(GameEvent.VotingStart()));
        Bombard(crew, random, spared: [BattleEnd]);
        Finish(crew, random);
    });

    [Fact]
    public void A_host_leaves_nobody_stranded() => Seeds.Play(3, Launch, (crew, random) =>
    {
        var (honest, intruder) = (crew.All[..2], crew[2]);
        Board(intruder, code: null);
        var code = intruder.Ask(() => Intruder.Room);
        Array.ForEach(honest, game => game.JoinByCode(code));

        Bombard(crew, random, spared: [BattleStart]);
        Array.ForEach(honest, game => Assert.True(game.Shows("PreBattleScreen"), game.Situation));

        intruder.Do(() =>
        {
            for (var id = 0; id < 3; id++)
                Intruder.Send(GameEvent.BattleStart(new() { Tasks = Crew.EasyTasks, IsImpostor = id == 0, Impostors = [0] }, id));
        });
        Bombard(crew, random, spared: [BattleEnd, TaskDone, VotingEnd]);
        Bombard(crew, random, spared: [BattleEnd]);
        Finish(crew, random);
    });

    private static Crew Launch()
    {
        var crew = new Crew(3, hints: true);
        foreach (var game in crew.All)
        {
            game.ExpectError("Dropped an unreadable frame");
            game.ExpectError("Dequeue. Task not found");
        }

        return crew;
    }

    private static void Board(RunningGame intruder, string? code)
    {
        intruder.Do(() => Intruder.Board(code));
        intruder.Until(() => Intruder.Id != GamePeerClient.NoID);
    }

    private static void Bombard(Crew crew, Random random, params GameEventType[] spared)
    {
        var (honest, intruder) = (crew.All[..2], crew[2]);
        var forger = new Forger(random, intruder.Ask(() => Intruder.Id), [.. honest.Select(game => game.Id)]);
        for (var volley = 0; volley < Volleys; volley++)
        {
            byte[][] frames = [.. Enumerable.Range(0, FramesPerVolley).Select(_ => forger.Frame(spared))];
            intruder.Do(() => Array.ForEach(frames, Intruder.Send));
            crew.Fleet.Wait(random.Either(0.02, 0.1, 0.5));
            foreach (var game in honest)
            {
                var whim = random.Next();
                game.Do(() => new Deckhand(whim).Act());
                Assert.False(game.Ask(() => Hands.IsCutOff), game.Situation);
            }
        }
    }

    /// <summary>With the intruder gone, the others play what is left of the battle to its result.</summary>
    private static void Finish(Crew crew, Random random)
    {
        var (honest, intruder) = (crew.All[..2], crew[2]);
        if (random.OneIn(2))
            Bombard(crew, random);

        intruder.Do(() => Intruder.Leave());
        var voyage = new Voyage(honest, random);
        voyage.PlayToTheEnd();
        Assert.Empty(voyage.CutOff);
        Homecoming.AllFindTheWayBack(honest);
    }
}
