using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Tazzle.Engine;

/// <summary>How a <see cref="WebCall"/> ended.</summary>
/// <param name="Status">The HTTP status, or 0 when no whole reply came.</param>
/// <param name="Error">What went wrong, fit for the log; null after a whole reply with a status below 400.</param>
public sealed record WebReply(int Status, ReadOnlyMemory<byte> Body, string? Error)
{
    [MemberNotNullWhen(false, nameof(Error))]
    public bool Succeeded => Error is null;

    public string Text => Encoding.UTF8.GetString(Body.Span);

    internal static WebReply Failure(string error, int status = 0) => new(status, default, error);
}
