/*
 * Plays ten battles as host in one game process and reports the times and memory as figures.
 * Measure starts a child in this role and reads each line that it prints as one JSON figure, while
 * Run does the playing: server first, then the other players, then the game itself. Sail takes the
 * first battle slowly with its walk and panels, and hurries through the rest for the heap alone. A
 * battle is Board, HoldMeeting and End in that order, each starting on the screen where the one
 * before stopped.
 */
using System.Text.Json;
using Vantorel.Battle;
using Vantorel.Playtest;
using Vantorel.Screens;
using Vantorel.Server;

namespace Vantorel.Bench;

/// <summary>The game in its window, with its own server, as the host of ten battles of ten players.</summary>
internal sealed partial class Voyage(Pilot pilot, Child shipmates, double floorMegabytes)
{
    public const string Role = "voyage";

    private const int Battles = 10;

    /// <summary>How much faster than life the battles after the first go by. Only their memory is measured.</summary>
    private const int Haste = 10;

    /// <summary>
    /// A double, so that dividing a byte count by it keeps the fraction.
    /// </summary>
    private const double Megabyte = 1 << 20;

    private readonly List<Figure> figures = [];

    private static ScreenManager Screens => GameController.Instance.ScreenManager;

    public static IEnumerable<Figure> Measure(string folder, string artifacts)
    {
        using var voyage = Child.InRole(Role, folder, artifacts);
        // The list is filled before the child is disposed; a lazy sequence would read from it too
        // late.
        return [.. voyage.ReadToEnd().Select(line => JsonSerializer.Deserialize<Figure>(line)!)];
    }

    public static int Run(string folder, string artifacts)
    {
        // Port 0 lets the system pick a free port, so the address is known only from the started
        // server's Url.
        var server = GameServer.StartAsync(
            new ServerSettings { Port = 0, RelayPort = 0, DataFolder = folder, OnFault = Log.Error }).Result;
        using var pilot = new Pilot();
        using var shipmates = Child.InRole(Shipmates.Role, server.Url.AbsoluteUri, folder);
        // Holds everything back until the other players' process has printed its first line.
        shipmates.ReadLine();

        // Taken while nothing else is on stage, so that the memory of the walk can leave it out.
        var floorMegabytes = Floor.Footprint(pilot) / Megabyte;
        using var warmUp = new WarmUp();
        Game.Start(new LaunchOptions(server.Url, folder));
        pilot.Until(() => Deckhand.IsAtMenu);
        warmUp.Proceed();

        var voyage = new Voyage(pilot, shipmates, floorMegabytes);
        voyage.Sail(Path.Combine(artifacts, "shots", "bench.png"));
        Stage.Quit();

        // Measure parses every line of this output as a figure, so nothing else may be printed
        // there in this role.
        foreach (var figure in voyage.AgainstFloor().Concat(voyage.figures))
            Console.WriteLine(JsonSerializer.Serialize(figure));
        return 0;
    }

    private static long Heap() => GC.GetTotalMemory(forceFullCollection: true);

    /// <summary>
    /// The peak covers the whole life of the process and never falls, so it belongs at the very
    /// end.
    /// </summary>
    private static double PeakMegabytes() => Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;

    private void Sail(string picture)
    {
        var dressing = GameController.Instance.StartRoutine(Deckhand.Dress(0));
        pilot.Until(() => dressing.IsDone);
        BrowseMenus();

        Board();
        TimeWalk();
        Screen.SavePicture(picture);
        OpenPanels();
        HoldMeeting();
        End();
        ReportOpenings();

        // Both sides change pace, the game here and the others by order, before the second battle
        // begins.
        pilot.Pace = Haste;
        Order($"pace {Haste}");
        // The baseline is set once, when battle is 2, and kept through battles 3 to 10. What the
        // first battles load for good thus doesn't count as growth.
        var afterTwo = 0L;
        for (var battle = 2; battle <= Battles; battle++)
        {
            Board();
            HoldMeeting();
            End();
            afterTwo = battle == 2 ? Heap() : afterTwo;
        }

        var afterTen = Heap();
        // The cast keeps the division from being one of whole numbers: 44 MB after 40 MB gives
        // 1.1, where longs would give 1.
        figures.Add(new("heap_growth", (double)afterTen / afterTwo, "heap after ten battles / after two", Limit: 1.1));
        figures.Add(new("heap_mb", afterTen / Megabyte, "managed heap after ten battles"));
        figures.Add(new("peak_rss_voyage_mb", PeakMegabytes(), "after every mini-game and ten battles"));
    }

