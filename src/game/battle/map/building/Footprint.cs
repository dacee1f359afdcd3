using System.Collections.Concurrent;

namespace Vantorel.Battle.Map;

/// <summary>
/// The floor that a piece of furniture covers, read from its picture: whatever is drawn, and whatever lies between two
/// drawn parts in a row or a column, so that the floor between two legs or under a table's top belongs to the piece.
/// </summary>
internal static class Footprint
{
    /// <summary>The size of the squares in which the picture is read, in world units.</summary>
    private const float Cell = 0.05f;

    /// <summary>How far an outline may stray from the squares: less than a step that would catch a sailor.</summary>
    private const float Straying = 0.04f;

    /// <summary>The narrowest part that stands alone, in world units.</summary>
    private const float Slightest = 0.15f;

    /// <summary>Less opaque than this is a shadow or a glint, and nothing stands there.</summary>
    private const byte Drawn = 128;

    // Read on the warm-up's thread as well as while the map is built.
    private static readonly ConcurrentDictionary<(Picture, float, bool), Vector2[][]> Read = [];

    /// <summary>
    /// The outlines around a picture drawn over the given box, less the given height at the top of each column: one
    /// for each stretch of rows in which something is left. Counter-clockwise, in world units.
    /// </summary>
    public static Vector2[][] Of(Picture picture, Box frame, bool flipped, float overhang)
    {
        var scale = frame.Width / picture.Size.X / Cell;
        var outlines = Read.GetOrAdd((picture, scale, flipped), Trace, overhang);

        return [.. outlines.Select(outline => outline.Select(point => frame.Min + point * frame.Size).ToArray())];
    }

    private static Vector2[][] Trace((Picture Picture, float Scale, bool Flipped) read, float overhang)
    {
        var drawn = Cover(read.Picture, read.Scale, read.Flipped);
        var (width, height) = (drawn.GetLength(0), drawn.GetLength(1));

        // A sailor's own radius keeps the feet off the top of each column.
        var lift = (int)MathF.Round(overhang / Cell);
        var (outlines, stretch) = (new List<Vector2[]>(), new List<(int Row, int From, int To)>());
        var size = new Vector2(width, height);
        for (var row = 0; row <= height - lift; row++)
        {
            var columns = Enumerable.Range(0, width).Where(column => row + lift < height
                && drawn[column, row] && drawn[column, row + lift]).ToList();
            if (columns.Count > 0)
            {
                stretch.Add((row, columns[0], columns[^1] + 1));
            }
            else if (stretch.Count > 0)
            {
                // What is left of a handle or a rope is nothing to bump into.
                if (stretch.Max(span => span.To - span.From) * Cell >= Slightest)
                    outlines.Add([.. Surround(stretch).Select(point => point / size)]);

                stretch.Clear();
            }
        }

        return [.. outlines];
    }

    /// <summary>
    /// Which squares of a picture, read at the given scale, the piece covers: those between two drawn ones in a row or
    /// in a column. By column and row, from the bottom left.
    /// </summary>
    public static bool[,] Cover(Picture picture, float scale, bool flipped)
    {
        var (width, height, rgba) = picture.ToPixels(scale);
        var (drawn, cover) = (new bool[width, height], new bool[width, height]);
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                var opacity = rgba[(row * width + column) * 4 + 3];
                drawn[flipped ? width - 1 - column : column, height - 1 - row] = opacity >= Drawn;
            }
        }

        for (var row = 0; row < height; row++)
            Fill(Enumerable.Range(0, width).Select(column => (column, row)));

        for (var column = 0; column < width; column++)
            Fill(Enumerable.Range(0, height).Select(row => (column, row)));

        return cover;

        void Fill(IEnumerable<(int Column, int Row)> line)
        {
            var squares = line.ToList();
            var (first, last) = (squares.FindIndex(IsDrawn), squares.FindLastIndex(IsDrawn));
            for (var i = first; i >= 0 && i <= last; i++)
                cover[squares[i].Column, squares[i].Row] = true;
        }

        bool IsDrawn((int Column, int Row) square) => drawn[square.Column, square.Row];
    }

    private static IEnumerable<Vector2> Surround(IList<(int Row, int From, int To)> spans)
    {
        var right = spans.SelectMany(span => new[] { new Vector2(span.To, span.Row), new(span.To, span.Row + 1) });
        var left = spans.SelectMany(span => new[] { new Vector2(span.From, span.Row), new(span.From, span.Row + 1) });
        var straying = Straying / Cell;
        return Simplified([.. right], straying).Concat(Simplified([.. left.Reverse()], straying));
    }

    /// <summary>Keeps the corners of a chain that the rest strays farthest from, until none strays far.</summary>
    private static IEnumerable<Vector2> Simplified(Vector2[] chain, float straying)
    {
        if (chain.Length <= 2)
            return chain;

        var (first, last) = (chain[0], chain[^1]);
        var line = Vector2.Normalize(last - first);
        var farthest = Enumerable.Range(1, chain.Length - 2).MaxBy(i => Distance(chain[i]));
        return Distance(chain[farthest]) <= straying
            ? [first, last]
            : Simplified(chain[..(farthest + 1)], straying).SkipLast(1).Concat(Simplified(chain[farthest..], straying));

        float Distance(Vector2 point) => MathF.Abs(Vector2.Cross(line, point - first));
    }
}
