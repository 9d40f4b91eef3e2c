namespace Vardel.Engine.UI;

/// <summary>A run of text elements within one line that the system's fonts draw, and where its left end stands.</summary>
internal readonly record struct TextPiece(string Text, FontWeight Weight, Color? Color, float X, int Line, bool IsRightToLeft);
