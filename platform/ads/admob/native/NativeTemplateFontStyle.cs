/*
 * Chooses the weight of the call-to-action text in RenderTemplate.
 */
namespace Tazzle.Platform.Admob;

public enum NativeTemplateFontStyle
{
    Plain,
    Bold,
}
