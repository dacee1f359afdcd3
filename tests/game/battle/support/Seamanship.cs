using Vantorel.Battle;
using Vantorel.Battle.Player;
using Vantorel.Battle.UI;
using Vantorel.Tests.Battle.Minigames;

namespace Vantorel.Tests.Battle;

/// <summary>What a player does aboard, in a few words each.</summary>
internal static class Seamanship
{
    public const string UseButton = "PlayerHUD.ActionsP3";
    public const string ReportButton = "PlayerHUD.ActionsP2";
    public const string KillButton = "PlayerHUD.ActionsP6";

    private const float Near = 0.3f;
    private const float OnCourse = 0.1f;
    private const double LongestWalk = 60;

    extension(RunningGame game)
    {
        public int Id => game.Ask(() => BattleController.MyID);

        public Vector2 Position => game.Ask(() => BattleController.Player.Object.Position);

        /// <summary>Where this game shows another player.</summary>
        public Vector2 PositionOf(RunningGame other)
        {
            var id = other.Id;
            return game.Ask(() => Lookout.Sailor(id).Object.Position);
        }

        /// <summary>What this game knows of a player's life; null for one who is not on its roster.</summary>
        public PlayerState? StateOf(int id) => game.Ask(() => BattleController.Players.Find(id)?.State);

        /// <summary>Waits for the main menu, and gives the player a name and a first run that is over.</summary>
        public void Settle(bool hints = false)
        {
            var name = game.Name;
            game.See("MainMenuScreen");
            game.Do(() =>
            {
                var root = GameController.Instance;
                root.SaveData.NotFirst = true;
                root.Settings.DisableTutorial = !hints;
                root.StartRoutine(root.ChangeNick(name, Log.Error));
            });
            game.Until(() => GameController.Instance.User.Name == name);
        }

        /// <summary>Puts the sailor there at once, and lets the spots and the other games notice.</summary>
        public void PlaceAt(Vector2 point)
        {
            game.Do(() => BattleController.Player.Teleport(point));
            game.Driver.Wait(0.2);
        }

        public void PlaceAt(TaskType task, int step = 0) => game.PlaceAt(game.Ask(() => Places.Of(task, step)));

        public void PlaceAt(ActionName action) => game.PlaceAt(game.Ask(() => Places.Of(action)));

        public void PlaceAt(RoomType room) => game.PlaceAt(game.Ask(() => Places.Of(room)));

        public void WalkTo(TaskType task, int step = 0) => game.WalkTo(game.Ask(() => Places.Of(task, step)));

        public void WalkTo(ActionName action) => game.WalkTo(game.Ask(() => Places.Of(action)));

        public void WalkTo(RoomType room) => game.WalkTo(game.Ask(() => Places.Of(room)));

        /// <summary>Walks there by W, A, S and D, round walls and furniture.</summary>
        public void WalkTo(Vector2 point)
        {
            var route = new Queue<Vector2>(game.Ask(() => Places.Route(point)));
            var arrived = game.Driver.TryUntil(() =>
            {
                var here = game.Position;
                while (route.TryPeek(out var next) && Vector2.Distance(here, next) < Near)
                    route.Dequeue();

                game.Steer(route.TryPeek(out var ahead) ? ahead - here : Vector2.Zero);
                return route.Count == 0;
            }, LongestWalk);

            Assert.True(arrived, $"{game.Name} is stuck at {game.Position} on the way to {point}.");
            game.Driver.Wait(0.2);
        }

        /// <summary>Steps up to the victim, presses the kill button and waits for the corpse.</summary>
        public void Kill(RunningGame victim)
        {
            var id = victim.Id;
            game.PlaceAt(victim.Position);
            game.Until(() => BattleController.Player.Object.IsShown && !BattleController.IsPaused);
            game.Click(KillButton);
            game.Driver.Wait(2.5);
            Assert.Equal(PlayerState.Dead, victim.StateOf(id));
        }

