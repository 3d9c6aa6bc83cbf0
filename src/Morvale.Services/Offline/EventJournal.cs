using System.Text.Json;

namespace Morvale.Services;

/// <summary>
/// A file of JSON lines that drops its older half whenever it would pass its size limit. Where something other than a plain
/// file takes its place, such as a pipe, lines are lost rather than waited on.
/// </summary>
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
            using var file = PlainFile.OpenAtEnd(Path.Combine(Directory.CreateDirectory(folder).FullName, FileName));
            if (file.Length + line.Length > maxBytes)
                KeepNewerHalf(file);

            file.Write(line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A lost line costs the player nothing, and the save beside it reports a bad folder.
        }
    }

    /// <summary>Reads no more than it keeps, however long the file has grown.</summary>
    private void KeepNewerHalf(FileStream file)
    {
        var newer = new byte[Math.Min(file.Length, maxBytes / 2)];
        file.Position = file.Length - newer.Length;
        file.ReadExactly(newer);
        var kept = newer.AsSpan(newer.AsSpan().IndexOf(LineEnd) + 1);
        file.SetLength(0);
        file.Write(kept);
    }
}
