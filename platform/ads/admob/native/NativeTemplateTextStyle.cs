namespace Tazzle.Platform.Admob;

/// <param name="FontSize">In density-independent units.</param>
public sealed record NativeTemplateTextStyle(
    Colour BackgroundColor, Colour TextColor, int FontSize, NativeTemplateFontStyle Style);
