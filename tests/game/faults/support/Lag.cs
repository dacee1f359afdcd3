using Vantorel.Tests.Battle;

namespace Vantorel.Tests.Faults;

/// <summary>
/// Holds back what one sender's frames bring to this game for a while, as a relay under load does, in the order they
/// came. To be used inside a game.
/// </summary>
internal sealed class Lag : Component
{
    /// <summary>The relay's 99th-percentile delay with 200 full rooms on one machine, in whole frames.</summary>
    public const float UnderLoad = 4 / 60f;

    private readonly Queue<(float Due, GameEvent Line)> held = [];
    private int sender;
    private float seconds;

    /// <summary>From now on, holds back the sender's frames by that long; a new call sets another lag.</summary>
    public static void Hold(int sender, float seconds = UnderLoad)
    {
        Release();
        Scenes.Add(new SceneObject("lag").With(new Lag { sender = sender, seconds = seconds }));
    }

    /// <summary>Lets what was held through in its time, and holds nothing more.</summary>
    public static void Release()
    {
        foreach (var lag in Scenes.FindAll<Lag>())
            lag.seconds = 0;
    }

    // Before the battle's own step reads the queue.
    protected override void OnPhysicsStep()
    {
        var queue = Shortcuts.Link.MessageQueue;
        lock (queue)
        {
            var arrived = queue.ToArray();
            queue.Clear();
            foreach (var line in arrived)
            {
                if (line.SourceID == sender)
                    held.Enqueue((Clock.Time + seconds, line));
                else
                    queue.Enqueue(line);
            }

            while (held.TryPeek(out var first) && (first.Due <= Clock.Time || seconds == 0))
                queue.Enqueue(held.Dequeue().Line);
        }
    }
}
