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

        /// <summary>Sabotages without the map, and whatever the role and the cooldowns.</summary>
        public void Break(SabotageType kind)
        {
            game.Do(() =>
            {
                var point = BattleController.instance!.Map.Sabotages.First(each => each.Data.Type == kind).Data;
                GameEvents.Raise(GameEvent.Sabotage(point.Id!, kind, point.IsCritical));
            });
            game.Driver.Wait(0.1);
        }
    }
}
