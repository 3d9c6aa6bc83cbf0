namespace Morvale.Core.Runtime.Extensions;

public static class VectorExtensions
{
    public static Vector2 SetX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 SetY(this Vector2 v, float y) => v with { Y = y };

    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector2 AddXY(this Vector2 v, float x, float y) => v + new Vector2(x, y);

    public static Vector3 AddXYZ(this Vector3 v, float x, float y, float z) => v + new Vector3(x, y, z);

    /// <summary>The part of the vector along a direction; zero when the base is too short to have one.</summary>
    public static Vector3 Proj(this Vector3 v, Vector3 @base) => @base.Direction() * Vector3.Dot(v, @base.Direction());

    /// <inheritdoc cref="Proj(Vector3, Vector3)"/>
    public static Vector2 Proj(this Vector2 v, Vector2 @base) => new Vector3(v, 0).Proj(new Vector3(@base, 0)).AsVector2();

    /// <summary>The part of the vector across a direction.</summary>
    public static Vector3 Rej(this Vector3 v, Vector3 @base) => v - v.Proj(@base);

    /// <inheritdoc cref="Rej(Vector3, Vector3)"/>
    public static Vector2 Rej(this Vector2 v, Vector2 @base) => v - v.Proj(@base);

    public static Vector2 Round(this Vector2 v, int decimals) => new(v.X.Round(decimals), v.Y.Round(decimals));

    public static Vector3 Round(this Vector3 v, int decimals) => new(v.X.Round(decimals), v.Y.Round(decimals), v.Z.Round(decimals));

    /// <summary>Not an extension, since the vector's own method would hide it.</summary>
    public static string ToString(Vector2 v) => $"({v.X}, {v.Y})";

    public static string ToString(this Vector2 v, int decimals) => ToString(v.Round(decimals));

    public static string ToString(this Vector3 v, int decimals) => $"({v.X.Round(decimals)}, {v.Y.Round(decimals)}, {v.Z.Round(decimals)})";

    public static string ToStringXY(this Vector3 v) => ToString(v.AsVector2());

    /// <summary>The minimum corner, which is the top left where y grows downwards.</summary>
    public static Vector2 TopLeft(this Rect rect) => rect.Min;

    /// <summary>Scales about a point, by default the centre.</summary>
    public static Rect ScaleSizeBy(this Rect rect, Vector2 scale, Vector2? pivotPoint = null)
    {
        var pivot = pivotPoint ?? rect.Center;
        return new Rect(pivot + ((rect.Min - pivot) * scale), rect.Size * scale);
    }

    /// <inheritdoc cref="ScaleSizeBy(Rect, Vector2, Vector2?)"/>
    public static Rect ScaleSizeBy(this Rect rect, float scale, Vector2? pivotPoint = null) => rect.ScaleSizeBy(new Vector2(scale), pivotPoint);
}
