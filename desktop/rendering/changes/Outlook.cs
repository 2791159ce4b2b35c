namespace Tazzle.Desktop;

/// <summary>All that bears on every pixel of a view. When it changes, nothing drawn can be kept.</summary>
internal readonly record struct Outlook(
    Matrix4x4 View, float FieldOfView, float Near, Colour Background, Lighting? Lighting);
