namespace Tazzle.Tools;

/// <summary>One line of the benchmark's verdict.</summary>
internal sealed record Figure(string Measure, string Found, string Goal, bool IsReached)
{
    public override string ToString() => $"{(IsReached ? "reached" : "MISSED"),-8} {Measure}: {Found}; goal {Goal}";
}
