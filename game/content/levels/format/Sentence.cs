namespace Tazzle.Content;

/// <summary>One line of a level file, read word by word.</summary>
internal sealed class Sentence(string file, int number, string text)
{
    private readonly Queue<string> _words = new(
        text.Split("//")[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    public bool HasMore => _words.Count > 0;

    /// <param name="what">What is due, as in "a theme".</param>
    public string Take(string what) => _words.TryDequeue(out string? word) ? word : throw Mistake($"{what} is missing");

    /// <summary>Takes the next word only if it is <paramref name="word"/>.</summary>
    public bool Skip(string word) => _words.TryPeek(out string? next) && next == word && _words.TryDequeue(out _);

    public T TakeOneOf<T>(string what, IEnumerable<(string Word, T Meaning)> choices)
    {
        string word = Take(what);
        foreach (var choice in choices.Where(choice => choice.Word == word))
            return choice.Meaning;
        throw Mistake($"'{word}' is not {what}: use {string.Join(", ", choices.Select(choice => choice.Word))}");
    }

    /// <summary>The words up to the end of the line, or up to the first of <paramref name="stops"/>.</summary>
    public List<string> TakeAll(params string[] stops)
    {
        List<string> words = [];
        while (_words.TryPeek(out string? next) && !stops.Contains(next))
            words.Add(_words.Dequeue());
        return words;
    }

    public void End()
    {
        if (HasMore)
            throw Mistake($"'{_words.Peek()}' makes no sense here");
    }

    public LevelFormatException Mistake(string mistake) => new(file, number, mistake);
}
