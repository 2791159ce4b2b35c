namespace Tazzle.Platform;

/// <summary>What analytics, crash reports, messaging and remote config have in common: they start together.</summary>
public static class CloudServices
{
    /// <summary>Answers on the callback thread.</summary>
    public static void CheckDependencies(Action<DependencyStatus> answer) =>
        ServiceSettings.Current.Dependencies.Answer(
            succeeded => answer(succeeded ? DependencyStatus.Available : DependencyStatus.Unavailable));
}
