using SkiaSharp;

namespace Tazzle.Engine;

/// <summary>Pixels that take too long to make within a frame. Only the sharpest so far are kept.</summary>
internal sealed class SlowImage(Func<int, SKImage> rasterise)
{
    private const int SideStep = 128;
    private const int LargestSide = 768;

    private static readonly SKImage Blank = new Bitmap(1, 1).ToImage();

    private readonly Lock _gate = new();
    private volatile SKImage _sharpest = Blank;
    private volatile int _sideDrawn;
    private volatile int _sideAsked;

    public int SideDrawn => _sideDrawn;

    /// <summary>The best there is so far. A frame in lock-step waits for it, as it would for any worker.</summary>
    public SKImage For(float longSide)
    {
        int side = Math.Clamp((int)MathF.Ceiling(longSide / SideStep) * SideStep, SideStep, LargestSide);
        if (side <= _sideDrawn)
            return _sharpest;

        if (App.Current.Environment.LockStep)
            Sharpen(side);
        else if (side > _sideAsked)
            Ask(side);

        return _sharpest;
    }

    private void Ask(int side)
    {
        _sideAsked = side;

        // By its turn, a picture that is growing on screen may need more.
        Workers.Run(() => Sharpen(_sideAsked)).Forget();
    }

    private void Sharpen(int side)
    {
        lock (_gate)
        {
            if (side > _sideDrawn)
                (_sharpest, _sideDrawn) = (rasterise(side), side);
        }
    }
}
