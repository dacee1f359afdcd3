namespace Vantorel.Engine;

/// <summary>
/// Looks straight down on the world and shows it on the screen, behind the interface, or in a texture.
/// </summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Live = [];

    /// <summary>The rearmost of the cameras that show on the screen.</summary>
    public static Camera? Main => Live.Find(static camera => camera.Target is null);

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>The <see cref="Layers"/> that it sees.</summary>
    public int LayerMask { get; set; } = Layers.All;

    /// <summary>A camera of a higher order is drawn over one of a lower.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (Live.Remove(this))
                Enlist();
        }
    }

    /// <summary>Drawn behind everything; a clear one lets what lies behind the camera's picture show.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>How far it sees along the view axis.</summary>
    public float Range { get; set; } = 100;

    /// <summary>
    /// Takes the camera off the screen. In a texture the world is shown fully lit and nothing is masked.
    /// </summary>
    [field: NotCopied]
    public RenderTexture? Target
    {
        get;
        set
        {
            field?.Camera = null;
            field = value;
            field?.Camera = this;
        }
    }

    /// <summary>The size of what it draws on: its texture, or the screen.</summary>
    public Vector2 PixelSize => Target?.Size ?? Screen.Size;

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>The part of the world that it shows.</summary>
    public Box View => Box.Around(Object.Position, new Vector2(Aspect, 1) * 2 * Size);

    /// <summary>From (0, 0) at the view's bottom left corner to (1, 1) at its top right.</summary>
    public Vector2 WorldToViewport(Vector2 point) => (point - View.Min) / View.Size;

    public Vector2 ViewportToWorld(Vector2 point) => View.Min + point * View.Size;

    /// <summary>In the pixels of what it draws on.</summary>
    public Vector2 WorldToScreen(Vector2 point) => WorldToViewport(point) * PixelSize;

    public Vector2 ScreenToWorld(Vector2 point) => ViewportToWorld(point / PixelSize);

    /// <summary>Replaces the list's content by what each camera that is shown has in view.</summary>
    public static void ListViews(List<Box> views)
    {
        views.Clear();
        for (var index = 0; index < Live.Count; index++)
        {
            if (Live[index] is { Object.IsShown: true } camera)
                views.Add(camera.View);
        }
    }

    internal static void DrawAll(Painter painter)
    {
        for (var index = 0; index < Live.Count; index++)
        {
            if (Live[index] is { Target: null, Object.IsShown: true } camera)
            {
                painter.Transform = Matrix3x2.Identity;
                WorldPass.Draw(camera, painter, new Box(Vector2.Zero, Screen.Size));
            }
        }
    }

    protected override void OnEnable() => Enlist();

    protected override void OnDisable() => Live.Remove(this);

    private void Enlist() => Live.Insert(Live.FindLastIndex(camera => camera.Order <= Order) + 1, this);
}
