namespace Tazzle.Content;

/// <summary>A square of a level's map, counted from the top left as the player sees it.</summary>
public readonly record struct Cell(int Column, int Row);
