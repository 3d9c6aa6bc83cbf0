using System.Text.Json;

namespace Morvale.Services;

/// <summary>A file of JSON lines that drops its older half whenever it would pass its size limit.</summary>
/// <param name="folder">Without one, nothing is written.</param>
public sealed class EventJournal(string? folder, int maxBytes = 1_000_000)
{
    public const string FileName = "events.jsonl";

    private const byte LineEnd = (byte)'\n';

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public void Append(string kind, object data)
    {
        if (folder is null)
            return;

        byte[] line = [.. JsonSerializer.SerializeToUtf8Bytes(new { time = Clock.Wall.GetUtcNow(), kind, data }, Format), LineEnd];
        try
        {
            var file = new FileInfo(Path.Combine(Directory.CreateDirectory(folder).FullName, FileName));
            if (file.Exists && file.Length + line.Length > maxBytes)
                KeepNewerHalf(file.FullName);

            File.AppendAllBytes(file.FullName, line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A lost line costs the player nothing, and the save beside it reports a bad folder.
        }
    }

    private void KeepNewerHalf(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var newer = bytes.AsSpan(Math.Max(0, bytes.Length - maxBytes / 2));
        File.WriteAllBytes(path, newer[(newer.IndexOf(LineEnd) + 1)..]);
    }
}
