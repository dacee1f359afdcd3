namespace Vantorel.Server.Catalogues;

/// <summary>A counted deed: the count that reaches each level, and the tokens that each level pays.</summary>
internal sealed record Achievement(int Id, int[] Thresholds, int[] Rewards)
{
    public int LevelAt(long progress) => Thresholds.Count(threshold => progress >= threshold);
}
