using Raylib_cs;

namespace LastBell.Desktop;

/// <summary>Draws what the main camera sees, and leaves the state as 2D drawing expects it.</summary>
internal sealed class WorldRenderer : IDisposable
{
    public DrawStats Stats { get; private set; }

    public void Draw(int width, int height)
    {
        Rlgl.Viewport(0, 0, width, height);
        Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
        Stats = default;
    }

    public void Dispose()
    {
    }
}
