using System.Runtime.InteropServices;

namespace Vantorel.Bench;

/// <summary>A frame of a real move's kind and length, with a number and a time in place of the position.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly struct Move(byte sender, int number)
{
    public const int Length = 15;

    private readonly byte payloadLength = Length - 1;
    private readonly byte kind = (byte)GameEventType.Move;

    public byte Sender { get; } = sender;

    public int Number { get; } = number;

    public long SentAt { get; } = Stopwatch.GetTimestamp();

    public bool IsSound => payloadLength == Length - 1 && kind == (byte)GameEventType.Move;
}
