namespace Vantorel.Engine;

/// <summary>Shows a picture in the world, stretched or tiled.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Picture? Picture { get; set; }

    /// <summary>The size drawn, in the object's units; the picture's own when null.</summary>
    public Vector2? Size { get; set; }

    /// <summary>
    /// The point of the sprite that stands on the object, from (0, 0) bottom left to (1, 1) top right.
    /// </summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Repeats the picture at its own size, from the top left corner, instead of stretching it.</summary>
    public bool Tiled { get; set; }

    /// <summary>Slides the tiles under the sprite's outline, in the object's units.</summary>
    public Vector2 TileOffset { get; set; }

    /// <summary>
    /// Lets the picture go to the atlas's sheet, and so to OpenGL with the figures drawn next to it: for small pictures
    /// that are few and shown for long, such as what the figures wear, but not for the furniture, which would fill it.
    /// </summary>
    public bool SharesSheet { get; set; }

    public override Box Bounds => Box.Between(Unflipped.Min * Flip, Unflipped.Max * Flip);

    internal override bool DrawsOnlyPictures => SharesSheet && !Tiled && Picture is not RenderTexture;

    private Vector2 Flip => new(FlipX ? -1 : 1, FlipY ? -1 : 1);

    private Box Unflipped
    {
        get
        {
            var size = Size ?? Picture?.WorldSize ?? Vector2.Zero;
            return new Box(-Pivot * size, size);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Picture is null)
            return;

        painter.Transform = Matrix3x2.CreateScale(Flip) * painter.Transform;
        if (Tiled)
            painter.Tile(Picture, Unflipped, Picture.WorldSize, TileOffset);
        else
            painter.Draw(Picture, Unflipped);
    }
}
