using System.Reflection;
using Vantorel.Battle;
using Vantorel.Tests.Battle.Minigames;

namespace Vantorel.Tests.Battle;

/// <summary>Makes things happen without playing them, for tests that need an exact moment or a special case.</summary>
internal static class Shortcuts
{
    extension(RunningGame game)
    {
        /// <summary>Runs no frame, so that two calls can cross on the wire.</summary>
        public void CallMeeting() => game.Do(() => GameEvents.Raise(GameEvent.VotingStart()));

        /// <summary>Ends the open mini-game.</summary>
        public void Report(bool success) => game.Do(() => MiniGameBench.Game.RaiseDone(success));

        /// <summary>Announces a task or a repair as done, whether or not it was open.</summary>
        public void Finish(TaskType task)
        {
            game.Do(() => GameEvents.Raise(GameEvent.TaskDone(BattleController.TaskControllers[task].Data)));
            game.Driver.Wait(0.1);
        }

        /// <summary>
        /// Sabotages without the map, and whatever this game's role and cooldowns; the others still take no sabotage of
        /// a point that they hold on cooldown.
        /// </summary>
        public void Break(SabotageType kind)
        {
            game.Do(() =>
            {
                var point = BattleController.instance!.Map.Sabotages.First(each => each.Data.Type == kind).Data;
                GameEvents.Raise(GameEvent.Sabotage(point.Id!, kind, point.IsCritical));
            });
            game.Driver.Wait(0.1);
        }

        /// <summary>
        /// Hands the event to the battle's link as one frame from the relay, whatever sender or user it claims: for
        /// frames that the real relay would not let through.
        /// </summary>
        public void Deliver(GameEvent line) => game.Deliver(Tamsel.Helper.BinaryWrite(line.Serialize));

        /// <summary>Hands the battle's link a frame as the relay would, for the kinds that only the relay writes.</summary>
        public void Deliver(byte[] frame) =>
            game.Do(() => typeof(GamePeerClient).GetMethod("OnReceive", Hidden)!.Invoke(Link, [frame]));

        /// <summary>
        /// Sends the event to the others through the battle's link, and this game never hears it: what a client that is
        /// not ours could send without going by its own rules.
        /// </summary>
        public void Transmit(GameEvent line)
        {
            var frame = Tamsel.Helper.BinaryWrite(line.Serialize);
            game.Do(() => ((GamePeerClient)Link).Send(frame));
        }
    }

    private const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Instance;

    /// <summary>The battle's link. To be asked inside a game.</summary>
    internal static IGamePeerClient Link =>
        (IGamePeerClient)typeof(BattleController).GetField("peerClient", Hidden)!.GetValue(BattleController.instance)!;
}
