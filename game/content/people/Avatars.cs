namespace Tazzle.Content;

public static class Avatars
{
    // Saves hold an index into these, so new ones go at the end.
    private const string Names = "fox panda frog cat penguin bear bunny robot";

    public static IReadOnlyList<Picture> All { get; } =
        [.. Names.Split(' ').Select(name => Art.Named($"avatar-{name}"))];
}
