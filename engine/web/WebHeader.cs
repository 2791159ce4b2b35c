namespace Tazzle.Engine;

/// <param name="IsSecret">
/// The value goes only to the server first addressed, and only over https or to this machine.
/// </param>
public readonly record struct WebHeader(string Name, string Value, bool IsSecret = false)
{
    public override string ToString() => $"{Name}: {(IsSecret ? "(secret)" : Value)}";
}
