using SkiaSharp;

namespace Tazzle.Platform;

internal static class ReviewDialog
{
    private const int Stars = 5;
    private const float StarPitch = 156;

    private static readonly Picture Star = Picture.FromDrawing("Review star", new Vector2(100), DrawStar);

    public static void Show(Action closed) => new SystemDialog
    {
        Source = "Sample store",
        Title = $"How do you like {App.Current.Definition.Name}?",
        Message = "Tap a star. Your rating is sent nowhere.",
        Extra = (Height: 240, AddStars),
        Accept = new DialogChoice("Submit", closed),
        Decline = new DialogChoice("Not now", closed),
    }.Show();

    private static void AddStars(UiNode row, Button submit)
    {
        List<UiImage> stars = [];
        // Submit stays dead until the first star is tapped, so an empty rating can't be sent.
        submit.IsInteractable = false;
        foreach (int rating in Enumerable.Range(1, Stars))
        {
            // The 3 is the middle of five stars and must change along with Stars: rating 1 lands
            // at -312, 3 at 0 and 5 at 312.
            var cell =
                row.AddChild($"Star {rating}").Place(Anchor.Centre, (rating - 3) * StarPitch, 6, StarPitch, StarPitch);
            stars.Add(cell.AddChild("Picture").Inset(16).Add(new UiImage(Star) { Colour = SystemLook.Faint }));
            cell.Add<Button>().Clicked.Add(() => Rate(rating));
        }

        void Rate(int rating)
        {
            submit.IsInteractable = true;
            // Ratings count from 1 and the list from 0, so a tap on star 3 lights indexes 0 to 2
            // and dims 3 and 4.
            for (int i = 0; i < Stars; i++)
                stars[i].Colour = i < rating ? SystemLook.Accent : SystemLook.Faint;
        }
    }

    private static void DrawStar(SKCanvas canvas)
    {
        // The outline is laid out for the 100 by 100 picture declared above, and is filled white
        // so that the image's Colour can tint it.
        using var path = SKPath.ParseSvgPathData("M50 6 64 35 96 39 73 62 79 94 50 78 21 94 27 62 4 39 36 35Z");
        using var rounded = SKPathEffect.CreateCorner(8);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, PathEffect = rounded };
        canvas.DrawPath(path, paint);
    }
}
