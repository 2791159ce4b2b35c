namespace Tazzle.Engine;

/// <summary>
/// The running app's preference store. A key holds one value, and a value of another type reads as missing. Changes
/// reach the disk by themselves, off the main thread. Safe from any thread.
/// </summary>
public static class Prefs
{
    private static readonly AppLocal<PreferenceStore> Store =
        new(() => new PreferenceStore(DataFolder.Path, isHeld: App.Current.Environment.DefersSaving));

    public static bool Has(string key) => Store.Value.Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Store.Value.Get(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Value.Get(key) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Value.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Value.Set(key, value);

    /// <summary>A number that is not finite cannot be stored, and leaves the key empty.</summary>
    public static void SetFloat(string key, float value) => Store.Value.Set(key, float.IsFinite(value) ? value : null);

    public static void SetString(string key, string value) => Store.Value.Set(key, value);

    /// <summary>Starts the write as soon as this frame is over, without waiting for it.</summary>
    public static void Save() => Store.Value.SaveSoon();

    /// <summary>Holds changes back from the disk until the result is disposed.</summary>
    internal static PreferenceStore.Frame KeepTogether() => Store.Value.BeginFrame();

    internal static void BeginSaving() => Store.Value.Release();

    /// <summary>Writes and waits; for when no further frame may come.</summary>
    internal static void Flush() => Store.Value.Flush();
}
