/*
 * Shuffles ranges of whole numbers and spells numbers in Roman numerals, two jobs that share no
 * state.
 */
using System.Text;

namespace Tamsel;

public static partial class Helper
{
    /// <summary>
    /// Must stay in descending order, with the subtractive pairs in place, because the conversion
    /// is greedy: 1994 becomes M, CM, XC, IV.
    /// </summary>
    private static readonly (int Value, string Symbols)[] RomanNumerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"),
        (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    /// <summary>Every whole number between the two ends, both included, in random order.</summary>
    public static int[] RandomIndices(int from = 0, int to = 10)
    {
        // Both ends count, so 0 to 10 gives 11 numbers; 5 to 3 gives an empty array.
        int[] indices = [.. Enumerable.Range(from, Math.Max(0, to - from + 1))];
        MyExtensions.Shuffle(indices);
        return indices;
    }

    /// <summary>Empty for 0 and below.</summary>
    public static string ToRomanNumber(int number)
    {
        var numeral = new StringBuilder();
        foreach (var (value, symbols) in RomanNumerals)
        {
            for (; number >= value; number -= value)
                numeral.Append(symbols);
        }

        return numeral.ToString();
    }
}