    /// <summary>From the main menu through a new room until everybody stands in the mess.</summary>
    private void Board()
    {
        // The card is there only at times, and is put away before the menu's buttons are clicked.
        if (ControlPath.Find("AdvertCard") is not null)
            pilot.Click("AdvertCard.Finish");

        Open(screens, "online", "MainMenuScreen.PlayOnlineButton");
        Open(screens, "new room", "OnlineGameScreen.CreateButton");
        // The first toggle stands for the fewest players allowed. Were that four, a room for nine
        // shipmates and the host would need toggle 9 + 1 - 4 = 6.
        pilot.Click($"CreateGameScreen.PlayerToggles[{Shipmates.Count + 1 - CreateGameScreen.FewestPlayers}]");
        Time(scenes, "quay", () =>
        {
            pilot.Click("CreateGameScreen.OkButton");
            pilot.See("PreBattleScreen");
        });
        Time(screens, "nine join", () =>
        {
            // The rules are shortened to a second each once this player is master, and before the
            // others are told to join.
            pilot.Until(() => BattleController.IsMaster);
            var rules = BattleController.RoomSettings;
            (rules.DiscussDurationSeconds, rules.VoteDurationSeconds) = (1, 1);
            Order($"join {BattleController.RoomInfo!.ID}");
            pilot.Until(() => BattleController.PlayerCount > Shipmates.Count);
        });
        Time(screens, "roles and boarding", () =>
        {
            pilot.Click("PreBattleScreen.StartButton");
            pilot.See("BattleRolesScreen");
            pilot.Until(() => Deckhand.IsAboard && !Screens.BattleRoles.IsOpen);
        });
    }

    private void HoldMeeting() => Time(screens, "meeting", () =>
    {
        pilot.Raise(GameEvent.VotingStart());
        // The screen must be seen first, because the condition on the next line already holds
        // before the meeting opens.
        pilot.See("VotingScreen");
        pilot.Until(() => Deckhand.IsAboard && BattleController.Voting is null);
    });

    private void End()
    {
        Order("end");
        Time(screens, "result", () =>
        {
            pilot.Raise(GameEvent.BattleEnd(crewmatesWon: true));
            pilot.See("BattleRolesScreen");
            pilot.Wait(1);
        });
        Time(scenes, "main menu", () =>
        {
            // An achievement may pop up after the result, so it is closed before the exit button
            // is clicked.
            if (Screens.PopupNewAchievement.IsOpen)
                Screens.PopupNewAchievement.Close();

            pilot.Click("BattleRolesScreen.ExitButton");
            pilot.Until(() => Deckhand.IsAtMenu);
        });
        Order("leave");
    }

    /// <summary>The game goes on until the others have done it.</summary>
    private void Order(string order)
    {
        shipmates.WriteLine(order);
        // Reading blocks, so it happens on another thread while Until keeps the game's frames
        // coming.
        var answer = Task.Run(shipmates.ReadLine);
        pilot.Until(() => answer.IsCompleted, $"the others {order}");
        Check(answer.Result);
    }

    /// <summary>Waits for the others to do it without a frame of the game's own, for what they do at once.</summary>
    private void Tell(string order)
    {
        shipmates.WriteLine(order);
        Check(shipmates.ReadLine());
    }

    /// <summary>
    /// Any answer but "ok" is taken as the text of an error and ends the run.
    /// </summary>
    private static void Check(string answer)
    {
        if (answer != "ok")
            throw new BenchException($"Another player's game logged: {answer}");
    }
}
