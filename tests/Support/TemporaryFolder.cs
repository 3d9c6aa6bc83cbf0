using System.Diagnostics;

namespace Morvale.Testing;

public sealed class TemporaryFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("morvale-").FullName;

    public string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>Makes a named pipe, which blocks whoever opens it until someone opens its other end.</summary>
    public string Pipe(string name)
    {
        var path = PathOf(name);
        using var maker = Process.Start("mkfifo", [path]);
        maker.WaitForExit();
        if (maker.ExitCode != 0)
            throw new IOException($"mkfifo could not make {path}.");

        return path;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
