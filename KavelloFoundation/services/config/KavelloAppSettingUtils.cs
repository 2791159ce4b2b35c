using System.Text;
using System.Text.Json;
using KavelloFoundation.Analytics;
using KavelloFoundation.Common;
using KavelloFoundation.Data;

namespace KavelloFoundation.Config;

/// <summary>Fetches the runtime ad-unit data, with which the publisher changes unit ids without a new build.</summary>
public static class KavelloAppSettingUtils
{
    /// <summary>Ends at once, with no request, unless there is both an address and a code.</summary>
    public static IEnumerator<Wait> LoadAndXorEncodeRuntimeDataRoutine(
        string? runtimeUrl, string? runtimeCode, int timeoutSeconds) =>
        string.IsNullOrEmpty(runtimeUrl) || string.IsNullOrEmpty(runtimeCode)
            ? Enumerable.Empty<Wait>().GetEnumerator()
            : FetchRuntimeData(runtimeUrl, runtimeCode, timeoutSeconds);

    public static IEnumerator<Wait> FetchRuntimeData(string url, string runtimeCode, int timeoutSeconds)
    {
        using var call = WebCall.Get(url);
        call.TimeoutSeconds = timeoutSeconds;
        yield return Wait.For(call.Send());

        if (!call.Reply.Succeeded)
        {
            BuiltinAnalytics.LogDynamicIdLoadFinished(success: false);
            yield break;
        }

        string scrambled = call.Reply.Text;
        if (!KavelloAppSettingsLoader.AppSettings.ParseAdSettings(XorEncodeString(scrambled, runtimeCode)))
        {
            Log.Warning("The runtime ad-unit data is ignored: unscrambled, it is not a JSON object.");
            yield break;
        }

        KVLData.LastSuccessLoadDynamicID = Clock.Now;
        KVLData.RuntimeDynamicIDs = Convert.ToBase64String(Encoding.UTF8.GetBytes(scrambled));
        BuiltinAnalytics.LogDynamicIdLoadFinished(success: true);
    }

    /// <summary>Scrambles a text with a repeating key, and unscrambles it again.</summary>
    public static string XorEncodeString(string data, string code)
    {
        ArgumentException.ThrowIfNullOrEmpty(code);
        return new string([.. data.Select((unit, index) => (char)(unit ^ code[index % code.Length]))]);
    }

    /// <summary>An object's members that have both a name and a value; anything else gives an empty map.</summary>
    public static StringIdDictionary ParseAdUnitDictionary(JsonElement token)
    {
        StringIdDictionary units = [];
        foreach (var (placement, unit) in token.Texts().Where(entry => entry is { Name: not "", Text: not "" }))
            units[placement] = unit;

        return units;
    }
}
