using Raylib_cs;

namespace LastBell.Desktop;

/// <summary>The distance to the edge of each letter met so far, in one texture: sharp at any size, and outlined for free.</summary>
internal sealed class LetterAtlas : IDisposable
{
    /// <summary>The ems from an edge at which the stored value, 0.5 on the edge, reaches 0 or 1.</summary>
    public const float Spread = 0.2f;

    private const int CellsAcross = 16;
    private const int CellPixels = 64;
    private const float CellEms = 1.5f;

    private readonly Dictionary<Figure, Vector2> _centres = [];
    private Texture2D _texture;
    private bool _hasGrown;

    public LetterAtlas()
    {
        var blank = Raylib.GenImageColor(CellsAcross * CellPixels, CellsAcross * CellPixels, Raylib_cs.Color.Black);
        _texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
    }

    /// <summary>The texture coordinates of a point of a letter.</summary>
    public Vector2 UvOf(Figure letter, Vector2 point)
    {
        if (!_centres.TryGetValue(letter, out var centre))
            _centres[letter] = centre = Paint(letter, _centres.Count % (CellsAcross * CellsAcross));

        return (centre + ((point - letter.Bounds.Center) / CellEms)) / CellsAcross;
    }

    /// <summary>Makes this the texture that is drawn with, including the letters added since the last time.</summary>
    public void Bind()
    {
        if (_hasGrown)
        {
            Raylib.GenTextureMipmaps(ref _texture);
            Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
            _hasGrown = false;
        }

        Rlgl.EnableTexture(_texture.Id);
    }

    public void Dispose() => Raylib.UnloadTexture(_texture);

    private Vector2 Paint(Figure letter, int cell)
    {
        var pixels = new uint[CellPixels * CellPixels];
        for (var i = 0; i < pixels.Length; i++)
        {
            var offset = (new Vector2((i % CellPixels) + 0.5f, (i / CellPixels) + 0.5f) / CellPixels) - new Vector2(0.5f);
            pixels[i] = Vertex.Pack(0.5f - (letter.DistanceTo(letter.Bounds.Center + (offset * CellEms)) / (2 * Spread)), 0);
        }

        var corner = new Vector2(cell % CellsAcross, cell / CellsAcross);
        Raylib.UpdateTextureRec(_texture, new Rectangle(corner * CellPixels, new Vector2(CellPixels)), pixels);
        _hasGrown = true;
        return corner + new Vector2(0.5f);
    }
}
