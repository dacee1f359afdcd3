namespace Vantorel.Battle;

/// <summary>How far this device's own count bears out what another device says happened.</summary>
internal enum Credence
{
    /// <summary>The count agrees: the word is taken.</summary>
    Borne,

    /// <summary>Not yet: a frame that crossed this one on the wire may still bring the count round.</summary>
    Pending,

    /// <summary>Already settled here, by this device's own count or another word; nothing is left to take.</summary>
    Moot,

    /// <summary>The count rules it out.</summary>
    Refuted,
}
