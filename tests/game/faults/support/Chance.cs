namespace Vantorel.Tests.Faults;

/// <summary>Random choices in a word each.</summary>
internal static class Chance
{
    extension(Random random)
    {
        public bool OneIn(int times) => random.Next(times) == 0;

        public double Between(double least, double most) => double.Lerp(least, most, random.NextDouble());

        public Vector2 OnScreen() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

        /// <summary>The default when there is nothing to choose from.</summary>
        public T? Among<T>(IEnumerable<T> choices) =>
            choices.ToArray() is [_, ..] all ? all[random.Next(all.Length)] : default;

        public T Either<T>(params T[] choices) => choices[random.Next(choices.Length)];

        /// <summary>What a careless or a spiteful player might type.</summary>
        public string Words() => random.Either(
            "Ahoy", "", "   ", "<color=red><b>mutiny", "</size></color><", "{0} {", "Привет", "🐙🐙🐙",
            "a@b\n\t\0c", "\u202eخيانة", "'; --", "ABCDE", new string('W', 120));
    }
}
