using System.Text;

namespace Tazzle.Engine;

/// <summary>One character of a label, with what the tags around it said.</summary>
internal readonly record struct Letter(Rune Rune, bool IsBold, Colour? Colour);
