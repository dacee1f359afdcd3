/*
 * Turns battle events into looks and poses on one sailor's CharacterVisual. OnCreate enters the
 * sailor with CharactersOrderController, which VisualSet relies on, and registers the handlers;
 * OnStart announces it once its id and data are set. The handlers here compare the event's source
 * or target with ID, except for the end of a vote, which concerns every sailor. Hat and pet parts
 * added later must join both the drawing order and the light's mask.
 */
using Tamsel;
using Vantorel.Screens;

namespace Vantorel.Battle.Player;

/// <summary>One player's sailor in the battle, on every device: how it looks, moves, dies and shows feelings.</summary>
public sealed partial class CharacterController : EventsAwareBehavior
{
    private const float EmotionSeconds = 1.5f;
    private const int EmotionScatter = 12;
    /// <summary>
    /// Turns whole numbers into world units: 12 * 0.01 puts an emotion at most 0.12 aside on each
    /// axis.
    /// </summary>
    private const float EmotionScatterUnit = 0.01f;

    /// <summary>The local control, whose object is active on the local player's sailor alone.</summary>
    public required PlayerController PlayerControl { get; init; }

    public required CharacterVisual Visual { get; init; }

    /// <summary>Where the name floats.</summary>
    public required SceneObject UIPoint { get; init; }

    public required SceneObject UIEmotionPoint { get; init; }
    public required SoundSource SoundSource { get; init; }

    public int ID { get; set; }

    /// <summary>Set, like the id, by whoever creates the sailor and before its first frame.</summary>
    public PlayerData PlayerData { get; set; } = null!;

    public bool IsPlayer => PlayerControl.Object.Active;

    /// <summary>The living get no sign of the dead.</summary>
    public bool IsBeyondSight => PlayerData.IsDead && !BattleController.IsDead;

    /// <summary>Changes hat and pet. What is neither an item of its kind nor "none" changes nothing.</summary>
    public void VisualSet(CharacterVisualInfo info)
    {
        if (Fits(info.Hat, ResourceManager.ItemsHats))
        {
            Visual.HatRemove();
            // AddToPlayer takes a part's present order as its place in the band, so HatAdd must
            // have set that order first. It throws for a sailor that OnCreate has not entered yet.
            if (info.Hat != ItemType.None)
                CharactersOrderController.AddToPlayer(this, Visual.HatAdd(ResourceManager.ItemGet(info.Hat).Template));

            var height = info.Hat == ItemType.None ? CharacterLayout.NameHeight : CharacterLayout.NameHeightOverHat;
            UIPoint.LocalPosition = new Vector2(0, height);
        }

        if (Fits(info.Pet, ResourceManager.ItemsPets))
        {
            // The pet's object is only hidden, so that PetAdd can reuse it and carry on from the
            // same moment of its animation.
            Visual.PetsRemove(destroy: false);
            if (info.Pet != ItemType.None)
                CharactersOrderController.AddToPlayer(this, Visual.PetAdd(info.Pet));
        }

        // Comes last because Set collects the renderers afresh, and so reaches the hat and pet
        // just added.
        ApplyMask();
    }

    /// <summary>Hides the sailor in a vent, or shows it again.</summary>
    public void SetHidden(bool hidden)
    {
        if (IsDestroyed)
            return;

        Visual.Object.Active = !hidden;
        // Switching the visual off makes it forget its painted colour, so SetColor paints here
        // where it would otherwise skip an index it knows.
        Visual.SetColor(PlayerData.ColorIndex);
    }

