using SkiaSharp;

namespace Tazzle.Content;

/// <summary>The kit's ways of celebrating. Each effect comes from the middle of its node when it is played.</summary>
public static class Festive
{
    private static readonly Colour[] Party =
        [Palette.Sun.Light, Palette.Coral.Main, Palette.Sky.Light, Palette.Leaf.Light, Colour.Hex(0xB98CFF)];

    /// <summary>White rays that fade outwards, to tint and to turn behind a prize.</summary>
    public static Picture Rays { get; } = Picture.FromDrawing("rays", new Vector2(512), DrawRays);

    /// <param name="lean">To the right of straight up, from -1 to 1.</param>
    public static ParticleEffect AsConfetti(this UiNode node, float lean) =>
        UiParticles.AddTo(node, new ParticleEffect(new ParticleSettings
        {
            Picture = Art.Named("fx-confetti"),
            Burst = 46,
            Lifetime = new(1.8f, 2.6f),
            Direction = new Vector3(lean, 1, 0),
            Spread = new Vector3(0.42f, 0.42f, 0),
            Speed = new(1300, 3600),
            Gravity = new Vector3(0, -950, 0),
            Drag = 2.2f,
            Size = new(30, 52),
            Spin = new(-420, 420),
            FadeStart = 0.8f,
            Tints = Party,
        }));

    /// <summary>A shot of confetti from each side of the screen.</summary>
    public static (ParticleEffect Left, ParticleEffect Right) AddCannons(this UiNode screen) => (
        screen.AddChild("Confetti").Place(Anchor.Left, 0, -200, 0, 0).AsConfetti(lean: 0.45f),
        screen.AddChild("Confetti").Place(Anchor.Right, 0, -200, 0, 0).AsConfetti(lean: -0.45f));

    /// <summary>A white picture, tinted.</summary>
    public static UiImage AsLight(this UiNode node, Picture picture, Colour colour)
    {
        var light = node.AsIcon(picture);
        light.Colour = colour;
        return light;
    }

    /// <param name="reach">About how far they fly.</param>
    public static ParticleEffect AsSparkles(this UiNode node, float reach) =>
        UiParticles.AddTo(node, new ParticleEffect(new ParticleSettings
        {
            Picture = Art.Named("fx-sparkle"),
            Burst = 14,
            Lifetime = new(0.5f, 0.8f),
            Direction = Vector3.Zero,
            Spread = new Vector3(1, 1, 0),
            Speed = new(reach * 2.5f, reach * 5),
            Drag = 4,
            Size = new(24 + reach * 0.12f, 40 + reach * 0.2f),
            Growth = 0.3f,
            Spin = new(-120, 120),
            FadeStart = 0.7f,
            Tints = [Palette.Card, Palette.Sun.Light],
        }));

    private static void DrawRays(SKCanvas canvas)
    {
        const int Count = 12;
        SKColor[] fade = [SKColors.White, SKColors.White.WithAlpha(0)];
        using var glow = SKShader.CreateRadialGradient(new SKPoint(256, 256), 256, fade, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow, IsAntialias = true };
        for (int ray = 0; ray < Count; ray++)
            canvas.DrawArc(new SKRect(0, 0, 512, 512), ray * 360f / Count, 180f / Count, useCenter: true, paint);
    }
}
