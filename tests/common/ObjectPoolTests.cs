/*
 * Checks the order in which a pool hands instances out again, and who is told about a spawn. The
 * pool keeps its instances under the shared list object, where the tests can also find or destroy
 * them behind its back.
 */
namespace Tamsel.Tests;

public sealed class ObjectPoolTests : StageTest
{
    private readonly SceneObject list = Scenes.Add(new SceneObject("list").MovedTo(new Vector2(5, 5)));

    [Fact]
    public void Instances_come_back_oldest_first_and_destroyed_ones_are_skipped()
    {
        var pool = new ObjectPool(new SceneObject("row"), list);
        SceneObject[] rows = [pool.Spawn(), pool.Spawn(), pool.Spawn(), pool.Spawn()];
        List<SceneObject> despawned = [];
        pool.OnObjectDeSpawn += (target, _) => despawned.Add(target);

        Assert.True(pool.Despawn(rows[2]));
        Assert.False(pool.Despawn(rows[2]));
        rows[3].DestroyNow();
        Assert.True(pool.DespawnAllActiveObjects());
        rows[0].DestroyNow();

        // Row 2 was returned by hand, then rows 0 and 1 in spawn order; row 3 was destroyed while
        // active and raises no event. Row 0 dies while waiting, so the next spawns give rows 2 and
        // 1.
        Assert.Equal([rows[2], rows[0], rows[1]], despawned);
        Assert.Equal([rows[2], rows[1]], new[] { pool.Spawn(), pool.Spawn(Vector2.One, 90) });
        Assert.Equal((Vector2.One, 90), (rows[1].Position, rows[1].Rotation));
        Assert.Equal((true, list), (rows[1].IsShown, rows[1].Parent));
        Assert.Equal((2, 0), (pool.Count, pool.CountInactive));
    }

    [Fact]
    public void A_listener_hears_every_spawn_for_as_long_as_its_instance_lives()
    {
        var pool = new ObjectPool(new SceneObject("row").With(new Listener()), list, 3);
        var listeners = list.FindBelow<Listener>(includeInactive: true);

        pool.Despawn(pool.Spawn(), destroyObject: true);
        listeners[1].Object.DestroyNow();
        pool.Spawn();

        // The first spawn reaches all three prepared instances, hidden ones included. Two are then
        // destroyed, and the last alone hears the second spawn.
        Assert.Equal([1, 1, 2], listeners.Select(listener => listener.Heard));
    }

    private sealed class Listener : Component, ISpawnEvent
    {
        public int Heard { get; private set; }

        public void OnSpawned(SceneObject target, ObjectPool sender) => Heard++;
    }
}
