using Vantorel.Platform;

namespace Vantorel.Tests;

/// <summary>The logs in the data folder, the shipped pages, and adverts that fail to load.</summary>
public class LocalServicesTests : RunningGameTest
{
    [Fact]
    public void A_journal_stays_small_and_keeps_its_latest_lines()
    {
        var path = Path.Combine(Folder, "logs", "journal.log");
        var journal = new Journal(path, maxBytes: 1000);
        for (var line = 0; line < 500; line++)
            journal.Add($"line {line}");

        Assert.EndsWith(" line 499\n", File.ReadAllText(path));
        // The 500 lines come to 4390 bytes even without a prefix, so a journal that dropped
        // nothing would break the upper bound. The sum takes in all files of the folder, not just
        // the current one.
        Assert.InRange(new DirectoryInfo(Path.GetDirectoryName(path)!).GetFiles().Sum(file => file.Length), 1000, 2100);
    }

    [Fact]
    public void Events_and_errors_end_up_in_their_logs_and_a_recurring_error_only_once()
    {
        Start();
        GameController.SendEvent("ev_freeplay", "map", "Map1");
        Log.Warning("a loose plank");
        for (var frame = 0; frame < 3; frame++)
            Log.Error("a leak");
        ExpectError("a leak");

        // Drops what stands before the entry's text; a line without the separator would throw
        // here.
        string[] Entries(string log) => [.. File.ReadLines(DataFolder.PathOf(log)).Select(line => line.Split("Z ")[1])];
        Assert.Equal(["login", "ev_freeplay map=Map1"], Entries("analytics.log"));
        Assert.Equal(["a leak"], Entries("crashes.log"));
    }

    [Fact]
    public void Both_legal_pages_ship_with_the_game()
    {
        var titles = new List<string>();
        Browser.Opener = page =>
            titles.Add(File.ReadLines(new Uri(page).LocalPath).First(line => line.Contains("<h1>")));

        GameController.PolicyOpen();
        GameController.TermsOpen();
        // The opener is static, so it would otherwise go on adding to this test's list.
        Browser.Opener = null;

        Assert.Equal(["  <h1>Privacy policy</h1>", "  <h1>Terms of use</h1>"], titles);
    }

    [Fact]
    public void A_failed_advert_load_is_tried_again_after_a_pause()
    {
        Start();
        var service = new NoAdverts();
        Root.Adverts = service;

        Root.RewardedLoad();
        // No second attempt may come by 29 seconds, and one must have come by 31.
        Seconds(29);
        Assert.Equal(1, service.Attempts);
        Seconds(2);
        Assert.Equal(2, service.Attempts);
        ExpectError("RewardedLoad: Failed to load sold out");
    }

    private sealed class NoAdverts : IAdvertService
    {
        public int Attempts { get; private set; }

        public Task<IAdvert> Load(bool isRewarded)
        {
            Attempts++;
            // The failure travels in the returned task, so it reaches the caller on awaiting it,
            // not from the call itself.
            return Task.FromException<IAdvert>(new IOException("sold out"));
        }
    }
}
