namespace Vantorel.Battle.UI.Minigames.T11_2;

/// <summary>A wire that swings about its root and stretches after the pointer. Unturned, it hangs down.</summary>
public sealed class WireController : Component, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler,
    IDragHandler, IEndDragHandler
{
    /// <summary>How much of the wire, from its root, is too stiff to be taken by.</summary>
    private const float StiffLength = 90;

    private const float WidestSwing = 65;
    private const float SettleSeconds = 0.3f;
    private const float HeldTipScale = 1.2f;

    private Minigame_T11_2 game = null!;
    private Vector2 startSize;
    private float startAngle;
    private int index;
    private bool isStretching;

    /// <summary>How far from the wire's end, towards its root, it was taken.</summary>
    private float grabOffset;

    public required SceneObject ConnectionPoint { get; init; }

    /// <summary>The loose end.</summary>
    public required SceneObject Tip { get; init; }

    /// <summary>The joined end, of which a pair shows one.</summary>
    public required SceneObject TipConnection { get; init; }

    public required Image Body { get; init; }

    /// <summary>By colour.</summary>
    public required Picture[] BodySprites { get; init; }

    public bool IsTop { get; private set; }

    /// <summary>A joined wire lets the pointer through to the loose ones that it crosses.</summary>
    public bool IsConnected
    {
        get;
        private set => (field, Object.Get<Graphic>().TakesPointer) = (value, !value);
    }

    /// <summary>The wire's colour.</summary>
    public int Index
    {
        get => index;
        set => Body.Picture = BodySprites[index = value];
    }

    public void Init()
    {
        game = Object.FindAbove<Minigame_T11_2>()!;
        (startSize, startAngle, IsTop) = (Rect.Size, Object.LocalRotation, Object.LocalRotation == 0);
    }

    public void ResetState(float seconds)
    {
        Tween.StopAll(Object);
        (IsConnected, isStretching, Tip.Active, TipConnection.Active) = (false, false, true, false);
        if (seconds > 0)
        {
            Object.TurnTo(startAngle, seconds);
            Rect.ResizeTo(startSize, seconds);
        }
        else
        {
            (Object.LocalRotation, Rect.Size) = (startAngle, startSize);
        }
    }

    /// <summary>Joins the wire, and turns it towards a point.</summary>
    public void Connect(Vector2 point, bool hideTip)
    {
        Tween.StopAll(Object);
        (IsConnected, Tip.Active, TipConnection.Active) = (true, false, !hideTip);
        Object.TurnTo(AngleTo(point), SettleSeconds);
    }

    public void OnPointerDown(Pointer pointer) => Tip.LocalScale = new Vector2(HeldTipScale);

    public void OnPointerUp(Pointer pointer) => Tip.LocalScale = Vector2.One;

    public void OnBeginDrag(Pointer pointer)
    {
        if (IsConnected)
            return;

        Object.BringToFront();
        var fromRoot = -Object.ToLocal(pointer.PressPosition).Y;
        (isStretching, grabOffset) = (fromRoot > StiffLength, Rect.Height - fromRoot);
        if (isStretching)
            Tween.StopAll(Object);
    }

    public void OnDrag(Pointer pointer)
    {
        if (!isStretching)
            return;

        var swing = Maths.Turn(startAngle, AngleTo(pointer.Position));
        Object.LocalRotation = startAngle + Math.Clamp(swing, -WidestSwing, WidestSwing);
        Rect.Height = MathF.Max(0, grabOffset + Vector2.Distance(pointer.Position, Object.Position));
    }

    public void OnEndDrag(Pointer pointer)
    {
        if (!isStretching)
            return;

        isStretching = false;
        if (!game.OnWireDragEnd(this))
            ResetState(SettleSeconds);
    }

    /// <summary>From straight down, positive towards the right.</summary>
    private float AngleTo(Vector2 point) => (point - Object.Position).Angle() + 90;
}
