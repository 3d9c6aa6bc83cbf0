/*
 * Holds draw call and triangle counts, which add up field by field.
 */
namespace LastBell.Desktop;

public readonly record struct DrawStats(int DrawCalls, int Triangles)
{
    public static DrawStats operator +(DrawStats a, DrawStats b) => new(a.DrawCalls + b.DrawCalls, a.Triangles + b.Triangles);
}
