namespace Yardbird.Platform.Ui;

/// <summary>A glyph of the solid icon font.</summary>
public readonly record struct Icon(int Codepoint);
