/*
 * Copies painted bitmaps into GPU textures and returns patches that tell where each one landed. A
 * bitmap with a side over 1024 pixels gets a texture to itself; the others go through Reserve,
 * which tracks shelves for the current page only. Earlier pages take no more bitmaps but stay
 * loaded, since patches still refer to them by id. Dispose unloads the textures, so patches must
 * not be drawn after it.
 */
using Raylib = Raylib_cs.Raylib;
using Texture2D = Raylib_cs.Texture2D;

namespace LastBell.Desktop;

/// <summary>A part of a texture, and the area that it covers.</summary>
internal readonly record struct Patch(uint Texture, Rect Uv, Rect Area)
{
    /// <summary>The upright strip between two x of this patch, stretched to lie between two others.</summary>
    public Patch Strip(float left, float right, float newLeft, float newRight) => new(
        Texture,
        Uv with { X = Uv.X + (Uv.Width * (left - Area.X) / Area.Width), Width = Uv.Width * (right - left) / Area.Width },
        Area with { X = newLeft, Width = newRight - newLeft });
}

/// <summary>Packs bitmaps in rows into a few textures, so that a whole screen takes few draw calls.</summary>
internal sealed class Atlas : IDisposable
{
    private const int PageSize = 2048;
    private const int LargestShared = PageSize / 2;
    /// <summary>
    /// Five full pages. Whole textures count, however empty they are, so a sixth page goes over.
    /// Add does not check this and keeps working past it.
    /// </summary>
    private const long PixelBudget = 5L * PageSize * PageSize;

    private readonly List<Texture2D> _textures = [];
    private readonly List<(int Y, int Height, int Used)> _shelves = [];
    private Texture2D? _page;
    private long _pixels;

    /// <summary>Nothing is ever taken out, so the owner should start a new atlas.</summary>
    public bool IsOverBudget => _pixels > PixelBudget;

    public Patch Add(Bitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var (texture, x, y) = Math.Max(width, height) > LargestShared ? (NewTexture(width, height), 0, 0) : Reserve(width, height);
        Raylib.UpdateTextureRec(texture, new Raylib_cs.Rectangle(x, y, width, height), bitmap.Pixels);
        var size = new Vector2(texture.Width, texture.Height);
        return new Patch(texture.Id, new Rect(new Vector2(x, y) / size, new Vector2(width, height) / size), bitmap.Area);
    }

    public void Dispose() => _textures.ForEach(Raylib.UnloadTexture);

    private (Texture2D Page, int X, int Y) Reserve(int width, int height)
    {
        // Takes the first shelf with room that is no more than twice as tall as the bitmap. A
        // bitmap 20 high accepts shelves of 20 to 40, so small ones do not use up tall rows.
        var index = _shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height <= height * 2 && shelf.Used + width <= PageSize);
        if (index < 0)
        {
            var top = _shelves is [.., var last] ? last.Y + last.Height : 0;
            if (_page is null || top + height > PageSize)
            {
                (_page, top) = (NewTexture(PageSize, PageSize), 0);
                // The shelves' offsets belong to the page just left, so its free room is given up.
                // The bitmap is sure to fit the new page, being at most 1024 each way.
                _shelves.Clear();
            }

            index = _shelves.Count;
            _shelves.Add((top, height, 0));
        }

        var (y, shelfHeight, x) = _shelves[index];
        _shelves[index] = (y, shelfHeight, x + width);
        // The page is set by now, because a shelf is added only once there is a page to hold it.
        return (_page!.Value, x, y);
    }

    private Texture2D NewTexture(int width, int height)
    {
        var blank = Raylib.GenImageColor(width, height, Raylib_cs.Color.Blank);
        var texture = Raylib.LoadTextureFromImage(blank);
        // The texture has its own copy in GPU memory, so the image can be freed at once.
        Raylib.UnloadImage(blank);
        Raylib.SetTextureFilter(texture, Raylib_cs.TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, Raylib_cs.TextureWrap.Clamp);
        _textures.Add(texture);
        _pixels += width * height;
        return texture;
    }
}
