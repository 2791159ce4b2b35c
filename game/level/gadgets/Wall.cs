/// <summary>Marks a wall. Cars know it by its tag.</summary>
public sealed class Wall : Component;
