/// <summary>Marks the scene's home for ad components. It has no behaviour.</summary>
public sealed class AdsManager : Singleton<AdsManager>;
