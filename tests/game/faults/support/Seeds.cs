using Vantorel.Tests.Battle;

namespace Vantorel.Tests.Faults;

/// <summary>Plays a random story once for each seed. VANTOREL_SEEDS=100-199 chooses other seeds.</summary>
internal static class Seeds
{
    /// <summary>The games are kept from one seed to the next, as players would keep them, until one fails.</summary>
    public static void Play(int count, Func<Crew> launch, Action<Crew, Random> story)
    {
        var failures = new List<string>();
        Crew? crew = null;
        foreach (var seed in OrChosen(count))
        {
            crew ??= launch();
            try
            {
                var random = new Random(seed);
                foreach (var game in crew.All)
                {
                    var luck = random.Next();
                    game.Do(() => Dice.Seed(luck));
                }

                story(crew, random);
                Assert.Empty(crew.All.SelectMany(game => game.Errors));
            }
            catch (Exception failure)
            {
                failures.Add($"Seed {seed}: {failure}\n{Disband(crew)}");
                crew = null;
            }
        }

        crew?.Dispose();
        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
    }

    public static IEnumerable<int> OrChosen(int count) =>
        Environment.GetEnvironmentVariable("VANTOREL_SEEDS")?.Split('-').Select(int.Parse).ToArray() is [_, ..] range
            ? Enumerable.Range(range[0], range[^1] - range[0] + 1)
            : Enumerable.Range(1, count);

    /// <summary>Returns the errors that the games logged.</summary>
    private static string? Disband(Crew crew) => Record.Exception(crew.Dispose)?.Message;
}
