using System.Drawing;
using System.Runtime.InteropServices;

namespace Tazzle.Desktop;

/// <summary>The rectangles of a buffer that must be drawn again, counted from its bottom left.</summary>
internal sealed class Patches(Overlap overlap = Overlap.Allowed)
{
    /// <summary>Beyond this, drawing patch by patch costs more than it saves.</summary>
    private const int Most = 48;

    private readonly List<Rectangle> _all = [];
    private Rectangle _whole;
    private Rectangle _within;

    public ReadOnlySpan<Rectangle> All => CollectionsMarshal.AsSpan(_all);

    /// <summary>The share of the buffer that the patches cover, or more where they overlap.</summary>
    public float Share
    {
        get
        {
            long area = 0;
            foreach (var patch in _all)
                area += AreaOf(patch);

            return (float)area / Math.Max(AreaOf(_whole), 1);
        }
    }

    /// <param name="within">The only pixels that may be added; by default the whole buffer.</param>
    public void Reset(PixelSize size, Rectangle? within = null)
    {
        _whole = new Rectangle(0, 0, size.Width, size.Height);
        _within = Rectangle.Intersect(_whole, within ?? _whole);
        _all.Clear();
    }

    public void AddWhole() => Add(_within);

    /// <summary>Adds the pixels that a box covers, and a margin of so many around them.</summary>
    public void Add(in Extent box, in Matrix4x4 toClip, int margin)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (int corner = 0; corner < 8; corner++)
        {
            var point = box.Min + box.Size * new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2);
            var clip = Vector4.Transform(point, toClip);
            if (!(clip.W > 0))
            {
                // Behind the eye, where it has no place on the picture.
                AddWhole();
                return;
            }

            var place = Vector2.Clamp(clip.AsVector2() / clip.W, new Vector2(-2), new Vector2(2));
            var pixel = (place + Vector2.One) / 2 * new Vector2(_whole.Width, _whole.Height);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        var covered = Rectangle.FromLTRB((int)min.X, (int)min.Y, (int)max.X + 1, (int)max.Y + 1);
        Add(Rectangle.Inflate(covered, margin, margin));
    }

    /// <summary>From the whole buffer's clip space to one in which the patch runs from -1 to 1.</summary>
    public Matrix4x4 Crop(Rectangle patch)
    {
        var (whole, size) = (new Vector2(_whole.Width, _whole.Height), new Vector2(patch.Width, patch.Height));
        var shift = (whole - size - 2 * new Vector2(patch.X, patch.Y)) / size;
        return Matrix4x4.CreateScale(new Vector3(whole / size, 1)) * Matrix4x4.CreateTranslation(shift.X, shift.Y, 0);
    }

    public void Add(Rectangle patch)
    {
        patch.Intersect(_within);
        if (AreaOf(patch) <= 0)
            return;

        // Otherwise patches are joined only where that draws no more.
        for (int i = _all.Count - 1; i >= 0; i--)
        {
            var joined = Rectangle.Union(patch, _all[i]);
            if (AreaOf(joined) <= AreaOf(patch) + AreaOf(_all[i])
                || (overlap == Overlap.Joined && patch.IntersectsWith(_all[i])))
            {
                patch = joined;
                _all.RemoveAt(i);
                i = _all.Count;
            }
        }

        if (overlap == Overlap.CutAway)
            AddApart(patch, 0);
        else
            _all.Add(patch);

        if (_all.Count > Most)
            AddWhole();
    }

    /// <summary>Adds the pieces of a patch that lie outside the patches from the given one on.</summary>
    private void AddApart(Rectangle patch, int from)
    {
        for (int i = from; i < _all.Count; i++)
        {
            var other = _all[i];
            if (!patch.IntersectsWith(other))
                continue;

            // Whole rows above and below the other, and what is left of the rows beside it.
            int top = Math.Max(patch.Top, other.Top);
            int bottom = Math.Min(patch.Bottom, other.Bottom);
            AddApartIfAny(Rectangle.FromLTRB(patch.Left, patch.Top, patch.Right, top), i + 1);
            AddApartIfAny(Rectangle.FromLTRB(patch.Left, bottom, patch.Right, patch.Bottom), i + 1);
            AddApartIfAny(Rectangle.FromLTRB(patch.Left, top, other.Left, bottom), i + 1);
            AddApartIfAny(Rectangle.FromLTRB(other.Right, top, patch.Right, bottom), i + 1);
            return;
        }

        _all.Add(patch);
    }

    private void AddApartIfAny(Rectangle piece, int from)
    {
        if (piece.Width > 0 && piece.Height > 0)
            AddApart(piece, from);
    }

    private static int AreaOf(Rectangle patch) => patch.Width * patch.Height;
}
