using Vantorel.Battle.Player;

namespace Vantorel.Bench;

/// <summary>How far each sailor has walked, and how often they were in view, frame by frame.</summary>
internal sealed class Walkers(PlayerData[] players)
{
    private readonly Vector2[] places = [.. players.Select(PlaceOf)];

    public float[] Walked { get; } = new float[players.Length];

    public int Frames { get; private set; }

    /// <summary>Sailors in view, added up over the frames.</summary>
    public int InSight { get; private set; }

    /// <summary>Takes note of where everybody stands after a frame.</summary>
    public void Look()
    {
        Frames++;
        for (var index = 0; index < players.Length; index++)
        {
            var place = PlaceOf(players[index]);
            Walked[index] += Vector2.Distance(places[index], place);
            places[index] = place;
            InSight += Camera.Main!.View.Contains(place) ? 1 : 0;
        }
    }

    private static Vector2 PlaceOf(PlayerData player) => player.CharacterController.Object.Position;
}
