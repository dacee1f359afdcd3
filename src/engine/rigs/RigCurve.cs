using System.Globalization;

namespace Vantorel.Engine;

/// <summary>
/// One value over time, written "0 10, 0.5 20 OutBack, repeat, shift 0.1": each key is a time, a value and the ease
/// that leads to it. "repeat" starts over after the last key, and "shift" runs the curve that many seconds ahead.
/// </summary>
internal sealed class RigCurve
{
    private const Ease UsualEase = Ease.InOutSine;

    private readonly List<Key> keys = [];
    private readonly bool repeats;
    private readonly float shift;

    public RigCurve(string text, BoneProperty property)
    {
        foreach (var entry in text.Split(','))
        {
            switch (entry.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                case ["repeat"] when End > 0:
                    repeats = true;
                    break;
                case ["shift", var seconds]:
                    shift = Number(seconds);
                    break;
                case [var value]:
                    Add(0, value, UsualEase, property);
                    break;
                case [var time, var value]:
                    Add(Number(time), value, UsualEase, property);
                    break;
                case [var time, var value, var ease]:
                    Add(Number(time), value, Enum.Parse<Ease>(ease), property);
                    break;
                default:
                    throw new FormatException($"\"{entry}\" is no key.");
            }
        }
    }

    /// <summary>The time of the last key.</summary>
    public float End => keys.Count > 0 ? keys[^1].Time : 0;

    public float NumberAt(float time)
    {
        var index = Seek(ref time);
        var (from, to) = (keys[index], keys[Math.Min(index + 1, keys.Count - 1)]);
        return float.Lerp(from.Number, to.Number, to.Ease.At(Maths.Share(from.Time, to.Time, time)));
    }

    public Picture? PictureAt(float time) => keys[Seek(ref time)].Picture;

    public Color InkAt(float time) => keys[Seek(ref time)].Ink;

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private void Add(float time, string value, Ease ease, BoneProperty property)
    {
        if (time < End)
            throw new FormatException($"The key at {time} s is out of order.");

        keys.Add(property switch
        {
            BoneProperty.Picture => new Key(time, ease, Picture: Picture.Load(value)),
            BoneProperty.Ink => new Key(time, ease, Ink: Color.Hex(value)),
            _ => new Key(time, ease, Number(value)),
        });
    }

    /// <summary>Turns the animation's time into the curve's own, and finds the key in force then.</summary>
    private int Seek(ref float time)
    {
        time = repeats ? Maths.Wrap(time + shift, End) : time + shift;
        var index = 0;
        while (index + 1 < keys.Count && keys[index + 1].Time <= time)
            index++;

        return index;
    }

    private readonly record struct Key(
        float Time, Ease Ease, float Number = 0, Picture? Picture = null, Color Ink = default);
}
