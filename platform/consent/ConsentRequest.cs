namespace Tazzle.Platform;

/// <param name="TagForUnderAgeOfConsent">A player who is too young to consent is never asked.</param>
public readonly record struct ConsentRequest(bool TagForUnderAgeOfConsent);
