namespace Tazzle.Platform.Admob;

/// <param name="TemplateId">"small" or "medium".</param>
public sealed record NativeTemplateStyle(
    string TemplateId, Colour MainBackgroundColor, NativeTemplateTextStyle CallToActionText);
