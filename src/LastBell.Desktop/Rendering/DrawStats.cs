namespace LastBell.Desktop;

public readonly record struct DrawStats(int DrawCalls, int Triangles);
