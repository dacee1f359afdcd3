namespace Vantorel.Screens;

/// <summary>What a button's colour says about it.</summary>
public enum Tone
{
    /// <summary>Sea green: what the screen is for.</summary>
    Primary,

    /// <summary>Steel blue: everything else.</summary>
    Quiet,

    /// <summary>Red: leaving, kicking, throwing away.</summary>
    Danger,

    /// <summary>Gold: buying and claiming.</summary>
    Gold,

    /// <summary>Paper: a small step, such as plus and minus.</summary>
    Paper,
}
