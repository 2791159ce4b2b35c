namespace Tazzle.Content;

/// <summary>A mistake in a level file. The message starts with the file's name and the line.</summary>
public sealed class LevelFormatException(string file, int line, string mistake)
    : Exception($"{file}:{line}: {mistake}");
