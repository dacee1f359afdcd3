/*
 * Composes the menu's moving picture from a shared backdrop and a nearer ship. Build hides the
 * backdrop's own ship and puts the new one in its place among the children. Drift moves the ship
 * and its hanging load, SmokePuff animates the smoke, and Bystander dresses the sailors.
 */
using Vantorel.Battle.Player;

namespace Vantorel.Screens;

/// <summary>The main menu's picture: the ship under the moon, and a crew who have not looked up.</summary>
internal static class SeascapeLayout
{
    /// <summary>How far above the bottom of the ship's pictures the crew stand.</summary>
    private const float Deck = 196;

    private const float SailorHeight = 132;
    private const float SmokeSeconds = 6;
    /// <summary>
    /// Spread evenly over the journey: heads of 0, 0.25, 0.5 and 0.75 let a puff start every 6 / 4
    /// = 1.5 seconds.
    /// </summary>
    private const int Puffs = 4;

    public static SceneObject Build()
    {
        var sea = Ui.Backdrop();
        var farShip = sea.Child("ship").Inactive();
        var ship = Ship();
        sea.Adopt(ship);
        // Taking the hidden ship's index keeps the backdrop's layering, wherever Adopt had put the
        // new one.
        ship.SiblingIndex = farShip.SiblingIndex;
        return sea;
    }

    /// <summary>
    /// The order of children is the order of layers: the hull follows the sailors so that it covers
    /// their feet. The load pivots at its top, so it swings as if hung there.
    /// </summary>
    private static SceneObject Ship() =>
        Ui.Group("ship close by",
                Smoke().BottomLeft(268, 530),
                Ui.Picture("upper works", "menu/upper-works").Stretch(),
                Ui.Group("load",
                        Ui.Picture("tackle", "menu/tackle").Size(80, 64).Top(0),
                        Ui.Picture("piano", "scenes/piano").Size(122, 100).Top(54))
                    .Size(122, 154).BottomLeft(790, 556).Pivoted(0.5f, 1).With(new Drift { Roll = 5, Period = 3.4f }),
                Sailor("lookout", x: 104, new Bystander { Color = 3, Hat = ItemType.PropellerHat, IsLeft = true }),
                Sailor("suspect", x: 566, new Bystander { Color = 1, Hat = ItemType.Balaclava }),
                Sailor("gentleman", x: 786, new Bystander { Color = 4, Hat = ItemType.BlackHat }),
                Sailor("listener", x: 884, new Bystander { Color = 2, IsLeft = true }, rise: 22),
                Ui.Picture("hull", "menu/hull").Bottom(0),
                Ui.Picture("gull", "ship/gull").Size(58, 44).BottomLeft(430, 447))
            .Size(1000, 680).BottomLeft(872, 120).With(new Drift { Bob = 7, Roll = 0.9f, Period = 5.3f });

    /// <summary>
    /// The rise is added to the deck, so the listener stands at 196 + 22 = 218.
    /// </summary>
    private static SceneObject Sailor(string name, float x, Bystander part, float rise = 0) =>
        CharacterVisualLayout.ForScreen(name, SailorHeight).BottomLeft(x, Deck + rise).With(part);

    private static SceneObject Smoke()
    {
        // Without size, the group gives the puffs a single point to rise from.
        var smoke = Ui.Group("smoke").Size(0);
        for (var index = 0; index < Puffs; index++)
        {
            // The cast matters: dividing whole numbers would give each puff a head of 0, and they
            // would rise as one.
            smoke.Adopt(Ui.Picture("puff", "menu/puff")
                .With(new SmokePuff { Seconds = SmokeSeconds, Head = (float)index / Puffs }));
        }

        return smoke;
    }
}
