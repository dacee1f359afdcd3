using Tamsel;

namespace Vantorel.Screens;

/// <summary>Lists whose rows come from an <see cref="ObjectPool"/>.</summary>
internal static class PooledRows
{
    /// <summary>Adds a row at the end of the list that is the pool's parent.</summary>
    public static T SpawnRow<T>(this ObjectPool pool)
        where T : Component
    {
        var row = pool.Spawn();
        row.BringToFront();

        // Spawning moves a row, and a list would not notice that of one that returns to the place it had.
        pool.Parent!.Get<LayoutGroup>().Rearrange();
        return row.Get<T>();
    }
}
