/*
 * Works out whom the local player sees. UpdateLight sets the radius that both the drawn light and
 * CanSee use. AddCharacter and RemoveCharacter keep the known sailors and their labels in step,
 * and UpdateVisibility sifts the visible ones from them, raising an event only when that list
 * changes.
 */
using Vantorel.Battle.Map;
using Vantorel.Battle.UI;

namespace Vantorel.Battle.Player;

// The sailor's lantern, who is seen by it, and everybody's name labels.
public sealed partial class PlayerController
{
    private const float ImpostorSight = 12;
    private const float CrewSight = 9;
    private const float BlackoutSight = 3;

    /// <summary>The width of the rim over which the light fades.</summary>
    private const float Twilight = 1;

    /// <summary>No wall fits between two sailors who are nearer than this.</summary>
    private const float Touching = 0.01f;

    private readonly Dictionary<int, CharacterUI> characterUIs = [];
    /// <summary>
    /// Every sailor added with a valid id, however far away, sorted by id.
    /// </summary>
    private readonly List<CharacterController> charactersInRange = [];
    private readonly List<CharacterController> visibleCharacters = [];

    public required LightMask Light { get; init; }
    public required PointLight PointLight { get; init; }

    /// <summary>Whom the local player sees, in the order of their ids.</summary>
    public IReadOnlyList<CharacterController> VisibleCharacters => visibleCharacters;

    public float VisibilityRadius { get; private set; }

    public CharacterUI? LabelOf(CharacterController character) => characterUIs.GetValueOrDefault(character.ID);

    private void UpdateLight()
    {
        // Being an impostor is tested first, so a blackout cuts only the crew's sight, from 9 to
        // 3.
        VisibilityRadius = BattleController.IsImpostor ? ImpostorSight
            : BattleController.SabotagedElectricity ? BlackoutSight
            : CrewSight;
        Light.Radius = PointLight.OuterRadius = VisibilityRadius;
        PointLight.InnerRadius = VisibilityRadius - Twilight;
    }

    private void OnKill(GameEvent kill)
    {
        if (kill.TargetID == BattleController.MyID)
            Light.Enabled = PointLight.Enabled = false;
    }

    private void AddCharacter(CharacterController character)
    {
        // OnStart and the CharacterCreated event can both bring the same sailor, so a repeat is
        // ignored.
        if (character.ID < 0 || charactersInRange.Contains(character))
            return;

        // An id can pass to a newcomer within the frame in which its last holder leaves.
        if (characterUIs.TryGetValue(character.ID, out var stale))
            RemoveCharacter(stale.Character);

        characterUIs[character.ID] = playerInterface.AddLabel(character);
        charactersInRange.Add(character);
        charactersInRange.Sort(static (a, b) => a.ID - b.ID);
    }

    private void RemoveCharacter(CharacterController character)
    {
        // The list decides first: a stale sailor that AddCharacter already dropped fails here, so
        // its late destruction cannot take the label of the newcomer with the same id.
        if (charactersInRange.Remove(character) && characterUIs.Remove(character.ID, out var label))
            label.Object.Destroy();
    }

    private void UpdateVisibility()
    {
        // The first count entries are already right. With 1, 3, 5 listed and 1, 2, 5 in sight, 2
        // and 5 are inserted before the old 3, giving 1, 2, 5, 3, 5, and the last two are cut off
        // below. This needs both lists in id order.
        var (count, changed) = (0, false);
        foreach (var character in charactersInRange)
        {
            if (!BattleController.IsDead && !CanSee(character.Object.Position))
                continue;

            if (count == visibleCharacters.Count || visibleCharacters[count] != character)
            {
                visibleCharacters.Insert(count, character);
                changed = true;
            }

            count++;
        }

        changed |= count < visibleCharacters.Count;
        visibleCharacters.RemoveRange(count, visibleCharacters.Count - count);
        if (changed)
            GameEvents.Raise(GameEventType.VisibleCharactersChanged);
    }

    private bool CanSee(Vector2 place)
    {
        var distance = Vector2.Distance(Position, place);
        return distance < Touching ||
            (distance <= VisibilityRadius && Physics.Raycast(Position, place, 1 << MapLayers.Obstacle) is null);
    }
}
