namespace Vantorel.Battle.UI.Minigames;

/// <summary>An ingredient of the burger. Dropped anywhere but on the plate in its turn, it goes back.</summary>
public sealed class ItemDragHandler : DraggablePiece
{
    private const float SettleSeconds = 0.3f;

    private static readonly Vector2 Squashed = new(1.2f, 0.7f);

    private readonly List<SceneObject> hits = [];

    public int LayerNumber { get; set; }

    /// <summary>Where it lies on the plate, in the plate's space.</summary>
    public Vector2 Offset { get; set; }

    // The order among the siblings changes as they leave for the plate, so it is noted anew with each drag.
    protected override bool ComesToFront => false;

    private Image Picture => Object.Get<Image>();

    public void PutBack()
    {
        ReturnToStart();
        Object.LocalScale = Vector2.One;
        Picture.TakesPointer = true;
    }

    protected override void OnEnable()
    {
        if (Picture.TakesPointer)
            PutBack();
    }

    protected override void OnTaken()
    {
        StartOrder = Object.SiblingIndex;
        Object.BringToFront();
    }

    protected override Vector2 Constrain(Vector2 wanted) => Input.PointerPosition;

    protected override void OnDropped()
    {
        RestoreOrder();
        Raycast.All(Input.PointerPosition, hits);
        var plate = hits is [_, var beneath, ..] ? beneath.Find<Plate>() : null;
        if (plate is not null && plate.IsOrderCorrect(LayerNumber))
        {
            LieOn(plate);
            return;
        }

        if (plate is not null)
            Object.FindAbove<BurgerMiniGameBehaviour>()!.Fail();
        PutBack();
    }

    private void LieOn(Plate plate)
    {
        Object.SetParent(plate.Object);
        (Object.LocalPosition, Object.LocalScale) = (Offset, Squashed);
        Object.ScaleTo(1, SettleSeconds).Eased(Ease.OutBack);
        Picture.TakesPointer = false;
        plate.AddItem();
    }
}