        /// <summary>Goes to a spot and presses its button.</summary>
        public void Use(TaskType task, int step = 0)
        {
            game.PlaceAt(task, step);
            game.Click(UseButton);
        }

        public void Use(ActionName action)
        {
            game.PlaceAt(action);
            game.Click(action == ActionName.Report ? ReportButton : UseButton);
        }

        /// <summary>Opens the step or the repair within reach, and wins its mini-game by the pointer.</summary>
        public void PlayTaskStep()
        {
            game.Click(UseButton);
            game.See("BattleScreen.Minigame");
            game.Driver.Wait(0.2);
            MiniGameSolver.WinShownGame(game);
            game.AwaitClosing();
        }

        /// <summary>Walks from one open step to the next and plays each, until none is left.</summary>
        public void DoEveryTask()
        {
            while (game.Ask(() => OpenSteps()) is [var (task, step), ..] open)
            {
                game.WalkTo(task, step);
                game.PlayTaskStep();

                // Where two spots are within reach, the button may have opened the other one.
                Assert.Single(open.Except(game.Ask(() => OpenSteps())));
            }
        }

        /// <summary>Waits until the mini-game's panel and the curtain after it are gone.</summary>
        public void AwaitClosing()
        {
            game.SeeGone("BattleScreen.Minigame");
            game.SeeGone("LoadingFade");
            game.Driver.Wait(0.1);
        }

        /// <summary>Opens the impostor's map, presses its first button of a kind and closes it again.</summary>
        public void Sabotage(SabotageType kind)
        {
            game.Click(UseButton);
            game.See("BattleScreen.Minimap");
            game.Driver.Wait(0.3);
            game.Click(game.Ask(() => GameController.Instance.ScreenManager.Battle.Object.FindBelow<ActionButton>()
                .First(button => button.SpriteOn == ResourceManager.SabotagetOnSpriteGet(kind)).Object.Position));
            game.Click("BattleScreen.MinimapCloseButton");
            game.Driver.Wait(0.1);
        }

        /// <summary>Goes to the ship's bell, waits out its block and rings it.</summary>
        public void RingTheBell()
        {
            game.Use(ActionName.Report);
            game.Click("EmergencyButtonController.Button");
            game.See("VotingScreen");
        }

        /// <summary>Votes on the meeting screen as soon as it allows; null skips.</summary>
        public void VoteFor(int? playerId)
        {
            game.Until(() => BattleController.Voting is { IsVoting: true }, seconds: 130);
            if (playerId is not { } id)
            {
                game.Click("VotingScreen.SkipButton");
                return;
            }

            var row = game.Ask(() => BattleController.Players.Data.Count(player => player.ID < id));
            game.Click($"VotingScreen.Items[{row}].Toggle");
            game.Click($"VotingScreen.Items[{row}].Yes");
        }

        /// <summary>Waits for the battle to be left, and closes the advert that may follow it.</summary>
        public void ReachMainMenu()
        {
            game.See("MainMenuScreen", seconds: 30);
            if (game.Shows("AdvertCard"))
                game.Click("AdvertCard.Leave");
            game.SeeGone("AdvertCard");
        }

        private void Steer(Vector2 way) => game.Do(() =>
        {
            Hold(Key.D, way.X > OnCourse);
            Hold(Key.A, way.X < -OnCourse);
            Hold(Key.W, way.Y > OnCourse);
            Hold(Key.S, way.Y < -OnCourse);
        });
    }

    /// <summary>The steps that the local player may do now. To be asked inside a game.</summary>
    public static (TaskType Task, int Step)[] OpenSteps() =>
    [
        .. BattleController.TaskControllers.Values
            .SelectMany(root => root.Object.FindBelow<TaskController>())
            .Where(spot => !spot.Data.Disabled)
            .Select(spot => (spot.Data.Type, spot.Data.Level)),
    ];

    private static void Hold(Key key, bool down)
    {
        if (down && !Input.KeyHeld(key))
            Input.PressKey(key);
        else if (!down)
            Input.ReleaseKey(key);
    }
}
