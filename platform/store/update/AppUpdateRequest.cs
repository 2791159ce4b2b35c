namespace Tazzle.Platform;

/// <summary>An update under way. It ends only when it is declined or fails: success would replace the app.</summary>
public sealed class AppUpdateRequest : StoreOperation;