    protected override void OnCreate()
    {
        CharactersOrderController.Add(this);
        ApplyMask();
        RegisterEvent(GameEventType.Kill, OnKill);
        RegisterEvent(GameEventType.KillTeleport, OnKillTeleport);
        RegisterEvent(GameEventType.MoveInOutVent, OnMoveInOutVent);
        RegisterEvent(GameEventType.CharacterVisualChanged, OnVisualChanged);
        RegisterEvent(GameEventType.ColorAssigned, OnColorAssigned);
        RegisterEvent(GameEventType.VotingEnd, OnVotingEnd);
        RegisterEvent(GameEventType.DoingTask, OnDoingTask);
        RegisterEvent(GameEventType.EmotionShow, OnEmotionShow);
    }

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        targetPosition = Object.Position;
    }

    protected override void OnStart()
    {
        GameEvents.Raise(GameEvent.CharacterCreated(this));
        Visual.SetColor(PlayerData.ColorIndex);
    }

    protected override void OnDestroy() => GameEvents.Raise(GameEvent.CharacterDestroyed(this));

    private static bool Fits(ItemType type, List<ItemInfo> items) =>
        type == ItemType.None || items.Exists(item => item.Type == type);

    /// <summary>
    /// The local sailor and those seen in the dark are drawn whatever the light; the rest are
    /// subject to its mask.
    /// </summary>
    private void ApplyMask() => Visual.Set(SortingLayers.Character, masked: !IsPlayer && !isSeenInTheDark);

    private void OnMoveInOutVent(GameEvent move)
    {
        if (move.SourceID != ID)
            return;

        AudioManager.Play(clips => move.Bool ? clips.VentEnter : clips.VentExit, SoundSource);
        if (IsPlayer)
            BattleController.TutorialPopupShow(TutorialPopup.PopupType.P2_4);
    }

    private void OnVisualChanged(GameEvent change)
    {
        if (change.TargetID == ID)
            VisualSet(change.CharacterVisualInfo!);
    }

    private void OnColorAssigned(GameEvent color)
    {
        // EmptyID means that no colour was given, and leaves the present one.
        if (color.TargetID == ID && color.IntValue != GameEvent.EmptyID)
            Visual.SetColor(color.IntValue);
    }

    private void OnVotingEnd(GameEvent end)
    {
        if (PlayerData.State == PlayerState.InVent)
        {
            // Stopped before the position is taken as the target, so that no tween still under way
            // carries the sailor on.
            Tween.StopAll(Object);
            SetHidden(false);
            targetPosition = Object.Position;
            // Must come before the unpausing below, since PlayerController.OnPause stays paused
            // for as long as the state is InVent.
            PlayerData.State = PlayerState.None;
            if (IsPlayer)
            {
                GameEvents.Raise(GameEvent.Pause(false));
                GameEvents.Raise(GameEvent.ArrowsRemove());
            }
        }

        if (!PlayerData.IsDead)
            Visual.SetState(CharacterVisual.State.Idle, clear: true);
    }

    private void OnDoingTask(GameEvent task)
    {
        if (task.SourceID != ID)
            return;

        isAtTask = task.Bool;
        // Idling with clear drops walking, killing and an earlier button pose, so a task that ends
        // needs nothing more and one that begins starts from rest.
        Visual.SetState(CharacterVisual.State.Idle, clear: true);
        if (isAtTask)
            Visual.SetState(CharacterVisual.State.Button, clear: true);
    }

    private void OnEmotionShow(GameEvent show)
    {
        if (show.SourceID != ID || IsBeyondSight)
            return;

        // The skin's number is the emotion's distance from ItemType.Emotions, so the third value
        // after it wears emodji_3.
        var view = new RigRenderer(GameController.Instance.ResourceManager.EmotionSkeletonDataAssset)
        {
            SortingLayer = SortingLayers.Unlit,
            Player = { Skin = $"emodji_{show.EmotionType - ItemType.Emotions}" },
        };
        view.Player.Play(0, "emodji");

        var place = UIEmotionPoint.Position + new Vector2(Scatter(), Scatter());
        var emotion = new SceneObject("emotion") { Layer = CharacterLayers.Living }.MovedTo(place).With(view);
        Scenes.Add(emotion);

        // The emotion keeps its own time, so that it also goes when its sailor goes first.
        view.Delay(EmotionSeconds, emotion.Destroy);

        static float Scatter() => Dice.Range(-EmotionScatter, EmotionScatter) * EmotionScatterUnit;
    }
}
