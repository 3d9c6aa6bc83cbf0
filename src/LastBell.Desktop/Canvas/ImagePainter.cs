/*
 * Turns an image's sprite into a textured patch and draws the part that its fill leaves showing.
 * Draw picks the patch by the kind of sprite, from the cache, the photograph function or a plain
 * rectangle, and DrawFilled then cuts it with straight lines. Boxes take a longer way: three
 * strips of one narrow patch are laid side by side, and each is cut against the whole box.
 */
namespace LastBell.Desktop;

/// <summary>Draws images: their sprites, cut down to their fill.</summary>
internal sealed class ImagePainter(PatchCache patches, Func<ModelPicture, Vector2, Raylib_cs.Texture2D> photograph)
{
    public void Draw(Image image, Rect area, Brush brush)
    {
        if (image.Fill <= 0 || area.Width * Canvas.Scale < 1 || area.Height * Canvas.Scale < 1)
            return;

        switch (image.Sprite)
        {
            case RoundedBox box:
                DrawBox(image, box, area, brush);
                break;
            case Drawing drawing:
                var fit = MathF.Min(area.Width / drawing.Size.X, area.Height / drawing.Size.Y);
                var pixelWidth = MathF.Ceiling(drawing.Size.X * fit * Canvas.Scale);
                // Scaling by the rounded-up pixel width, not by the exact fit, keeps one painted
                // pixel to one screen pixel. A 40 by 20 drawing in a 100 by 100 area fits at 2.5,
                // so at a canvas scale of 1 it is painted 100 pixels wide.
                var scaled = brush.At(area.Center).Scaled(pixelWidth / Canvas.Scale / drawing.Size.X);
                DrawFilled(image, patches.Drawing(drawing, pixelWidth), Rect.Around(Vector2.Zero, drawing.Size), scaled);
                break;
            case ModelPicture picture:
                var texture = photograph(picture, Vector2.Round(area.Size * Canvas.Scale));
                DrawFilled(image, new Patch(texture.Id, new Rect(0, 0, 1, 1), area), area, brush);
                break;
            default:
                DrawFilled(image, Brush.Plain(area), area, brush);
                break;
        }
    }

    private static void DrawFilled(Image image, Patch patch, Rect whole, Brush brush)
    {
        // The cut is placed within the whole area, not the patch, so a strip of a box is cut where
        // the full box would be. A fill of 0.3 keeps the left 30 percent, or from the right,
        // everything beyond 0.7.
        if (image.Fill >= 1)
            brush.Draw(patch);
        else if (image.FillMode == FillMode.Horizontal)
            brush.Draw(patch, new Cut(whole.At(new Vector2(image.Fill)), -Vector2.UnitX));
        else if (image.FillMode == FillMode.FromRight)
            brush.Draw(patch, new Cut(whole.At(new Vector2(1 - image.Fill)), Vector2.UnitX));
        else
            DrawSector(patch, whole.Center, image.Fill, brush);
    }

    private static void DrawSector(Patch patch, Vector2 center, float fill, Brush brush)
    {
        // The sector grows clockwise from the top. Two cuts can only keep a wedge of up to half a
        // turn, so a larger fill draws the right half first and then the rest on the left: 0.75
        // adds the lower left quarter.
        var hand = new Cut(center, new Vector2(-float.CosPi(2 * fill), float.SinPi(2 * fill)));
        if (fill > 0.5f)
            brush.Draw(patch, new Cut(center, Vector2.UnitX));

        brush.Draw(patch, new Cut(center, fill > 0.5f ? -Vector2.UnitX : Vector2.UnitX), hand);
    }

    // A box is the same in every column between its ends, so it is painted narrow and its middle is stretched.
    private void DrawBox(Image image, RoundedBox box, Rect area, Brush brush)
    {
        var pixel = 1 / Canvas.Scale;
        var pixels = Vector2.Round(area.Size / pixel);
        var endPixels = MathF.Ceiling((MathF.Max(MathF.Min(box.Radius, area.Height / 2), box.Border + 3) + box.Shadow) / pixel) + 1;
        // With a scale of 1, radius 10, border 2, shadow 4 and enough height, an end takes 15
        // pixels, so a box 200 wide is painted 32 wide and stretched by 168. A box narrower than
        // that is painted whole.
        var paintedPixels = MathF.Min(pixels.X, (2 * endPixels) + 2);
        var patch = patches.Box(box, pixels with { X = paintedPixels });
        var (whole, painted) = (new Rect(Vector2.Zero, pixels * pixel), paintedPixels * pixel);

        // A bar keeps its round end while it is long enough to have one.
        var width = image.FillMode == FillMode.Radial ? whole.Width : MathF.Max(painted, whole.Width * image.Fill);
        var left = image.FillMode == FillMode.FromRight ? whole.Width - width : 0;
        var (middle, stretch) = (painted / 2, width - painted);
        brush = brush.At(area.Min);
        DrawFilled(image, patch.Strip(patch.Area.X, middle, left + patch.Area.X, left + middle), whole, brush);
        DrawFilled(image, patch.Strip(middle, patch.Area.Max.X, left + middle + stretch, left + patch.Area.Max.X + stretch), whole, brush);
        // The source has no width: the single column at the middle is pulled across the gap
        // between the ends.
        if (stretch > 0)
            DrawFilled(image, patch.Strip(middle, middle, left + middle, left + middle + stretch), whole, brush);
    }
}
