using SkiaSharp;

namespace Vantorel.Engine;

/// <summary>A picture in a rectangle of the interface or, without a picture, a plain colour.</summary>
public class Image : Graphic
{
    public Picture? Picture { get; set; }

    /// <summary>The picture's borders, which keep their size while its middle stretches.</summary>
    public Insets Slices { get; set; }

    /// <summary>
    /// Fits the picture into the rectangle instead of stretching it, and draws nothing while there is none.
    /// </summary>
    public bool KeepAspect { get; set; }

    /// <summary>Rounds a plain colour.</summary>
    public float CornerRadius { get; set; }

    public FillMode Fill { get; set; }

    /// <summary>The share that is drawn, from 0 to 1, unless <see cref="Fill"/> is none.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Gives the rectangle the size that the picture declares.</summary>
    public void SetNativeSize() => Rect.Size = Picture?.Size ?? Rect.Size;

    protected internal override void Draw(Painter painter)
    {
        var box = Rect.Box;
        if (KeepAspect)
        {
            var share = Picture is null ? Vector2.Zero : box.Size / Picture.Size;
            box = Box.Around(box.Centre, (Picture?.Size ?? default) * MathF.Min(share.X, share.Y));
        }

        var partly = Fill != FillMode.None && FillAmount < 1;
        if (box.Width <= 0 || box.Height <= 0 || (partly && FillAmount == 0))
            return;

        if (partly)
        {
            painter.Canvas.Save();
            ClipToFill(painter, box);
        }

        try
        {
            DrawWhole(painter, box);
        }
        finally
        {
            if (partly)
                painter.Canvas.Restore();
        }
    }

    private void DrawWhole(Painter painter, Box box)
    {
        if (Picture is null)
            painter.Fill(box, Color.White, CornerRadius);
        else if (Slices == default)
            painter.Draw(Picture, box, mayShareSheet: true);
        else
            DrawSliced(painter, Picture, box);
    }

    private void DrawSliced(Painter painter, Picture picture, Box box)
    {
        // In a rectangle too small for the borders they shrink alike, so that round corners stay round.
        var room = box.Size / Vector2.Max(Slices.Total, Vector2.One);
        var shrink = MathF.Min(1, MathF.Min(room.X, room.Y));
        var matrix = painter.Apply();
        var pixelsPerUnit = new Vector2(matrix.M11, matrix.M12).Length() * shrink;
        if (pixelsPerUnit <= 0)
            return;

        var raster = picture.Raster(Painter.RasterScale(pixelsPerUnit));
        var density = raster.Width / picture.Size.X;
        var left = Math.Min((int)(Slices.Left * density), raster.Width - 1);
        var top = Math.Min((int)(Slices.Top * density), raster.Height - 1);
        var middle = new SKRectI(
            left,
            top,
            Math.Max(left + 1, raster.Width - (int)(Slices.Right * density)),
            Math.Max(top + 1, raster.Height - (int)(Slices.Bottom * density)));
        var unit = shrink / density;
        painter.Canvas.Scale(unit);
        var target = Painter.ToCanvas(new Box(box.Min / unit, box.Size / unit));
        painter.Canvas.DrawImageNinePatch(raster, middle, target, SKFilterMode.Linear, painter.ImagePaint());
    }

    private void ClipToFill(Painter painter, Box box)
    {
        painter.Apply();
        if (Fill is FillMode.Clockwise or FillMode.CounterClockwise)
        {
            using var sector = Sector(box, (Fill == FillMode.Clockwise ? 360 : -360) * FillAmount);
            painter.Canvas.ClipPath(sector, antialias: true);
            return;
        }

        var part = box.Size * FillAmount;
        painter.Canvas.ClipRect(Painter.ToCanvas(Fill switch
        {
            FillMode.LeftToRight => box with { Width = part.X },
            FillMode.RightToLeft => box with { X = box.Right - part.X, Width = part.X },
            FillMode.BottomToTop => box with { Height = part.Y },
            _ => box with { Y = box.Top - part.Y, Height = part.Y },
        }));
    }

    private static SKPath Sector(Box box, float degrees)
    {
        const float twelveOClock = -90;

        using var path = new SKPathBuilder();
        path.MoveTo(box.Centre.X, -box.Centre.Y);
        path.ArcTo(Painter.ToCanvas(Box.Around(box.Centre, 2 * box.Size)), twelveOClock, degrees, forceMoveTo: false);
        path.Close();
        return path.Detach();
    }
}
