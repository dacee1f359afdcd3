namespace Vantorel.Engine;

/// <summary>The clusters of one line, and their width in ems without the spaces at which the line was broken.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, bool SplitsWord);
