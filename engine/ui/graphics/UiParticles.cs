using SkiaSharp;

namespace Tazzle.Engine;

/// <summary>
/// Draws a particle effect as part of the UI, in its node's space and in its place among its siblings.
/// </summary>
public sealed class UiParticles : Graphic
{
    private readonly ParticleEffect _effect;

    private UiParticles(ParticleEffect effect) => _effect = effect;

    internal override (object?, long) Content => (null, _effect.Particles.IsEmpty ? 0 : Clock.Frame);

    /// <summary>Puts an effect on a UI node, together with the graphic that draws it.</summary>
    public static ParticleEffect AddTo(UiNode node, ParticleEffect effect)
    {
        effect.IsUnderUi = true;
        node.Add(new UiParticles(effect));
        return node.Add(effect);
    }

    internal override SKRect Reach(SKRect rect)
    {
        SKRect? all = null;
        foreach (var particle in _effect.Particles)
        {
            // Half its diagonal, for it turns.
            float half = particle.SizeNow(_effect.Settings) * 0.71f;
            var place = SKRect.Create(particle.Position.X - half, -particle.Position.Y - half, 2 * half, 2 * half);
            all = SKRect.Union(all ?? place, place);
        }

        return all ?? SKRect.Empty;
    }

    internal override void Paint(Brush brush, SKRect rect)
    {
        var settings = _effect.Settings;
        var image = settings.Picture.ImageFor(settings.Size.Max * MathF.Max(1, settings.Growth) * brush.Density);
        foreach (var particle in _effect.Particles)
        {
            float half = particle.SizeNow(settings) / 2;
            brush.Canvas.Save();
            brush.Canvas.Translate(particle.Position.X, -particle.Position.Y);
            brush.Canvas.RotateDegrees(-particle.Degrees);
            brush.DrawImage(image, new SKRect(-half, -half, half, half), particle.ColourNow(settings) * Colour);
            brush.Canvas.Restore();
        }
    }
}
